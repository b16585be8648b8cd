namespace ThreeKitchens.Engine;

/// <summary>Advances the host's tweens once per frame, after routines.</summary>
internal sealed class TweenManager
{
    private readonly EngineRuntime runtime;
    private readonly List<Tween> tweens = new();
    private int lastTickedFrame;
    private readonly List<Tween> snapshot = new();

    public TweenManager(EngineRuntime runtime) { this.runtime = runtime; }

    public int ActiveCount => tweens.Count(t => t.IsActive() && !t.inSequence);

    /// <summary>
    /// A tween made during a frame before the tweens have moved waits for the next frame; one made
    /// later (in a completion, a destroy, a scene build or between frames) counts the next frame.
    /// </summary>
    public T Add<T>(T tween) where T : Tween
    {
        tween.justCreated = runtime.Clock.frameCount != lastTickedFrame;
        tweens.Add(tween);
        return tween;
    }

    public void Tick()
    {
        lastTickedFrame = runtime.Clock.frameCount;
        float scaled = runtime.Clock.deltaTime;
        float unscaled = runtime.Clock.unscaledDeltaTime;
        snapshot.Clear();
        snapshot.AddRange(tweens);
        foreach (var t in snapshot)
        {
            if (t.inSequence || !t.IsActive()) continue;
            // A tween made earlier in this frame starts counting in the next one.
            if (t.justCreated) { t.justCreated = false; continue; }
            t.Advance(t.unscaled ? unscaled : scaled);
        }
        snapshot.Clear();
        tweens.RemoveAll(t => !t.IsActive() || t.inSequence);
    }

    /// <summary>Kills the tweens of <paramref name="target"/>, and the sequences that animate it.</summary>
    public int Kill(object target, bool complete = false)
    {
        int count = 0;
        // By place, not over a copy: a kill's callback may add tweens (they are not looked at, as with a
        // copy) but nothing takes any away before the next frame's tick.
        int existing = tweens.Count;
        for (int i = 0; i < existing && i < tweens.Count; i++)
        {
            var t = tweens[i];
            if (t.inSequence || !t.IsActive() || !t.Targets(target)) continue;
            t.Kill(complete);
            count++;
        }
        return count;
    }

    /// <summary>Kills the tweens of an object as it is destroyed: those of its transform and of itself.</summary>
    public void KillTargetsOf(GameObject go)
    {
        Kill(go.transform);
        Kill(go);
    }

    public void KillAll(bool complete = false)
    {
        foreach (var t in tweens.ToArray()) t.Kill(complete);
        tweens.Clear();
    }

    public bool IsTweening(object target)
    {
        foreach (var t in tweens)
            if (!t.inSequence && t.IsActive() && t.Targets(target)) return true;
        return false;
    }
}

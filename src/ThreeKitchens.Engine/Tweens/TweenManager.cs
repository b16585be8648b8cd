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
        foreach (var t in tweens.ToArray())
        {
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

namespace ThreeKitchens.Engine;

/// <summary>Advances the host's tweens once per frame, after routines.</summary>
internal sealed class TweenManager
{
    private readonly EngineRuntime runtime;
    private readonly List<Tween> tweens = new();

    public TweenManager(EngineRuntime runtime) { this.runtime = runtime; }

    public int ActiveCount => tweens.Count(t => t.IsActive() && !t.inSequence);

    public T Add<T>(T tween) where T : Tween
    {
        tweens.Add(tween);
        return tween;
    }

    public void Tick()
    {
        float scaled = runtime.Clock.deltaTime;
        float unscaled = runtime.Clock.unscaledDeltaTime;
        var snapshot = tweens.ToArray();
        foreach (var t in snapshot)
        {
            if (t.inSequence || !t.IsActive()) continue;
            // A tween starts counting in the frame after the one that made it.
            if (t.justCreated) { t.justCreated = false; continue; }
            t.Advance(t.unscaled ? unscaled : scaled);
        }
        tweens.RemoveAll(t => !t.IsActive() || t.inSequence);
    }

    public int Kill(object target, bool complete = false)
    {
        int count = 0;
        foreach (var t in tweens.ToArray())
        {
            if (!ReferenceEquals(t.target, target) || !t.IsActive()) continue;
            t.Kill(complete);
            count++;
        }
        return count;
    }

    /// <summary>Kills the tweens of a component, or of the object it sits on, as they are destroyed.</summary>
    public void KillTargetsOf(Component c)
    {
        Kill(c);
        if (c.gameObject.Components.All(x => x.isDestroyed || x == c)) Kill(c.transform);
    }

    public void KillAll(bool complete = false)
    {
        foreach (var t in tweens.ToArray()) t.Kill(complete);
        tweens.Clear();
    }

    public bool IsTweening(object target) => tweens.Any(t => ReferenceEquals(t.target, target) && t.IsActive());
}

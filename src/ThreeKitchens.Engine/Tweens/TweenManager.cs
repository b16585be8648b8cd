namespace ThreeKitchens.Engine;

/// <summary>
/// Advances the host's tweens once per frame, after routines, and keeps the pool their cores come from:
/// a tween that has ended goes back to the pool when the frame's tweens have moved.
/// </summary>
internal sealed class TweenManager
{
    private readonly EngineRuntime runtime;
    private readonly List<TweenCore> tweens = new();
    private readonly List<TweenCore> snapshot = new();
    private readonly Stack<TweenCore> freeTweens = new();
    private readonly Stack<SequenceCore> freeSequences = new();
    private int lastTickedFrame;

    public TweenManager(EngineRuntime runtime) { this.runtime = runtime; }

    public int ActiveCount
    {
        get
        {
            int count = 0;
            foreach (var t in tweens)
                if (t.IsActive() && !t.inSequence) count++;
            return count;
        }
    }

    /// <summary>Cores waiting in the pool for their next use.</summary>
    public int PooledCount => freeTweens.Count + freeSequences.Count;

    /// <summary>A core from the pool (or a new one), set up as a fresh tween, not yet played by the manager.</summary>
    public TweenCore Rent(object? target, float duration)
    {
        var core = freeTweens.Count > 0 ? freeTweens.Pop() : new TweenCore();
        core.Reset(target, duration);
        return core;
    }

    public Tween Add(object? target, float duration, in TweenedValue value)
    {
        var core = Rent(target, duration);
        core.value = value;
        Play(core);
        return new Tween(core);
    }

    public Sequence AddSequence()
    {
        var core = freeSequences.Count > 0 ? freeSequences.Pop() : new SequenceCore(this);
        core.Reset(null, 0);
        Play(core);
        return new Sequence(core);
    }

    /// <summary>
    /// A tween made during a frame before the tweens have moved waits for the next frame; one made
    /// later (in a completion, a destroy, a scene build or between frames) counts the next frame.
    /// </summary>
    private void Play(TweenCore core)
    {
        core.justCreated = runtime.Clock.frameCount != lastTickedFrame;
        tweens.Add(core);
    }

    /// <summary>Puts a core back in the pool; its handles go stale.</summary>
    public void Return(TweenCore core)
    {
        core.Release();
        if (core is SequenceCore sequence) freeSequences.Push(sequence);
        else freeTweens.Push(core);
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
        Sweep();
    }

    // Drops what has ended or joined a sequence; what ended on its own goes back to the pool (a sequence's
    // items go back with it). Nothing is returned while the frame's tweens are moving, so a core that a
    // callback sees is never one that has been handed out again.
    private void Sweep()
    {
        int kept = 0;
        for (int i = 0; i < tweens.Count; i++)
        {
            var t = tweens[i];
            if (t.inSequence) continue;
            if (t.IsActive()) { tweens[kept++] = t; continue; }
            if (!t.released) Return(t);
        }
        tweens.RemoveRange(kept, tweens.Count - kept);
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

    /// <summary>Kills every tween; they go back to the pool at the next tick, never while a callback may still hold them.</summary>
    public void KillAll(bool complete = false)
    {
        int existing = tweens.Count;
        for (int i = 0; i < existing && i < tweens.Count; i++)
            if (!tweens[i].inSequence) tweens[i].Kill(complete);
    }

    public bool IsTweening(object target)
    {
        foreach (var t in tweens)
            if (!t.inSequence && t.IsActive() && t.Targets(target)) return true;
        return false;
    }
}

namespace ThreeKitchens.Engine;

/// <summary>
/// A handle on a change of some value over a duration of game time (or real time with
/// <see cref="SetUpdate"/>), shaped by an ease, after an optional delay, repeated by loops.
/// Killing it never runs its completion. Yield it from a routine to wait until it completes or is killed.
/// The tween behind it is pooled: once it has ended and been swept at the end of a frame, the handle goes
/// stale — it reads as not active, and killing, completing or setting it does nothing, so a handle kept
/// too long never reaches the tween that reuses its place.
/// </summary>
public readonly struct Tween
{
    private readonly TweenCore? core;
    private readonly int version;

    internal Tween(TweenCore core)
    {
        this.core = core;
        version = core.version;
    }

    /// <summary>The tween behind the handle, or null once the handle is stale.</summary>
    internal TweenCore? Core => core is not null && core.version == version ? core : null;

    public bool isComplete => Core?.isComplete ?? false;
    public float Duration(bool includeLoops = true) => Core?.Duration(includeLoops) ?? 0;
    public float Elapsed() => Core?.Elapsed() ?? 0;
    public bool IsActive() => Core?.IsActive() ?? false;
    public bool IsPlaying() => Core is { paused: false } c && c.IsActive();
    public object? Target => Core?.target;

    public Tween SetEase(Ease value) { if (Core is { } c) c.ease = value; return this; }
    public Tween SetDelay(float seconds) { if (Core is { } c) c.delay = Math.Max(0, seconds); return this; }

    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        if (Core is { } c)
        {
            c.loops = count == 0 ? 1 : count;
            c.loopType = type;
        }
        return this;
    }

    public Tween SetUpdate(bool unscaledTime) { if (Core is { } c) c.unscaled = unscaledTime; return this; }
    public Tween SetTarget(object value) { if (Core is { } c) c.target = value; return this; }
    public Tween OnComplete(Action action) { if (Core is { } c) c.onComplete = action; return this; }
    public Tween OnUpdate(Action action) { if (Core is { } c) c.onUpdate = action; return this; }
    public Tween OnStart(Action action) { if (Core is { } c) c.onStart = action; return this; }
    public Tween OnKill(Action action) { if (Core is { } c) c.onKill = action; return this; }
    public Tween Pause() { if (Core is { } c) c.paused = true; return this; }
    public Tween Play() { if (Core is { } c) c.paused = false; return this; }

    /// <summary>The tween itself, for <c>yield return tween.WaitForCompletion()</c>.</summary>
    public Tween WaitForCompletion() => this;

    /// <summary>Stops the tween where it is; with <paramref name="complete"/> it first jumps to its end and completes.</summary>
    public void Kill(bool complete = false) => Core?.Kill(complete);

    /// <summary>Jumps to the end as if the time had passed, running the completion.</summary>
    public void Complete() => Core?.Kill(complete: true);
}

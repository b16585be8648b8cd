namespace ThreeKitchens.Engine;

/// <summary>
/// What a <see cref="Tween"/> handle points at: a change of some value over a duration of game time
/// (or real time), shaped by an ease, after an optional delay, repeated by loops. Its value is a pure
/// function of its elapsed time. Killing it never runs its completion. Cores are pooled: once a tween
/// has ended and the manager has swept it, its core is released and its <see cref="version"/> moves
/// on, so the handles given out for it no longer reach it.
/// </summary>
internal class TweenCore
{
    // Frames add up float seconds; a tween whose end is this close counts as there.
    private const double EndTolerance = 1e-6;

    private double elapsed;
    private bool started;
    private bool killed;

    /// <summary>Which use of this core a handle belongs to; moves on when the core is released.</summary>
    internal int version;
    /// <summary>Back in the pool: ended and no longer reachable through any handle.</summary>
    internal bool released;
    internal TweenedValue value;

    internal object? target;
    internal float duration;
    internal float delay;
    internal Ease ease = Ease.OutQuad;
    internal int loops = 1;
    internal LoopType loopType;
    internal bool unscaled;
    internal bool inSequence;
    internal bool paused;
    internal bool justCreated = true;
    internal Action? onComplete;
    internal Action? onUpdate;
    internal Action? onStart;
    internal Action? onKill;

    /// <summary>Sets a fresh or released core up for a new use, as a newly made tween would be.</summary>
    internal virtual void Reset(object? target, float duration)
    {
        elapsed = 0;
        started = false;
        killed = false;
        released = false;
        isComplete = false;
        value = default;
        this.target = target;
        this.duration = duration;
        delay = 0;
        ease = Ease.OutQuad;
        loops = 1;
        loopType = LoopType.Restart;
        unscaled = false;
        inSequence = false;
        paused = false;
        justCreated = true;
    }

    /// <summary>Returns the core to the pool: every handle to it goes stale and what it held is let go.</summary>
    internal virtual void Release()
    {
        version++;
        released = true;
        value = default;
        target = null;
        onComplete = onUpdate = onStart = onKill = null;
    }

    public bool isComplete { get; private set; }
    public float Duration(bool includeLoops = true) => includeLoops && loops > 1 ? duration * loops : duration;
    public float Elapsed() => (float)Math.Max(0, elapsed - delay);
    public bool IsActive() => !released && !killed && !isComplete;

    /// <summary>One loop's length plus the delay; infinite loops count once.</summary>
    internal float TotalDuration => delay + duration * Math.Max(1, loops);

    /// <summary>Stops the tween where it is; with <paramref name="complete"/> it first jumps to its end and completes.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive()) return;
        if (complete && loops >= 0) Goto(delay + (double)duration * loops);
        if (!isComplete)
        {
            killed = true;
            OnKilled();
        }
        onKill?.Invoke();
    }

    /// <summary>Jumps to the end as if the time had passed, running the completion.</summary>
    public void Complete() => Kill(complete: true);

    /// <summary>Whether killing <paramref name="value"/>'s tweens stops this one.</summary>
    internal virtual bool Targets(object value) => ReferenceEquals(target, value);

    internal void Advance(double dt)
    {
        if (!IsActive() || paused) return;
        Goto(elapsed + dt);
    }

    /// <summary>Plays forward to <paramref name="time"/> (delay included), completing when every loop has played.</summary>
    internal void Goto(double time)
    {
        if (!IsActive()) return;
        elapsed = time;
        if (time < delay) return;
        EnsureStarted();
        var (fraction, loop, done) = PositionAt(time - delay);
        Apply(fraction, loop);
        onUpdate?.Invoke();
        if (done)
        {
            isComplete = true;
            onComplete?.Invoke();
        }
    }

    /// <summary>Shows the value at <paramref name="time"/> without callbacks, for a sequence playing backwards.</summary>
    internal void Scrub(double time)
    {
        if (killed) return;
        if (!started)
        {
            if (time < delay) return;
            EnsureStarted();
        }
        var (fraction, loop, _) = PositionAt(Math.Max(0, time - delay));
        ScrubTo(fraction, loop);
    }

    /// <summary>Rewinds a finished child of a looping sequence so it can play again, showing its start.</summary>
    internal virtual void Rewind()
    {
        if (killed) return;
        ResetClock();
        if (started) Apply(0, 0);
    }

    private protected void ResetClock()
    {
        isComplete = false;
        elapsed = 0;
    }

    private void EnsureStarted()
    {
        if (started) return;
        started = true;
        CaptureStart();
        onStart?.Invoke();
    }

    // The fraction of the current loop (mirrored on the backward legs of a yoyo), the loop,
    // and whether every loop has played, <paramref name="local"/> seconds after the delay.
    private (float fraction, int loop, bool done) PositionAt(double local)
    {
        if (duration <= 0)
        {
            int last = Math.Max(0, loops - 1);
            return (Mirror(1, last), last, loops >= 0);
        }
        double total = loops < 0 ? double.PositiveInfinity : (double)duration * loops;
        if (local >= total - EndTolerance)
            return (Mirror(1, loops - 1), loops - 1, true);
        int loop = (int)(local / duration);
        float within = (float)((local - (double)loop * duration) / duration);
        return (Mirror(within, loop), loop, false);
    }

    private float Mirror(float fraction, int loop) => loopType == LoopType.Yoyo && loop % 2 == 1 ? 1 - fraction : fraction;

    protected virtual void CaptureStart() => value.CaptureStart();

    protected virtual void Apply(float fraction, int loopIndex)
    {
        if (value.property != TweenProperty.None) value.Apply(EaseFunctions.Evaluate(fraction, ease));
    }

    private protected virtual void ScrubTo(float fraction, int loopIndex) => Apply(fraction, loopIndex);

    protected virtual void OnKilled() { }
}

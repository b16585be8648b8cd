namespace ThreeKitchens.Engine;

/// <summary>
/// A change of some value over a duration of game time (or real time with
/// <see cref="SetUpdate"/>), shaped by an ease, after an optional delay, repeated by loops.
/// Its value is a pure function of its elapsed time. Killing it never runs its completion.
/// Yield it from a routine to wait until it completes or is killed.
/// </summary>
public class Tween
{
    // Frames add up float seconds; a tween whose end is this close counts as there.
    private const double EndTolerance = 1e-6;

    private readonly Action? captureStart;
    private readonly Action<float>? apply;
    private double elapsed;
    private bool started;
    private bool killed;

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

    internal Tween(object? target, float duration, Action? captureStart, Action<float>? apply)
    {
        this.target = target;
        this.duration = duration;
        this.captureStart = captureStart;
        this.apply = apply;
    }

    public bool isComplete { get; private set; }
    public float Duration(bool includeLoops = true) => includeLoops && loops > 1 ? duration * loops : duration;
    public float Elapsed() => (float)Math.Max(0, elapsed - delay);
    public bool IsActive() => !killed && !isComplete;
    public bool IsPlaying() => IsActive() && !paused;
    public object? Target => target;

    /// <summary>One loop's length plus the delay; infinite loops count once.</summary>
    internal float TotalDuration => delay + duration * Math.Max(1, loops);

    public Tween SetEase(Ease value) { ease = value; return this; }
    public Tween SetDelay(float seconds) { delay = Math.Max(0, seconds); return this; }
    public Tween SetLoops(int count, LoopType type = LoopType.Restart) { loops = count == 0 ? 1 : count; loopType = type; return this; }
    public Tween SetUpdate(bool unscaledTime) { unscaled = unscaledTime; return this; }
    public Tween SetTarget(object value) { target = value; return this; }
    public Tween OnComplete(Action action) { onComplete = action; return this; }
    public Tween OnUpdate(Action action) { onUpdate = action; return this; }
    public Tween OnStart(Action action) { onStart = action; return this; }
    public Tween OnKill(Action action) { onKill = action; return this; }
    public Tween Pause() { paused = true; return this; }
    public Tween Play() { paused = false; return this; }

    /// <summary>The tween itself, for <c>yield return tween.WaitForCompletion()</c>.</summary>
    public Tween WaitForCompletion() => this;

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

    protected virtual void CaptureStart() => captureStart?.Invoke();

    protected virtual void Apply(float fraction, int loopIndex) => apply?.Invoke(EaseFunctions.Evaluate(fraction, ease));

    private protected virtual void ScrubTo(float fraction, int loopIndex) => Apply(fraction, loopIndex);

    protected virtual void OnKilled() { }
}

namespace ThreeKitchens.Engine;

/// <summary>
/// A change of some value over a duration of game time (or real time with
/// <see cref="SetUpdate"/>), shaped by an ease, after an optional delay, repeated by loops.
/// Its value is a pure function of its elapsed time. Killing it never runs its completion.
/// Yield it from a routine to wait until it completes or is killed.
/// </summary>
public class Tween
{
    private Action? captureStart;
    private Action<float>? apply;
    private float elapsed;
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
    public float Elapsed() => Math.Max(0, elapsed - delay);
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
        if (complete && loops >= 0) Goto(TotalDuration + duration * Math.Max(0, loops - 1));
        if (!isComplete)
        {
            killed = true;
            OnKilled();
        }
        onKill?.Invoke();
    }

    /// <summary>Jumps to the end as if the time had passed, running the completion.</summary>
    public void Complete() => Kill(complete: true);

    internal void Advance(float dt)
    {
        if (!IsActive() || paused) return;
        elapsed += dt;
        Goto(elapsed);
    }

    internal void Goto(float time)
    {
        if (!IsActive()) return;
        elapsed = time;
        if (time < delay) return;
        if (!started)
        {
            started = true;
            CaptureStart();
            onStart?.Invoke();
        }
        float local = time - delay;
        bool done;
        float fraction;
        int loopIndex;
        if (duration <= 0)
        {
            done = loops >= 0;
            fraction = 1;
            loopIndex = Math.Max(0, loops - 1);
        }
        else
        {
            float total = loops < 0 ? float.PositiveInfinity : duration * loops;
            done = local >= total - 1e-6f;
            float clamped = done ? total : local;
            loopIndex = done ? loops - 1 : (int)(clamped / duration);
            float within = done ? duration : clamped - loopIndex * duration;
            fraction = within / duration;
        }
        if (loopType == LoopType.Yoyo && loopIndex % 2 == 1) fraction = 1 - fraction;
        Apply(fraction, loopIndex);
        onUpdate?.Invoke();
        if (done)
        {
            isComplete = true;
            onComplete?.Invoke();
        }
    }

    protected virtual void CaptureStart() => captureStart?.Invoke();

    protected virtual void Apply(float fraction, int loopIndex) => apply?.Invoke(EaseFunctions.Evaluate(fraction, ease));

    protected virtual void OnKilled() { }

    /// <summary>Rewinds a finished child of a looping sequence so it can play again.</summary>
    internal void Rewind()
    {
        if (killed) return;
        isComplete = false;
        elapsed = 0;
        if (started) Apply(0, 0);
    }
}

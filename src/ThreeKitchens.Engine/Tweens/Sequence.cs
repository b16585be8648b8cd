namespace ThreeKitchens.Engine;

/// <summary>
/// A handle on tweens and callbacks laid out on one timeline. Appended items play one after another,
/// joined items start with the last appended one; completions fire in timeline order, and a looping
/// sequence plays every item (callbacks included) once per loop. Like a <see cref="Tween"/> handle it
/// goes stale once the sequence has ended and been swept.
/// </summary>
public readonly struct Sequence
{
    private readonly SequenceCore? core;
    private readonly int version;

    internal Sequence(SequenceCore core)
    {
        this.core = core;
        version = core.version;
    }

    private SequenceCore? Core => core is not null && core.version == version ? core : null;

    public static implicit operator Tween(Sequence sequence) => sequence.Core is { } c ? new Tween(c) : default;

    public bool isComplete => Core?.isComplete ?? false;
    public bool IsActive() => Core?.IsActive() ?? false;
    public Tween WaitForCompletion() => this;
    public void Kill(bool complete = false) => Core?.Kill(complete);
    public void Complete() => Core?.Kill(complete: true);

    // The settings of a tween, returning the sequence so that a chain can go on appending.
    public Sequence SetEase(Ease value) { ((Tween)this).SetEase(value); return this; }
    public Sequence SetDelay(float seconds) { ((Tween)this).SetDelay(seconds); return this; }
    public Sequence SetLoops(int count, LoopType type = LoopType.Restart) { ((Tween)this).SetLoops(count, type); return this; }
    public Sequence SetUpdate(bool unscaledTime) { ((Tween)this).SetUpdate(unscaledTime); return this; }
    public Sequence SetTarget(object value) { ((Tween)this).SetTarget(value); return this; }
    public Sequence OnComplete(Action action) { ((Tween)this).OnComplete(action); return this; }
    public Sequence OnUpdate(Action action) { ((Tween)this).OnUpdate(action); return this; }
    public Sequence OnStart(Action action) { ((Tween)this).OnStart(action); return this; }
    public Sequence OnKill(Action action) { ((Tween)this).OnKill(action); return this; }

    public Sequence Append(Tween tween) { if (Core is { } c && tween.Core is { } t) c.Append(t); return this; }
    public Sequence Join(Tween tween) { if (Core is { } c && tween.Core is { } t) c.Join(t); return this; }
    public Sequence Insert(float atPosition, Tween tween) { if (Core is { } c && tween.Core is { } t) c.Insert(atPosition, t); return this; }
    public Sequence AppendInterval(float seconds) { Core?.AppendInterval(seconds); return this; }
    public Sequence PrependInterval(float seconds) { Core?.PrependInterval(seconds); return this; }
    public Sequence AppendCallback(Action callback) { Core?.AppendCallback(callback); return this; }
    public Sequence InsertCallback(float atPosition, Action callback) { Core?.InsertCallback(atPosition, callback); return this; }
}

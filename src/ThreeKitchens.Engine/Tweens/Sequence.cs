namespace ThreeKitchens.Engine;

/// <summary>
/// A handle on tweens and callbacks laid out on one timeline. Appended items play one after another,
/// joined items start with the last appended one; completions fire in timeline order, and a looping
/// sequence plays every item (callbacks included) once per loop. Like a <see cref="Tween"/> handle it
/// goes stale once the sequence has ended and been swept.
/// </summary>
public readonly struct Sequence
{
    private readonly Tween handle;

    internal Sequence(SequenceCore core) { handle = new Tween(core); }

    private SequenceCore? Core => handle.Core as SequenceCore;

    public static implicit operator Tween(Sequence sequence) => sequence.handle;

    public bool isComplete => handle.isComplete;
    public bool IsActive() => handle.IsActive();
    public Tween WaitForCompletion() => handle;
    public void Kill(bool complete = false) => handle.Kill(complete);
    public void Complete() => handle.Complete();

    // The settings of a tween, returning the sequence so that a chain can go on appending.
    public Sequence SetEase(Ease value) { handle.SetEase(value); return this; }
    public Sequence SetDelay(float seconds) { handle.SetDelay(seconds); return this; }
    public Sequence SetLoops(int count, LoopType type = LoopType.Restart) { handle.SetLoops(count, type); return this; }
    public Sequence SetUpdate(bool unscaledTime) { handle.SetUpdate(unscaledTime); return this; }
    public Sequence SetTarget(object value) { handle.SetTarget(value); return this; }
    public Sequence OnComplete(Action action) { handle.OnComplete(action); return this; }
    public Sequence OnUpdate(Action action) { handle.OnUpdate(action); return this; }
    public Sequence OnStart(Action action) { handle.OnStart(action); return this; }
    public Sequence OnKill(Action action) { handle.OnKill(action); return this; }

    public Sequence Append(Tween tween) { if (Core is { } c && tween.Core is { } t) c.Append(t); return this; }
    public Sequence Join(Tween tween) { if (Core is { } c && tween.Core is { } t) c.Join(t); return this; }
    public Sequence Insert(float atPosition, Tween tween) { if (Core is { } c && tween.Core is { } t) c.Insert(atPosition, t); return this; }
    public Sequence AppendInterval(float seconds) { Core?.AppendInterval(seconds); return this; }
    public Sequence PrependInterval(float seconds) { Core?.PrependInterval(seconds); return this; }
    public Sequence AppendCallback(Action callback) { Core?.AppendCallback(callback); return this; }
    public Sequence InsertCallback(float atPosition, Action callback) { Core?.InsertCallback(atPosition, callback); return this; }
}

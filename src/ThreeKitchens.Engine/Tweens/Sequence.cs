namespace ThreeKitchens.Engine;

/// <summary>
/// Tweens and callbacks laid out on one timeline. Appended items play one after another,
/// joined items start with the last appended one; completions fire in timeline order, and a
/// looping sequence plays every item (callbacks included) once per loop.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(float start, Tween tween)> items = new();
    // The items in the order they end, so that completions reached in one step fire in timeline order.
    private (float start, Tween tween)[]? byEnd;
    private float lastAppendStart;
    private int currentLoop;

    internal Sequence() : base(null, 0, null, null) { ease = Ease.Linear; }

    // The settings again, returning the sequence so that a chain can go on appending.
    public new Sequence SetEase(Ease value) { base.SetEase(value); return this; }
    public new Sequence SetDelay(float seconds) { base.SetDelay(seconds); return this; }
    public new Sequence SetLoops(int count, LoopType type = LoopType.Restart) { base.SetLoops(count, type); return this; }
    public new Sequence SetUpdate(bool unscaledTime) { base.SetUpdate(unscaledTime); return this; }
    public new Sequence SetTarget(object value) { base.SetTarget(value); return this; }
    public new Sequence OnComplete(Action action) { base.OnComplete(action); return this; }
    public new Sequence OnUpdate(Action action) { base.OnUpdate(action); return this; }
    public new Sequence OnStart(Action action) { base.OnStart(action); return this; }
    public new Sequence OnKill(Action action) { base.OnKill(action); return this; }

    public Sequence Append(Tween tween) => Insert(duration, tween, append: true);
    public Sequence Join(Tween tween) => Insert(lastAppendStart, tween, append: false);
    public Sequence Insert(float atPosition, Tween tween) => Insert(atPosition, tween, append: false);

    public Sequence AppendInterval(float seconds)
    {
        duration += Math.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Callback(callback));
    public Sequence InsertCallback(float atPosition, Action callback) => Insert(atPosition, Callback(callback));

    public Sequence PrependInterval(float seconds)
    {
        for (int i = 0; i < items.Count; i++) items[i] = (items[i].start + seconds, items[i].tween);
        duration += seconds;
        lastAppendStart += seconds;
        byEnd = null;
        return this;
    }

    private static Tween Callback(Action callback) => new Tween(null, 0, null, null).OnComplete(callback);

    private Sequence Insert(float at, Tween tween, bool append)
    {
        tween.inSequence = true;
        if (append) lastAppendStart = at;
        items.Add((at, tween));
        byEnd = null;
        duration = Math.Max(duration, at + tween.TotalDuration);
        return this;
    }

    internal override bool Targets(object value)
    {
        if (base.Targets(value)) return true;
        foreach (var (_, tween) in items)
            if (tween.Targets(value)) return true;
        return false;
    }

    private (float start, Tween tween)[] ByEnd =>
        byEnd ??= items.Select((item, index) => (item, index))
            .OrderBy(p => p.item.start + p.item.tween.TotalDuration).ThenBy(p => p.index)
            .Select(p => p.item).ToArray();

    private bool IsBackward(int loop) => loopType == LoopType.Yoyo && loop % 2 == 1;

    protected override void Apply(float fraction, int loopIndex)
    {
        // A step that crosses loop ends first plays each loop out, so nothing in it is skipped.
        while (currentLoop < loopIndex)
        {
            if (IsBackward(currentLoop)) ScrubItems(0);
            else PlayItemsTo(duration);
            currentLoop++;
            if (!IsBackward(currentLoop)) RewindItems();
        }
        double time = EaseFunctions.Evaluate(fraction, ease) * (double)duration;
        if (IsBackward(currentLoop)) ScrubItems(time);
        else PlayItemsTo(time);
    }

    private protected override void ScrubTo(float fraction, int loopIndex) =>
        ScrubItems(EaseFunctions.Evaluate(fraction, ease) * (double)duration);

    private void PlayItemsTo(double time)
    {
        foreach (var (start, tween) in ByEnd)
            if (time >= start) tween.Goto(time - start);
    }

    // Backwards, the earlier items are shown last so their values win where items overlap.
    private void ScrubItems(double time)
    {
        var ordered = ByEnd;
        for (int i = ordered.Length - 1; i >= 0; i--) ordered[i].tween.Scrub(time - ordered[i].start);
    }

    private void RewindItems()
    {
        var ordered = ByEnd;
        for (int i = ordered.Length - 1; i >= 0; i--) ordered[i].tween.Rewind();
    }

    internal override void Rewind()
    {
        currentLoop = 0;
        RewindItems();
        ResetClock();
    }

    protected override void OnKilled()
    {
        foreach (var (_, tween) in items) tween.Kill();
    }
}

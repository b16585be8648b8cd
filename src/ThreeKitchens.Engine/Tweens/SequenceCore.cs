namespace ThreeKitchens.Engine;

/// <summary>
/// What a <see cref="Sequence"/> handle points at: tweens and callbacks laid out on one timeline.
/// Appended items play one after another, joined items start with the last appended one; completions
/// fire in timeline order, and a looping sequence plays every item (callbacks included) once per loop.
/// The sequence owns its items: they go back to the pool with it.
/// </summary>
internal sealed class SequenceCore : TweenCore
{
    private readonly TweenManager manager;
    private readonly List<SequenceItem> items = new();
    // The items in the order they end, so that completions reached in one step fire in timeline order.
    private readonly List<SequenceItem> byEnd = new();
    private bool byEndStale;
    private float lastAppendStart;
    private int currentLoop;

    public SequenceCore(TweenManager manager) { this.manager = manager; }

    internal override void Reset(object? target, float duration)
    {
        base.Reset(target, duration);
        ease = Ease.Linear;
        lastAppendStart = 0;
        currentLoop = 0;
    }

    internal override void Release()
    {
        base.Release();
        foreach (var item in items)
            if (!item.tween.released) manager.Return(item.tween);
        items.Clear();
        byEnd.Clear();
        byEndStale = false;
    }

    public void Append(TweenCore tween) => Insert(duration, tween, append: true);
    public void Join(TweenCore tween) => Insert(lastAppendStart, tween, append: false);
    public void Insert(float at, TweenCore tween) => Insert(at, tween, append: false);
    public void AppendInterval(float seconds) => duration += Math.Max(0, seconds);
    public void AppendCallback(Action callback) => Append(Callback(callback));
    public void InsertCallback(float at, Action callback) => Insert(at, Callback(callback));

    public void PrependInterval(float seconds)
    {
        for (int i = 0; i < items.Count; i++) items[i] = items[i] with { start = items[i].start + seconds };
        duration += seconds;
        lastAppendStart += seconds;
        byEndStale = true;
    }

    private TweenCore Callback(Action callback)
    {
        var tween = manager.Rent(null, 0);
        tween.onComplete = callback;
        return tween;
    }

    private void Insert(float at, TweenCore tween, bool append)
    {
        tween.inSequence = true;
        if (append) lastAppendStart = at;
        items.Add(new SequenceItem(at, tween));
        byEndStale = true;
        duration = Math.Max(duration, at + tween.TotalDuration);
    }

    internal override bool Targets(object value)
    {
        if (base.Targets(value)) return true;
        foreach (var item in items)
            if (item.tween.Targets(value)) return true;
        return false;
    }

    // Sorted by end in place, stably (equal ends keep the order they were added in), without allocating.
    private List<SequenceItem> ByEnd
    {
        get
        {
            if (!byEndStale) return byEnd;
            byEnd.Clear();
            foreach (var item in items)
            {
                int at = byEnd.Count;
                while (at > 0 && byEnd[at - 1].End > item.End) at--;
                byEnd.Insert(at, item);
            }
            byEndStale = false;
            return byEnd;
        }
    }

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
        var ordered = ByEnd;
        for (int i = 0; i < ordered.Count; i++)
            if (time >= ordered[i].start) ordered[i].tween.Goto(time - ordered[i].start);
    }

    // Backwards, the earlier items are shown last so their values win where items overlap.
    private void ScrubItems(double time)
    {
        var ordered = ByEnd;
        for (int i = ordered.Count - 1; i >= 0; i--) ordered[i].tween.Scrub(time - ordered[i].start);
    }

    private void RewindItems()
    {
        var ordered = ByEnd;
        for (int i = ordered.Count - 1; i >= 0; i--) ordered[i].tween.Rewind();
    }

    internal override void Rewind()
    {
        currentLoop = 0;
        RewindItems();
        ResetClock();
    }

    protected override void OnKilled()
    {
        foreach (var item in items) item.tween.Kill();
    }
}

namespace ThreeKitchens.Engine;

/// <summary>
/// Tweens and callbacks laid out on one timeline. Appended items play one after another,
/// joined items start with the last appended one; completions fire in timeline order.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(float start, Tween tween)> items = new();
    private float lastAppendStart;
    private int currentLoop;

    internal Sequence() : base(null, 0, null, null) { ease = Ease.Linear; }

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
        return this;
    }

    private static Tween Callback(Action callback) => new Tween(null, 0, null, null).OnComplete(callback);

    private Sequence Insert(float at, Tween tween, bool append)
    {
        tween.inSequence = true;
        if (append) lastAppendStart = at;
        items.Add((at, tween));
        duration = Math.Max(duration, at + tween.TotalDuration);
        return this;
    }

    protected override void Apply(float fraction, int loopIndex)
    {
        if (loopIndex != currentLoop)
        {
            currentLoop = loopIndex;
            for (int i = items.Count - 1; i >= 0; i--) items[i].tween.Rewind();
        }
        float time = EaseFunctions.Evaluate(fraction, ease) * duration;
        foreach (var (start, tween) in items)
            if (time >= start) tween.Goto(time - start);
    }

    protected override void OnKilled()
    {
        foreach (var (_, tween) in items) tween.Kill();
    }
}

namespace ThreeKitchens.Engine;

/// <summary>A tween of a sequence and where on the sequence's timeline it starts.</summary>
internal readonly record struct SequenceItem(float start, TweenCore tween)
{
    public float End => start + tween.TotalDuration;
}

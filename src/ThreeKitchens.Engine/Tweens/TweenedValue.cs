/*
 * Reads, blends and writes the value behind a plain tween. TweenCore calls CaptureStart once per
 * use, when the delay has passed, then Apply with each eased fraction. The property picks the case
 * in both switches, and with it which fields count and what the subject or delegates are cast to.
 * Apply works from the stored ends, so a sequence can replay or scrub it in any order.
 */
using System.Numerics;

namespace ThreeKitchens.Engine;

/// <summary>
/// The value a tween changes, held as plain fields rather than captured in closures, so a pooled tween
/// can be set up again without allocating. The start is read when the tween starts; floats and
/// two-vectors use the x (and y) of the three-vectors.
/// </summary>
internal struct TweenedValue
{
    public TweenProperty property;
    public object? subject;
    /// <summary>
    /// Only the FloatValue, VectorValue and IntValue cases use the delegates, and the exact type
    /// must match: Func&lt;float&gt; with Action&lt;float&gt; for a float, otherwise the cast
    /// throws.
    /// </summary>
    public Delegate? getter;
    public Delegate? setter;
    public Vector3 from;
    /// <summary>
    /// The end value, except for PunchScale, where it is the offset added to the starting scale.
    /// </summary>
    public Vector3 to;
    public Color fromColor;
    public Color toColor;
    public int vibrato;

    /// <summary>
    /// Single numbers go into from.X whatever their axis, so a Y of 5 is stored as from.X = 5,
    /// matching what Between reads.
    /// </summary>
    public void CaptureStart()
    {
        switch (property)
        {
            case TweenProperty.Position: from = Three(Transform.position); break;
            case TweenProperty.PositionX: from.X = Transform.position.X; break;
            case TweenProperty.PositionY: from.X = Transform.position.Y; break;
            case TweenProperty.LocalPosition: from = Three(Transform.localPosition); break;
            case TweenProperty.LocalPositionX: from.X = Transform.localPosition.X; break;
            case TweenProperty.LocalPositionY: from.X = Transform.localPosition.Y; break;
            case TweenProperty.Scale:
            case TweenProperty.PunchScale: from = Transform.localScale; break;
            case TweenProperty.Rotation: from.X = Transform.localRotation; break;
            case TweenProperty.ImageAlpha: from.X = Image.color.a; break;
            case TweenProperty.TextAlpha: from.X = Text.color.a; break;
            case TweenProperty.ImageColor: fromColor = Image.color; break;
            case TweenProperty.TextColor: fromColor = Text.color; break;
            case TweenProperty.FillAmount: from.X = Image.fillAmount; break;
            case TweenProperty.FloatValue: from.X = ((Func<float>)getter!)(); break;
            case TweenProperty.VectorValue: from = Three(((Func<Vector2>)getter!)()); break;
            case TweenProperty.IntValue: from.X = ((Func<int>)getter!)(); break;
        }
    }

    /// <summary>
    /// Neither Between nor the System.Numerics Lerp clamps k, so an ease that overshoots 1 carries
    /// the value past its end.
    /// </summary>
    public readonly void Apply(float k)
    {
        switch (property)
        {
            case TweenProperty.Position: Transform.position = Vector2.Lerp(Two(from), Two(to), k); break;
            // The other axis is read afresh on each step, so separate X and Y tweens can run on
            // one transform together.
            case TweenProperty.PositionX: Transform.position = new Vector2(Between(k), Transform.position.Y); break;
            case TweenProperty.PositionY: Transform.position = new Vector2(Transform.position.X, Between(k)); break;
            case TweenProperty.LocalPosition: Transform.localPosition = Vector2.Lerp(Two(from), Two(to), k); break;
            case TweenProperty.LocalPositionX: Transform.localPosition = Transform.localPosition with { X = Between(k) }; break;
            case TweenProperty.LocalPositionY: Transform.localPosition = Transform.localPosition with { Y = Between(k) }; break;
            case TweenProperty.Scale: Transform.localScale = Vector3.Lerp(from, to, k); break;
            case TweenProperty.PunchScale:
                // With vibrato 6 the sine runs through 3π: k = 1/6 gives from + 0.83 × to, and k =
                // 1/2 swings to from − 0.5 × to. The factor 1 − k fades the swings and brings the
                // scale back to its start at k = 1, even where the sine does not end on zero.
                Transform.localScale = from + to * MathF.Sin(k * MathF.PI * (1 + vibrato / 3f)) * (1 - k);
                break;
            case TweenProperty.Rotation: Transform.localRotation = Between(k); break;
            case TweenProperty.ImageAlpha: Image.color = Image.color.WithAlpha(Between(k)); break;
            case TweenProperty.TextAlpha: Text.color = Text.color.WithAlpha(Between(k)); break;
            case TweenProperty.ImageColor: Image.color = Color.Lerp(fromColor, toColor, k); break;
            case TweenProperty.TextColor: Text.color = Color.Lerp(fromColor, toColor, k); break;
            case TweenProperty.FillAmount: Image.fillAmount = Between(k); break;
            case TweenProperty.FloatValue: ((Action<float>)setter!)(Between(k)); break;
            case TweenProperty.VectorValue: ((Action<Vector2>)setter!)(Vector2.Lerp(Two(from), Two(to), k)); break;
            // Rounds to the nearest whole number, halves going to the even one: from 0 to 5 at k =
            // 0.5 gives 2.
            case TweenProperty.IntValue: ((Action<int>)setter!)((int)MathF.Round(from.X + (to.X - from.X) * k)); break;
        }
    }

    private readonly float Between(float k) => from.X + (to.X - from.X) * k;
    private readonly Transform Transform => (Transform)subject!;
    private readonly Image Image => (Image)subject!;
    private readonly Text Text => (Text)subject!;
    private static Vector3 Three(Vector2 v) => new(v.X, v.Y, 0);
    private static Vector2 Two(Vector3 v) => new(v.X, v.Y);
}

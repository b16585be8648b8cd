/*
 * Turns calls on a transform into tweens by packing the end value into a Vector3 and passing it to
 * DOTween.Make with the property to change. Only the end is fixed at the call; TweenedValue reads
 * the start when the tween starts. The returned handle takes the ease, delay and callbacks.
 */
using System.Numerics;

namespace ThreeKitchens.Engine;

/// <summary>Tweens on a transform: <c>transform.DOScale(1.2f, 0.2f).SetEase(Ease.OutQuad).OnComplete(next)</c>.</summary>
public static class TransformTweens
{
    public static Tween DOMove(this Transform t, Vector2 to, float duration) =>
        DOTween.Make(t, TweenProperty.Position, new Vector3(to, 0), duration);

    public static Tween DOMoveX(this Transform t, float to, float duration) =>
        DOTween.Make(t, TweenProperty.PositionX, new Vector3(to, 0, 0), duration);

    /// <summary>
    /// The target Y travels in the vector's X, where TweenedValue looks for single numbers; placed
    /// in Y it would be ignored and the object would head for 0.
    /// </summary>
    public static Tween DOMoveY(this Transform t, float to, float duration) =>
        DOTween.Make(t, TweenProperty.PositionY, new Vector3(to, 0, 0), duration);

    public static Tween DOLocalMove(this Transform t, Vector2 to, float duration) =>
        DOTween.Make(t, TweenProperty.LocalPosition, new Vector3(to, 0), duration);

    public static Tween DOLocalMoveX(this Transform t, float to, float duration) =>
        DOTween.Make(t, TweenProperty.LocalPositionX, new Vector3(to, 0, 0), duration);

    public static Tween DOLocalMoveY(this Transform t, float to, float duration) =>
        DOTween.Make(t, TweenProperty.LocalPositionY, new Vector3(to, 0, 0), duration);

    public static Tween DOScale(this Transform t, float to, float duration) => t.DOScale(new Vector3(to, to, to), duration);

    public static Tween DOScale(this Transform t, Vector3 to, float duration) =>
        DOTween.Make(t, TweenProperty.Scale, to, duration);

    /// <summary>Scales out by <paramref name="punch"/> and springs back to where it was.</summary>
    public static Tween DOPunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 6) =>
        DOTween.Make(t, duration, new TweenedValue { property = TweenProperty.PunchScale, subject = t, to = punch, vibrato = vibrato })
            .SetEase(Ease.Linear);

    /// <summary>
    /// Degrees are blended as plain numbers, not by the shortest way round: a start of 350 with a
    /// target of 10 turns back through 180.
    /// </summary>
    public static Tween DORotate(this Transform t, float toDegrees, float duration) =>
        DOTween.Make(t, TweenProperty.Rotation, new Vector3(toDegrees, 0, 0), duration);

    public static int DOKill(this Transform t, bool complete = false) => DOTween.Kill(t, complete);
}

/*
 * Builds tweens that move, scale or turn a transform by handing DOTween.Make two closures sharing
 * a local from. The first reads the start value when the tween first plays, after any delay, and
 * the second writes the blend for each eased fraction k. Later loops reuse that captured start.
 */
using System.Numerics;

namespace ThreeKitchens.Engine;

/// <summary>Tweens on a transform: <c>transform.DOScale(1.2f, 0.2f).SetEase(Ease.OutQuad).OnComplete(next)</c>.</summary>
public static class TransformTweens
{
    public static Tween DOMove(this Transform t, Vector2 to, float duration)
    {
        Vector2 from = default;
        return DOTween.Make(t, duration, () => from = t.position, k => t.position = Vector2.Lerp(from, to, k));
    }

    public static Tween DOMoveX(this Transform t, float to, float duration)
    {
        float from = 0;
        // Y is read afresh at each step, so a DOMoveY can run alongside. From 10 to 30, k = 0.25
        // gives 15.
        return DOTween.Make(t, duration, () => from = t.position.X, k => t.position = new Vector2(from + (to - from) * k, t.position.Y));
    }

    public static Tween DOMoveY(this Transform t, float to, float duration)
    {
        float from = 0;
        return DOTween.Make(t, duration, () => from = t.position.Y, k => t.position = new Vector2(t.position.X, from + (to - from) * k));
    }

    public static Tween DOLocalMove(this Transform t, Vector2 to, float duration)
    {
        Vector2 from = default;
        return DOTween.Make(t, duration, () => from = t.localPosition, k => t.localPosition = Vector2.Lerp(from, to, k));
    }

    public static Tween DOLocalMoveX(this Transform t, float to, float duration)
    {
        float from = 0;
        return DOTween.Make(t, duration, () => from = t.localPosition.X, k => t.localPosition = t.localPosition with { X = from + (to - from) * k });
    }

    public static Tween DOLocalMoveY(this Transform t, float to, float duration)
    {
        float from = 0;
        return DOTween.Make(t, duration, () => from = t.localPosition.Y, k => t.localPosition = t.localPosition with { Y = from + (to - from) * k });
    }

    /// <summary>
    /// Z is scaled too; pass a Vector3 to leave it alone.
    /// </summary>
    public static Tween DOScale(this Transform t, float to, float duration) => t.DOScale(new Vector3(to, to, to), duration);

    public static Tween DOScale(this Transform t, Vector3 to, float duration)
    {
        Vector3 from = default;
        return DOTween.Make(t, duration, () => from = t.localScale, k => t.localScale = Vector3.Lerp(from, to, k));
    }

    /// <summary>Scales out by <paramref name="punch"/> and springs back to where it was.</summary>
    public static Tween DOPunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 6)
    {
        Vector3 from = default;
        // With vibrato 6 the sine spans three half-waves; at k = 1/6 it peaks, adding 5/6 of
        // punch. The factor 1 - k brings the offset to zero at the end. Linear replaces the
        // default OutQuad, which would distort this timing.
        return DOTween.Make(t, duration, () => from = t.localScale,
            k => t.localScale = from + punch * MathF.Sin(k * MathF.PI * (1 + vibrato / 3f)) * (1 - k)).SetEase(Ease.Linear);
    }

    public static Tween DORotate(this Transform t, float toDegrees, float duration)
    {
        float from = 0;
        // Blends plain numbers, not the shortest way round: 350 to 10 turns back through 340
        // degrees.
        return DOTween.Make(t, duration, () => from = t.localRotation, k => t.localRotation = from + (toDegrees - from) * k);
    }

    public static int DOKill(this Transform t, bool complete = false) => DOTween.Kill(t, complete);
}

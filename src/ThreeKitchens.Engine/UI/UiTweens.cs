/*
 * Extension methods that start tweens on an image or text by handing DOTween the component, the
 * property to change and its end value; DOKill passes the same component to DOTween.Kill.
 */
using System.Numerics;

namespace ThreeKitchens.Engine;

/// <summary>Fades, colour changes and fills of images and texts.</summary>
public static class UiTweens
{
    /// <summary>
    /// The end alpha travels in X, so a fade to 0.5 passes (0.5, 0, 0).
    /// </summary>
    public static Tween DOFade(this Image image, float toAlpha, float duration) =>
        DOTween.Make(image, TweenProperty.ImageAlpha, new Vector3(toAlpha, 0, 0), duration);

    public static Tween DOFade(this Text text, float toAlpha, float duration) =>
        DOTween.Make(text, TweenProperty.TextAlpha, new Vector3(toAlpha, 0, 0), duration);

    /// <summary>
    /// Four colour channels do not fit a Vector3, so the end colour goes in toColor.
    /// </summary>
    public static Tween DOColor(this Image image, Color to, float duration) =>
        DOTween.Make(image, duration, new TweenedValue { property = TweenProperty.ImageColor, subject = image, toColor = to });

    public static Tween DOColor(this Text text, Color to, float duration) =>
        DOTween.Make(text, duration, new TweenedValue { property = TweenProperty.TextColor, subject = text, toColor = to });

    /// <summary>
    /// The end value is passed on unclamped.
    /// </summary>
    public static Tween DOFillAmount(this Image image, float to, float duration) =>
        DOTween.Make(image, TweenProperty.FillAmount, new Vector3(to, 0, 0), duration);

    public static int DOKill(this Image image, bool complete = false) => DOTween.Kill(image, complete);
    public static int DOKill(this Text text, bool complete = false) => DOTween.Kill(text, complete);
}

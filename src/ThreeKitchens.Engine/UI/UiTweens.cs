/*
 * Builds tweens that change an image's or text's colour, alpha or fill, each reading its start
 * value when it first plays rather than when it is made. The component itself is the tween's
 * target, which is how DOKill finds them.
 */
namespace ThreeKitchens.Engine;

/// <summary>Fades, colour changes and fills of images and texts.</summary>
public static class UiTweens
{
    public static Tween DOFade(this Image image, float toAlpha, float duration)
    {
        float from = 0;
        // Red, green and blue come from the current colour at each step, so only alpha is driven
        // here.
        return DOTween.Make(image, duration, () => from = image.color.a, k => image.color = image.color.WithAlpha(from + (toAlpha - from) * k));
    }

    public static Tween DOFade(this Text text, float toAlpha, float duration)
    {
        float from = 0;
        return DOTween.Make(text, duration, () => from = text.color.a, k => text.color = text.color.WithAlpha(from + (toAlpha - from) * k));
    }

    public static Tween DOColor(this Image image, Color to, float duration)
    {
        Color from = default;
        return DOTween.Make(image, duration, () => from = image.color, k => image.color = Color.Lerp(from, to, k));
    }

    public static Tween DOColor(this Text text, Color to, float duration)
    {
        Color from = default;
        return DOTween.Make(text, duration, () => from = text.color, k => text.color = Color.Lerp(from, to, k));
    }

    public static Tween DOFillAmount(this Image image, float to, float duration)
    {
        float from = 0;
        // The setter clamps to 0..1, so going from 0 to 1.5 is already full at k = 2/3.
        return DOTween.Make(image, duration, () => from = image.fillAmount, k => image.fillAmount = from + (to - from) * k);
    }

    /// <summary>
    /// Tweens made on the image's transform have another target and keep running.
    /// </summary>
    public static int DOKill(this Image image, bool complete = false) => DOTween.Kill(image, complete);
    public static int DOKill(this Text text, bool complete = false) => DOTween.Kill(text, complete);
}

using System.Numerics;
using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.motion;

/// <summary>
/// The pops dialogs open and close with: quick (1.2 over 0.2 s, then 1 over 0.2 s) and slow
/// (1.1 over 0.3 s, then 1 over 0.3 s). They run in real time, so a dialog that has stopped the
/// game's clock can still close.
/// </summary>
public static class DialoguePop
{
    public const float QuickPeak = 1.2f;
    public const float QuickHalf = 0.2f;
    public const float SlowPeak = 1.1f;
    public const float SlowHalf = 0.3f;

    /// <summary>Shows the dialog and its backdrop, pops it, then stops the game's clock when <paramref name="pauses"/>.</summary>
    public static Sequence Open(GameObject dialog, bool slow, bool pauses)
    {
        dialog.transform.parent?.gameObject.SetActive(true);
        dialog.SetActive(true);
        return Pop(dialog.transform, slow).OnComplete(() =>
        {
            if (pauses) Time.timeScale = 0;
        });
    }

    /// <summary>Pops the dialog, then hides it (and its backdrop when <paramref name="hideBackdrop"/>) and runs <paramref name="then"/>.</summary>
    public static Sequence Close(GameObject dialog, bool slow, bool hideBackdrop, Action? then = null) =>
        Pop(dialog.transform, slow).OnComplete(() =>
        {
            dialog.SetActive(false);
            if (hideBackdrop) dialog.transform.parent?.gameObject.SetActive(false);
            then?.Invoke();
        });

    public static Sequence Pop(Transform target, bool slow)
    {
        float peak = slow ? SlowPeak : QuickPeak;
        float half = slow ? SlowHalf : QuickHalf;
        target.DOKill();
        target.localScale = Vector3.One;
        return DOTween.Sequence().SetTarget(target).SetUpdate(true)
            .Append(target.DOScale(peak, half).SetEase(Ease.OutQuad).SetUpdate(true))
            .Append(target.DOScale(1f, half).SetEase(Ease.InOutQuad).SetUpdate(true));
    }
}

using System.Numerics;
using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.motion;

/// <summary>
/// The pops dialogs open and close with: quick (1.2 over 0.2 s, then 1 over 0.2 s) and slow
/// (1.1 over 0.3 s, then 1 over 0.3 s). They run in real time, so a dialog that has stopped the
/// game's clock can still close.
/// A dialog takes one close: a second close, or a tap on another of its buttons while it closes, is
/// ignored, and opening it again while it closes first finishes the close. The game's clock stops
/// while any dialog that pauses is up and runs again when the last of them closes.
/// </summary>
public static class DialoguePop
{
    public const float QuickPeak = 1.2f;
    public const float QuickHalf = 0.2f;
    public const float SlowPeak = 1.1f;
    public const float SlowHalf = 0.3f;

    /// <summary>Shown and not closing: the dialog still takes its answer.</summary>
    public static bool IsUp(GameObject? dialog) =>
        dialog != null && dialog.activeSelf && dialog.GetComponent<DialogueState>() is not { isClosing: true };

    /// <summary>A button's action that the dialog takes only while it is up: a tap while it closes does nothing.</summary>
    public static Action WhileUp(GameObject dialog, Action answer) => () =>
    {
        if (IsUp(dialog)) answer();
    };

    /// <summary>Shows the dialog and its backdrop, pops it, then stops the game's clock when <paramref name="pauses"/>.</summary>
    public static Sequence Open(GameObject dialog, bool slow, bool pauses)
    {
        var state = DialogueState.Of(dialog);
        if (state.isClosing) state.completeClose();
        state.holdsPause = false;
        dialog.transform.parent?.gameObject.SetActive(true);
        dialog.SetActive(true);
        return Pop(dialog.transform, slow).OnComplete(() =>
        {
            if (!pauses) return;
            state.holdsPause = true;
            Time.timeScale = 0;
        });
    }

    /// <summary>
    /// Pops the dialog, then hides it (and its backdrop when <paramref name="hideBackdrop"/>) and runs
    /// <paramref name="then"/>; the clock runs again at once unless another dialog holds it. Returns false,
    /// doing nothing, when the dialog is not up: already closing or hidden.
    /// </summary>
    public static bool Close(GameObject dialog, bool slow, bool hideBackdrop, Action? then = null)
    {
        if (!IsUp(dialog)) return false;
        var state = DialogueState.Of(dialog);
        state.isClosing = true;
        state.finishClosing = () =>
        {
            dialog.SetActive(false);
            if (hideBackdrop) dialog.transform.parent?.gameObject.SetActive(false);
            then?.Invoke();
        };
        releasePause(state);
        Pop(dialog.transform, slow).OnComplete(state.completeClose);
        return true;
    }

    /// <summary>A dialog that paused the level lets it go; the clock runs when no other dialog that is up holds it.</summary>
    private static void releasePause(DialogueState state)
    {
        // a clock stopped some other way (the free auto-serve offer's veil) is let go too, as the buttons always did
        bool wasHeld = state.holdsPause || Time.timeScale == 0;
        state.holdsPause = false;
        if (!wasHeld) return;
        var others = Component.FindObjectsOfType<DialogueState>();
        if (others.All(other => other == state || !other.holdsPause || other.isClosing)) Time.timeScale = 1;
    }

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

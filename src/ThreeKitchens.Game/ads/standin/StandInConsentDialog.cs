/*
 * Open builds the overlay, panel and two buttons; both buttons lead to Answer, which plays the
 * closing pop and then hands the choice to the callback, once per dialog.
 */
using System.Numerics;
using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.ads.standin;

/// <summary>The stand-in consent form: a dialog with "Accept" and "Decline". It does not stop the game clock.</summary>
internal sealed class StandInConsentDialog : Component
{
    public const int SortingOrder = 1100;
    public const string Title = "Your privacy";
    public const string Body = "Three Kitchens is free thanks to ads.\nMay we use your data to show you ads that suit you?";

    public GameObject? panel;
    private Action<bool>? onAnswered;
    private bool answered;

    public static StandInConsentDialog Open(Action<bool> onAnswered)
    {
        var root = StandInUi.CreateOverlay("StandInConsentDialog", SortingOrder);
        var panel = StandInUi.CreatePanel(root.transform, new Vector2(1100, 640));
        StandInUi.CreateTitle(panel.transform, Title, new Vector2(0, -200), 900);
        StandInUi.CreateBody(panel.transform, "Body", Body, new Vector2(0, -30), 980);

        // The component must exist before the buttons are made, because their click handlers are
        // bound to this instance.
        var dialog = root.AddComponent<StandInConsentDialog>();
        dialog.panel = panel;
        dialog.onAnswered = onAnswered;
        StandInUi.CreateButton(panel.transform, "AcceptButton", "ui_button_green", "Accept",
            new Vector2(-220, 190), new Vector2(380, 130), dialog.Accept);
        StandInUi.CreateButton(panel.transform, "DeclineButton", "ui_button_blue", "Decline",
            new Vector2(220, 190), new Vector2(380, 130), dialog.Decline);

        StandInUi.Pop(panel.transform);
        return dialog;
    }

    public void Accept() => Answer(true);
    public void Decline() => Answer(false);

    private void Answer(bool accepted)
    {
        // The buttons remain during the closing pop (two halves of 0.2 s), so without this a
        // second tap could report a second, different answer.
        if (answered) return;
        answered = true;
        // The caller hears the answer only after the pop has ended and the overlay's destruction
        // has been requested.
        StandInUi.PopAndClose(gameObject, panel!.transform, () => onAnswered?.Invoke(accepted));
    }
}

/*
 * Builds the interstitial card, holds the game pause and reports back when the player closes it.
 * Open assembles the overlay and takes the hold; Start then runs the coroutine that reveals the
 * close button. A tap on that button runs Close, which plays the closing animation before it
 * releases the hold and calls onClosed.
 */
using System.Collections;
using System.Numerics;
using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.ads.house;

/// <summary>
/// The house interstitial: a full-screen card for the game itself whose close button appears
/// after 2 s. The game clock stands still while it is up.
/// </summary>
internal sealed class HouseInterstitialCard : Component
{
    public const int SortingOrder = 1000;
    public const float CloseDelaySeconds = 2f;
    public const string Title = "Three Kitchens — try all three restaurants!";
    public const string Body = "Sizzle steaks at the grill, serve the catch of the day\nand run the busiest street kitchen in town.";

    public GameObject? panel;
    public GameObject? closeButton;
    private Action? onClosed;
    private bool closing;

    public static HouseInterstitialCard Open(Action onClosed)
    {
        var root = HouseUi.CreateOverlay("HouseInterstitialCard", SortingOrder);
        var panel = HouseUi.CreatePanel(root.transform, new Vector2(1200, 700));
        HouseUi.CreateBody(panel.transform, "AdTag", "Ad", new Vector2(-540, -300), 80);
        HouseUi.CreateTitle(panel.transform, Title, new Vector2(0, -170), 1080);
        HouseUi.CreateBody(panel.transform, "Body", Body, new Vector2(0, 20), 1040);
        HouseUi.CreateBody(panel.transform, "Tagline", "Three kitchens. One hungry town.", new Vector2(0, 220), 900);

        // The component must exist before the button is made, because the button's handler is this
        // card's Close.
        var card = root.AddComponent<HouseInterstitialCard>();
        card.panel = panel;
        card.onClosed = onClosed;
        card.closeButton = HouseUi.CreateButton(panel.transform, "CloseButton", "ui_close", "",
            new Vector2(560, -310), new Vector2(96, 96), card.Close).gameObject;
        card.closeButton.SetActive(false);

        HouseGamePause.Hold();
        HouseUi.Pop(panel.transform);
        return card;
    }

    protected override void Start() => StartCoroutine(RevealClose());

    private IEnumerator RevealClose()
    {
        // Waits in real time: the card itself has stopped the game clock, so a wait on that clock
        // would not end.
        yield return new WaitForSecondsRealtime(CloseDelaySeconds);
        closeButton!.SetActive(true);
        HouseUi.Pop(closeButton.transform);
    }

    public void Close()
    {
        // A second tap during the closing animation is ignored; it would otherwise release the
        // single hold from Open twice and report the close twice.
        if (closing) return;
        closing = true;
        HouseUi.PopAndClose(gameObject, panel!.transform, () =>
        {
            HouseGamePause.Release();
            onClosed?.Invoke();
        });
    }
}

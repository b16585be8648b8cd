/*
 * Open builds the card with its close button hidden, holds the game clock and starts the pop.
 * Start then runs RevealClose, which shows the button after a real-time wait. Close plays the
 * closing pop, and only when that ends is the clock released and onClosed called. The Hold in Open
 * is paired with the Release in Close, so a card removed any other way would leave the hold in
 * place.
 */
using System.Collections;
using System.Numerics;
using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.ads.standin;

/// <summary>
/// The stand-in interstitial: a full-screen card for the game itself whose close button appears
/// after 2 s. The game clock stands still while it is up.
/// </summary>
internal sealed class StandInInterstitialCard : Component
{
    public const int SortingOrder = 1000;
    public const float CloseDelaySeconds = 2f;
    public const string Title = "Three Kitchens — try all three restaurants!";
    public const string Body = "Sizzle steaks at the grill, serve the catch of the day\nand run the busiest street kitchen in town.";

    public GameObject? panel;
    public GameObject? closeButton;
    private Action? onClosed;
    private bool closing;

    public static StandInInterstitialCard Open(Action onClosed)
    {
        var root = StandInUi.CreateOverlay("StandInInterstitialCard", SortingOrder);
        var panel = StandInUi.CreatePanel(root.transform, new Vector2(1200, 700));
        StandInUi.CreateBody(panel.transform, "AdTag", "Ad", new Vector2(-540, -300), 80);
        StandInUi.CreateTitle(panel.transform, Title, new Vector2(0, -170), 1080);
        StandInUi.CreateBody(panel.transform, "Body", Body, new Vector2(0, 20), 1040);
        StandInUi.CreateBody(panel.transform, "Tagline", "Three kitchens. One hungry town.", new Vector2(0, 220), 900);

        var card = root.AddComponent<StandInInterstitialCard>();
        card.panel = panel;
        card.onClosed = onClosed;
        card.closeButton = StandInUi.CreateButton(panel.transform, "CloseButton", "ui_close", "",
            new Vector2(560, -310), new Vector2(96, 96), card.Close).gameObject;
        card.closeButton.SetActive(false);

        StandInGamePause.Hold();
        StandInUi.Pop(panel.transform);
        return card;
    }

    protected override void Start() => StartCoroutine(RevealClose());

    private IEnumerator RevealClose()
    {
        // A wait on game time would not end here, since Hold has set the time scale to 0.
        yield return new WaitForSecondsRealtime(CloseDelaySeconds);
        closeButton!.SetActive(true);
        StandInUi.Pop(closeButton.transform);
    }

    public void Close()
    {
        // A second tap during the closing pop would release twice and could take away a hold that
        // belongs to another card.
        if (closing) return;
        closing = true;
        StandInUi.PopAndClose(gameObject, panel!.transform, () =>
        {
            // Released before the callback, so code run by onClosed no longer finds this card's
            // hold on the clock.
            StandInGamePause.Release();
            onClosed?.Invoke();
        });
    }
}

/*
 * Open builds the card and holds the game clock; Start runs CountDown, which updates the text each
 * real second, reports the reward and closes the card without any tap. The reward callback
 * therefore comes first, and the closed callback follows after the closing pop. The clock stays
 * held until that pop ends.
 */
using System.Collections;
using System.Numerics;
using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.ads.standin;

/// <summary>
/// The stand-in rewarded video: a full-screen card that counts down 5 s, reports the reward and
/// closes. The game clock stands still while it is up.
/// </summary>
internal sealed class StandInRewardedCard : Component
{
    public const int SortingOrder = 1000;
    public const int CountdownSeconds = 5;
    public const string Title = "Three Kitchens — try all three restaurants!";

    public GameObject? panel;
    public Text? countdown;
    private Action? onWatched;
    private Action? onClosed;

    public static StandInRewardedCard Open(Action onWatched, Action onClosed)
    {
        var root = StandInUi.CreateOverlay("StandInRewardedCard", SortingOrder);
        var panel = StandInUi.CreatePanel(root.transform, new Vector2(1200, 700));
        StandInUi.CreateBody(panel.transform, "AdTag", "Ad", new Vector2(-540, -300), 80);
        StandInUi.CreateTitle(panel.transform, Title, new Vector2(0, -170), 1080);
        StandInUi.CreateBody(panel.transform, "Body", "Thanks for watching! Your reward is on its way.", new Vector2(0, 10), 1040);

        var card = root.AddComponent<StandInRewardedCard>();
        card.panel = panel;
        card.onWatched = onWatched;
        card.onClosed = onClosed;
        card.countdown = StandInUi.CreateTitle(panel.transform, CountdownText(CountdownSeconds), new Vector2(0, 200), 700);
        // CreateTitle names its object "Title", so this one is renamed to differ from the card's
        // real title.
        card.countdown.name = "Countdown";

        StandInGamePause.Hold();
        StandInUi.Pop(panel.transform);
        return card;
    }

    public static string CountdownText(int secondsLeft) => $"Reward in {secondsLeft}…";

    protected override void Start() => StartCoroutine(CountDown());

    private IEnumerator CountDown()
    {
        // The text shows 5, 4, 3, 2, 1 with a one-second wait after each, so the reward comes
        // after about 5 s and "Reward in 0" is not shown.
        for (int left = CountdownSeconds; left > 0; left--)
        {
            countdown!.text = CountdownText(left);
            yield return new WaitForSecondsRealtime(1f);
        }
        // Called while the clock is still held, about 0.4 s before onClosed.
        onWatched?.Invoke();
        StandInUi.PopAndClose(gameObject, panel!.transform, () =>
        {
            StandInGamePause.Release();
            onClosed?.Invoke();
        });
    }
}

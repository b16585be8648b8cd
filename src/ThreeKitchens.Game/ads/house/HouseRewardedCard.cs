/*
 * Plays the rewarded card from countdown to reward to close, without input from the player. Open
 * builds the overlay and holds the game pause, and Start runs the countdown coroutine. When the
 * count ends, onWatched is called, then the closing animation plays, and its callback releases the
 * pause and calls onClosed.
 */
using System.Collections;
using System.Numerics;
using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.ads.house;

/// <summary>
/// The house rewarded video: a full-screen card that counts down 5 s, reports the reward and
/// closes. The game clock stands still while it is up.
/// </summary>
internal sealed class HouseRewardedCard : Component
{
    public const int SortingOrder = 1000;
    public const int CountdownSeconds = 5;
    public const string Title = "Three Kitchens — try all three restaurants!";

    public GameObject? panel;
    public Text? countdown;
    private Action? onWatched;
    private Action? onClosed;

    public static HouseRewardedCard Open(Action onWatched, Action onClosed)
    {
        var root = HouseUi.CreateOverlay("HouseRewardedCard", SortingOrder);
        var panel = HouseUi.CreatePanel(root.transform, new Vector2(1200, 700));
        HouseUi.CreateBody(panel.transform, "AdTag", "Ad", new Vector2(-540, -300), 80);
        HouseUi.CreateTitle(panel.transform, Title, new Vector2(0, -170), 1080);
        HouseUi.CreateBody(panel.transform, "Body", "Thanks for watching! Your reward is on its way.", new Vector2(0, 10), 1040);

        var card = root.AddComponent<HouseRewardedCard>();
        card.panel = panel;
        card.onWatched = onWatched;
        card.onClosed = onClosed;
        // Starts with the same text as the first pass of the countdown, so the label is already
        // right before the coroutine runs.
        card.countdown = HouseUi.CreateTitle(panel.transform, CountdownText(CountdownSeconds), new Vector2(0, 200), 700);
        card.countdown.name = "Countdown";

        HouseGamePause.Hold();
        HouseUi.Pop(panel.transform);
        return card;
    }

    public static string CountdownText(int secondsLeft) => $"Reward in {secondsLeft}…";

    protected override void Start() => StartCoroutine(CountDown());

    private IEnumerator CountDown()
    {
        // With 5 seconds the label reads 5, 4, 3, 2, 1, each for one real second; the loop ends at
        // 0, which is not shown.
        for (int left = CountdownSeconds; left > 0; left--)
        {
            countdown!.text = CountdownText(left);
            yield return new WaitForSecondsRealtime(1f);
        }
        // The reward comes before the close report, the order that IRewardedAd promises to its
        // callers.
        onWatched?.Invoke();
        HouseUi.PopAndClose(gameObject, panel!.transform, () =>
        {
            HouseGamePause.Release();
            onClosed?.Invoke();
        });
    }
}

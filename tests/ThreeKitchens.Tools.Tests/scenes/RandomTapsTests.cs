using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.AutoPlayer;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.level;
using ThreeKitchens.Game.Tests.Support;
using ThreeKitchens.Game.Tests.scenes;

namespace ThreeKitchens.Tools.Tests.scenes;

/// <summary>A player who taps anywhere, fast, and presses the back key now and then, never breaks the game.</summary>
public class RandomTapsTests
{
    // With "no-ads" the ads layer reports its fixed no-fill texts; any other error is a fault.
    private static bool IsFault(LogEntry e) =>
        e.Level == LogLevel.Error && !e.Message.Contains("failed to load an ad") && !e.Message.Contains("not ready yet");

    [Theory]
    [InlineData(1, 3)]
    [InlineData(3, 25)]
    public void Hundreds_of_random_taps_from_the_map_raise_no_error(int seed, int highestCompleted)
    {
        using var host = LaunchedGame.Start(seed, secondsOnMenu: 0.5);
        PlayerPrefs.SetInt(GameConstants.levelNumber, highestCompleted);
        PlayerPrefs.SetInt(GameConstants.keyValue, highestCompleted);
        PlayerPrefs.SetInt(GameConstants.totalGems, 500);
        host.LoadScene(SceneNames.LevelMapIndex);
        host.Advance(0.5);

        var random = new Random(seed);
        var scenesSeen = new HashSet<string>();
        for (int tap = 0; tap < 800; tap++)
        {
            host.TapAt(new Vector2(random.Next(0, 1920), random.Next(0, 1080)));
            if (random.Next(40) == 0) host.PressBack();
            host.Advance(random.NextDouble() * 0.15);
            scenesSeen.Add(host.ActiveSceneName);
            // Quitting from the exit dialog only asks the platform; start over on the map as a player relaunching would.
            if (host.QuitRequested || host.ActiveSceneName == SceneNames.MainMenu) host.LoadScene(SceneNames.LevelMapIndex);
        }

        Assert.Empty(host.LogEntries.Where(IsFault).Select(e => e.Message));
        Assert.Contains(SceneNames.LevelMap, scenesSeen);
        Assert.True(scenesSeen.Count > 1, "the taps reach another scene: " + string.Join(", ", scenesSeen));
    }

    [Theory]
    [InlineData(1, 3, 1)]
    [InlineData(2, 12, 2)]
    public void A_player_who_also_taps_at_random_between_moves_still_finishes_the_level_without_an_error(int seed, int level, int subLevel)
    {
        using var host = GrillStart.Level(level, subLevel, seed);
        var table = host.Find<Table>()!;
        var random = new Random(seed);
        var bot = new PlayerBot(host) { reactionSeconds = PlayerBot.ReactionSecondsFor(0.75) };
        int randomTaps = 0;
        bot.afterWaiting = () =>
        {
            if (random.Next(3) != 0) return;
            host.TapAt(new Vector2(random.Next(0, 1920), random.Next(120, 1080)));
            randomTaps++;
        };

        bool judged = bot.PlayUntil(() => table.isGameCompleted, 900, followHand: true);

        Assert.True(judged, $"the level was not judged after {randomTaps} random taps");
        Assert.True(randomTaps > 50, "the player tapped at random " + randomTaps + " times");
        Assert.Empty(host.LogEntries.Where(IsFault).Select(e => e.Message));
    }

    /// <summary>A 70 s level of each restaurant; with gems the player buys both offers, without them the shop opens.</summary>
    public static TheoryData<int, int, int, int> RestaurantPlays() => new()
    {
        // grill, seafood house, street kitchen
        { 2, 3, 0, 1 },
        { 2, 3, 100, 2 },
        { 22, 3, 0, 3 },
        { 22, 3, 100, 4 },
        { 42, 3, 0, 5 },
        { 42, 3, 100, 6 },
    };

    private const int timeLimit = 70;
    // the first customer comes a few seconds in; each run-out is judged 5 s later; each bought offer gives 40 s
    private const double slackSeconds = 30;

    [Theory]
    [MemberData(nameof(RestaurantPlays))]
    public void Random_taps_and_double_taps_on_every_dialog_button_always_reach_the_result_screen_in_time(int level, int subLevel, int gems, int seed)
    {
        using var host = GrillStart.Level(level, subLevel, seed, secondsInLevel: 0.1,
            beforeStart: () => PlayerPrefs.SetInt(GameConstants.totalGems, gems));
        var result = host.Find<GameComplete>()!;
        string restaurant = host.ActiveSceneName;
        var random = new Random(seed);
        double start = host.GameTime;
        double limit = timeLimit + UiMAnager.offersPerLevel * 40 + (UiMAnager.offersPerLevel + 1) * 5 + slackSeconds;
        int dialogTaps = 0;

        bool resultShown() => result.levelFailDialogue!.activeInHierarchy || result.levelCompleteDialogue!.activeInHierarchy;
        for (int step = 0; step < 6000 && !resultShown(); step++)
        {
            var buttons = DialogButtons(host);
            int roll = random.Next(100);
            if (buttons.Count > 0 && roll < 60)
            {
                var first = buttons[random.Next(buttons.Count)];
                var second = random.Next(2) == 0 ? first : buttons[random.Next(buttons.Count)];
                DoubleTap(host, first, second, framesApart: random.Next(1, 31), resultShown);
                dialogTaps++;
            }
            else if (roll < 64) host.PressBack();
            else if (roll < 70) TapIfShown(host, random.Next(2) == 0 ? "Pause Button" : "Auto Serve Power Up");
            // with a dialog up a tap anywhere could land on Yes, leave the level; the dialogs get their taps above
            else if (buttons.Count == 0) host.TapAt(new Vector2(random.Next(0, 1920), random.Next(0, 1080)));
            host.Advance(random.NextDouble() * 0.3);
            Assert.Equal(restaurant, host.ActiveSceneName);
        }

        Assert.True(resultShown(), $"no result screen after {host.GameTime - start:F0} game seconds and {dialogTaps} double taps on dialogs");
        Assert.InRange(host.GameTime - start, 0, limit);
        Assert.True(dialogTaps > 10, "the player tapped dialog buttons " + dialogTaps + " times");
        Assert.Empty(host.LogEntries.Where(e => e.Level >= LogLevel.Warning && !IsAdNoFill(e)).Select(e => e.Message));
    }

    private static bool IsAdNoFill(LogEntry e) => e.Message.Contains("failed to load an ad") || e.Message.Contains("not ready yet");

    // Leaving the level is an answer that ends the play away from its result; every other button of a dialog is fair game.
    private static readonly string[] notTapped = ["Energy Yes Button"];

    private static List<GameObject> DialogButtons(Engine.Testing.HeadlessHost host) =>
        host.FindAll<Button>()
            .Where(b => b.gameObject.activeInHierarchy && b.GetComponentInParent<ModalPanel>() != null && !notTapped.Contains(b.name))
            .Select(b => b.gameObject).ToList();

    // The play ends at the result screen: a second tap that would land on it is not made.
    private static void DoubleTap(Engine.Testing.HeadlessHost host, GameObject first, GameObject second, int framesApart, Func<bool> resultShown)
    {
        var firstAt = host.TapPoint(first);
        var secondAt = host.TapPoint(second);
        if (firstAt is { } a) host.TapAt(a);
        for (int i = 0; i < framesApart; i++) host.Step();
        if (secondAt is { } b && !resultShown()) host.TapAt(b);
    }

    private static void TapIfShown(Engine.Testing.HeadlessHost host, string name)
    {
        if (host.FindByName(name) is { activeInHierarchy: true } target) host.Tap(target);
    }

    [Fact]
    public void Random_taps_on_the_map_with_coins_to_spend_buy_upgrades_without_an_error()
    {
        using var host = LaunchedGame.Start(4, secondsOnMenu: 0.5);
        PlayerPrefs.SetInt(GameConstants.levelNumber, 15);
        PlayerPrefs.SetInt(GameConstants.keyValue, 15);
        PlayerPrefs.SetInt(GameConstants.totalCoins, 200_000);
        PlayerPrefs.SetInt(GameConstants.totalGems, 5_000);
        host.LoadScene(SceneNames.LevelMapIndex);
        host.Advance(0.5);
        var random = new Random(4);

        for (int tap = 0; tap < 1500 && PlayerPrefs.GetInt(GameConstants.totalCoins) == 200_000; tap++)
        {
            host.TapAt(new Vector2(random.Next(0, 1920), random.Next(0, 1080)));
            host.Advance(random.NextDouble() * 0.2);
            if (host.ActiveSceneName != SceneNames.LevelMap) host.LoadScene(SceneNames.LevelMapIndex);
        }

        Assert.True(PlayerPrefs.GetInt(GameConstants.totalCoins) < 200_000, "no upgrade was bought");
        Assert.Empty(host.LogEntries.Where(IsFault).Select(e => e.Message));
    }
}

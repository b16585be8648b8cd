using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.AutoPlayer;
using ThreeKitchens.Game.data;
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

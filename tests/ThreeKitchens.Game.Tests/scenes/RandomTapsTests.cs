using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.scenes;
using ThreeKitchens.Game.Tests.Support;

namespace ThreeKitchens.Game.Tests.scenes;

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
            // The upper bounds of Next are exclusive, so the taps stay within 0..1919 and 0..1079.
            host.TapAt(new Vector2(random.Next(0, 1920), random.Next(0, 1080)));
            // One chance in 40, or about 20 presses of the back key over 800 taps.
            if (random.Next(40) == 0) host.PressBack();
            // The wait averages 0.075 s, so 800 taps cover about a minute of game time, and many
            // land while something is still opening or closing.
            host.Advance(random.NextDouble() * 0.15);
            // Noted before the reset below, which would otherwise hide that the main menu was
            // reached.
            scenesSeen.Add(host.ActiveSceneName);
            // Quitting from the exit dialog only asks the platform; start over on the map as a player relaunching would.
            if (host.QuitRequested || host.ActiveSceneName == SceneNames.MainMenu) host.LoadScene(SceneNames.LevelMapIndex);
        }

        Assert.Empty(host.LogEntries.Where(IsFault).Select(e => e.Message));
        Assert.Contains(SceneNames.LevelMap, scenesSeen);
        Assert.True(scenesSeen.Count > 1, "the taps reach another scene: " + string.Join(", ", scenesSeen));
    }
}

/*
 * Walks one new player through two launches of the game that share a data directory. The first
 * launch goes from the terms to the map, plays level 1 with the bot and returns to the map; the
 * second loads the map from what was saved. AssertMapAfterLevel1 runs in both, so the map must
 * look the same live and after a restart.
 */
using static ThreeKitchens.Game.Tests.Support.Waiting;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.level;
using ThreeKitchens.Game.progression;
using ThreeKitchens.Game.sound;
using ThreeKitchens.Game.Tests.Support;

namespace ThreeKitchens.Tools.Tests.scenes;

/// <summary>The game from a fresh install as a new player meets it: menu, map, level, result, map, and a relaunch.</summary>
public sealed class SceneFlowTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so every run starts from an empty directory,
    /// which is what makes it a fresh install.
    /// </summary>
    private readonly string dataDirectory = Directory.CreateTempSubdirectory("tk-flow-").FullName;

    /// <summary>
    /// Runs after the test method, when both using blocks have already closed their hosts on this
    /// directory.
    /// </summary>
    public void Dispose() => Directory.Delete(dataDirectory, recursive: true);

    /// <summary>
    /// Passing the same directory each time is what lets the second host see the first one's
    /// progress.
    /// </summary>
    private HeadlessHost Launch() => LaunchedGame.Start(seed: 5, dataDirectory: dataDirectory);

    /// <summary>
    /// Levels count from 1 and the array from 0: level 1 is level[0].
    /// </summary>
    private static Level Stone(HeadlessHost host, int level) => host.Find<LevelManager>()!.level[level - 1];

    [Fact]
    public void A_new_player_accepts_the_terms_plays_level_1_and_comes_back_to_a_map_that_remembers_it_after_a_relaunch()
    {
        // The block ends before the second launch, so the two hosts never run side by side on the
        // same data.
        using (var host = Launch())
        {
            Assert.True(host.Tap(host.FindByName("Accept Button")!), "the privacy terms are asked first");
            Assert.True(WaitFor(host, () => host.FindByName("Play Button") is { activeInHierarchy: true }, 5, 0.1));
            Assert.True(host.Tap(host.FindByName("Play Button")!));
            Assert.True(WaitFor(host, () => host.ActiveSceneName == SceneNames.LevelMap, 10, 0.1), "play leads through the loading screen to the map");
            host.Advance(0.5);
            Assert.Same(SoundManager._instance!.levelSelectionMusic, SoundManager._instance.musicAudioSource!.clip);

            Assert.True(host.Tap(Stone(host, 1).gameObject));
            host.Advance(0.7);
            var ui = host.Find<UpgradesAndLevelUI>()!;
            Assert.True(ui.targetScreen!.activeInHierarchy);
            Assert.True(host.Tap(ui.playButton!));
            Assert.True(WaitFor(host, () => host.ActiveSceneName == Restaurants.Grill.sceneName, 10, 0.1), "play on the target screen opens the grill");

            var table = host.Find<Table1>()!;
            var bot = new PlayerBot(host);
            Assert.True(bot.PlayUntil(() => table.isGameCompleted, 240, followHand: true), "the level ends");
            Assert.True(table.isSucceeded);
            Assert.True(WaitFor(host, () => host.FindByName("Next Button") is { activeInHierarchy: true }, 10, 0.1));
            host.Tap(host.FindByName("Next Button")!);
            Assert.True(WaitFor(host, () => host.ActiveSceneName == SceneNames.LevelMap, 15, 0.1), "the result leads back to the map");
            host.Advance(1);

            AssertMapAfterLevel1(host);
        }

        using (var relaunched = Launch())
        {
            // Goes straight to the map; the menu was covered in the first launch and only the
            // saved progress matters now.
            relaunched.LoadScene(SceneNames.LevelMapIndex);
            relaunched.Advance(1);
            AssertMapAfterLevel1(relaunched);
        }
    }

    private static void AssertMapAfterLevel1(HeadlessHost host)
    {
        var first = Stone(host, 1);
        Assert.Same(first.completeLevelStone, first.selfImage!.sprite);
        Assert.True(first.starParent!.transform.GetChild(0).gameObject.activeSelf, "one star for the first sub-level");
        Assert.False(first.starParent.transform.GetChild(1).gameObject.activeSelf);
        // One sub-level is done, so the stone stands at 2 while only the first star, child 0, is
        // lit.
        Assert.Equal(2, first.subLevelNumbers);
        var second = Stone(host, 2);
        Assert.Same(second.unlockLevelStone, second.selfImage!.sprite);
        Assert.True(second.isOpen);
        // Winning the first sub-level brought one key; the saved number and the text on the map
        // must agree on it.
        Assert.Equal(1, PlayerPrefs.GetInt(GameConstants.keyValue));
        Assert.Equal("1", host.Find<UpgradesAndLevelUI>()!.newEateryText[0]!.text);
    }
}

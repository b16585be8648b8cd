/*
 * Checks how the level map behaves when level 80, the last one, is current with one, two or three
 * of its sub-levels finished. The test writes the saved progress before opening the map, dismisses
 * the news dialog, then taps the stone of level 80. A second opening of the map on the same saved
 * values shows whether the news was remembered. Dialogs are given a pop's time to settle before
 * the next tap or check.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.Tests.progression;

/// <summary>The end of the map: the news of more kitchens once, then the last level and every other still replay.</summary>
public class LastLevelTests
{
    [Theory]
    // sub-levels of level 80 finished
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Once_the_last_level_is_reached_the_news_of_more_kitchens_shows_once_and_its_stone_still_plays(int finishedOf80)
    {
        using var f = new LevelMapFixture();
        // Completed also writes the current level number as 79, so it has to run before the line
        // that raises it to 80.
        LevelMapFixture.Completed(79, subLevels: 3);
        PlayerPrefs.SetInt(GameConstants.levelNumber + GameConstants.subLevels + 80, finishedOf80);
        PlayerPrefs.SetInt(GameConstants.levelNumber, 80);
        PlayerPrefs.SetInt(GameConstants.keyValue, 80);
        PlayerPrefs.SetInt(GameConstants.totalEnergy, 5);
        f.OpenMap();
        f.Host.Advance(LevelMapFixture.PopSeconds);

        Assert.True(f.Shown(f.Ui.comingUpDialogue), "the news shows when the last level is reached");
        Assert.True(f.Host.Tap(f.Ui.comingUpDialogue!.GetComponentsInChildren<Button>().Single(b => b.gameObject.name == "Ok Button").gameObject));
        f.Host.Advance(LevelMapFixture.PopSeconds);
        Assert.False(f.Shown(f.Ui.comingUpDialogue));
        Assert.True(f.Host.Tap(f.Stone(80).gameObject), "the last stone takes the tap, not " + f.Host.LastTapHit?.name);
        f.Host.Advance(LevelMapFixture.PopSeconds);

        // With one or two sub-levels finished there is still one to play and the target screen
        // opens; with all three finished the tap ends in the no-job dialog instead.
        Assert.True(finishedOf80 < 3 ? f.Shown(f.Ui.targetScreen) : f.Shown(f.Ui.noJobAvaiableDialogue), $"target {f.Shown(f.Ui.targetScreen)} nojob {f.Shown(f.Ui.noJobAvaiableDialogue)} info {f.Shown(f.Ui.infoDialogue)} hit {f.Host.LastTapHit?.name}");
        Assert.True(finishedOf80 == 3 || LevelMapFixture.Economy.levelNumber == 80);
        f.OpenMap();
        f.Host.Advance(LevelMapFixture.PopSeconds);
        Assert.False(f.Shown(f.Ui.comingUpDialogue), "the news shows only once");
        // Messages about an ad that failed to load are tolerated.
        Assert.DoesNotContain(f.Host.LogEntries, e => e.Level == LogLevel.Error && !e.Message.Contains("failed to load an ad"));
    }
}

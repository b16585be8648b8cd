/*
 * Checks when the rating dialog interrupts a completed level and what each answer leaves behind.
 * Levels without customers complete by themselves, so a test only starts one and waits
 * UntilJudged. Two preferences steer the dialog: dialogueCounter counts completions, and
 * callRateDialogueKey records that the player has answered. The dialog comes before the result
 * screen and holds the time scale at 0 until it is closed.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.Tests.frontend;

public class RateDialogueTests
{
    // A level with no customers and no target is judged complete 5 s after it starts.
    private const double UntilJudged = 6;

    [Fact]
    public void The_rating_dialog_comes_on_the_sixth_completed_level_not_before()
    {
        using var f = new HudFixture();
        // All levels run in one fixture, so the counter carries over: it stands at 5 after this
        // loop, and the next completion is the sixth.
        for (int completed = 1; completed <= 5; completed++)
        {
            f.Level(customers: 0).Start();
            f.Host.Advance(UntilJudged);
            Assert.True(f.Shown(f.Result.levelCompleteDialogue), "completion " + completed);
            Assert.False(f.Shown(f.Ui.rateDialogue), "completion " + completed);
        }

        f.Level(customers: 0).Start();
        f.Host.Advance(UntilJudged);

        Assert.True(f.Shown(f.Ui.rateDialogue));
        Assert.False(f.Shown(f.Result.levelCompleteDialogue));
        Assert.Equal(0f, Time.timeScale);
    }

    /// <summary>
    /// Like and Dont Like both count as an answer and store 1, but only Like opens the store page.
    /// Not Now stores nothing, so the player can be asked again.
    /// </summary>
    [Theory]
    [InlineData("Like Button", 1, true)]
    [InlineData("Dont Like Button", 1, false)]
    [InlineData("Not Now Button", 0, false)]
    public void Every_answer_leads_to_the_result_screen(string button, int answeredAfter, bool opensStore)
    {
        using var f = new HudFixture();
        // Stands for five completed levels, so the single level played here brings the dialog.
        PlayerPrefs.SetInt(GameConstants.dialogueCounter, 5);
        f.Level(customers: 0).Start();
        f.Host.Advance(UntilJudged);
        Assert.True(f.Shown(f.Ui.rateDialogue));

        f.Tap(button);
        f.Host.Advance(HudFixture.PopSeconds);

        Assert.False(f.Shown(f.Ui.rateDialogue));
        Assert.True(f.Shown(f.Result.levelCompleteDialogue));
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(answeredAfter, PlayerPrefs.GetInt(Table.callRateDialogueKey, 0));
        Assert.Equal(opensStore, f.Host.OpenedUrls.Contains(UiMAnager.storePageUrl));
        // Once the dialog has come, the count starts over at 1 and not at 0, whatever the answer
        // was.
        Assert.Equal(1, PlayerPrefs.GetInt(GameConstants.dialogueCounter, 0));
    }

    [Fact]
    public void An_answered_rating_dialog_never_comes_again()
    {
        using var f = new HudFixture();
        PlayerPrefs.SetInt(GameConstants.dialogueCounter, 5);
        PlayerPrefs.SetInt(Table.callRateDialogueKey, 1);
        f.Level(customers: 0).Start();
        f.Host.Advance(UntilJudged);

        Assert.False(f.Shown(f.Ui.rateDialogue));
        Assert.True(f.Shown(f.Result.levelCompleteDialogue));
        // For a player who has answered, the counter just runs on from 5 to 6 and is not set back.
        Assert.Equal(6, PlayerPrefs.GetInt(GameConstants.dialogueCounter, 0));
    }
}

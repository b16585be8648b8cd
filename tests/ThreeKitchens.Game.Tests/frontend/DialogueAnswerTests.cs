using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Testing;

namespace ThreeKitchens.Game.Tests.frontend;

/// <summary>
/// Every dialog over a level takes one answer and one close: a second tap, on the same button or another,
/// a few frames later while the dialog closes, changes nothing, and the level goes on or reaches its result.
/// </summary>
public class DialogueAnswerTests
{
    public static TheoryData<int> Gaps() => new(1, 2, 8, 15, 30);

    [Theory]
    [MemberData(nameof(Gaps))]
    public void A_double_click_on_the_close_of_the_shop_the_offer_opened_brings_the_next_offer(int framesApart)
    {
        using var f = new HudFixture();
        f.OpenShopFromTheOffer();
        Assert.True(f.Shown(f.Ui.shopDialogue));

        DoubleTap(f, "Shop Close Button", "Shop Close Button", framesApart);

        Assert.True(f.Shown(f.Ui.warningDialogue), "no new offer after the shop closed");
        Assert.Equal(2, f.Ui.warningDialogueCounter);
        f.Tap("Offer No Button");
        f.Host.Advance(2 * HudFixture.PopSeconds);
        Assert.True(f.Shown(f.Result.levelFailDialogue));
    }

    public enum After { Playing, LeaveDialogUp }

    public static TheoryData<string, string, int, After> PauseAnswers() => new()
    {
        { "Resume Button", "Resume Button", 2, After.Playing },
        { "Resume Button", "Leave Button", 2, After.Playing },
        { "Resume Button", "Leave Button", 20, After.Playing },
        { "Leave Button", "Leave Button", 2, After.LeaveDialogUp },
        { "Leave Button", "Resume Button", 2, After.LeaveDialogUp },
        { "Leave Button", "Resume Button", 20, After.LeaveDialogUp },
    };

    [Theory]
    [MemberData(nameof(PauseAnswers))]
    public void The_first_answer_to_the_pause_dialog_stands(string first, string second, int framesApart, After after)
    {
        using var f = new HudFixture();
        f.Level(time: 60, coins: 100).Start();
        f.Host.Advance(5);
        f.Tap("Pause Button");
        f.Host.Advance(HudFixture.PopSeconds);

        DoubleTap(f, first, second, framesApart);

        Assert.False(f.Shown(f.Ui.pauseDialogue));
        if (after == After.Playing) AssertPlaying(f);
        else AssertLeaveDialogUp(f);
    }

    public static TheoryData<string, string, int> LeaveAnswers() => new()
    {
        { "Energy No Button", "Energy No Button", 2 },
        { "Energy No Button", "Energy Yes Button", 2 },
        { "Energy No Button", "Energy Yes Button", 15 },
    };

    [Theory]
    [MemberData(nameof(LeaveAnswers))]
    public void Staying_in_the_level_is_the_leave_dialogs_answer_whatever_follows(string first, string second, int framesApart)
    {
        using var f = new HudFixture();
        f.Level(time: 60, coins: 100).Start();
        f.Host.Advance(5);
        int energy = f.Energy;
        f.Host.PressBack();
        f.Host.Advance(HudFixture.PopSeconds);

        DoubleTap(f, first, second, framesApart);

        Assert.Equal(HudFixture.SceneName, SceneManager.GetActiveScene().name);
        Assert.Equal(energy, f.Energy);
        AssertPlaying(f);
    }

    /// <summary>
    /// The clock counts every second the level runs: a pause holds it, and neither the pops of the pause and leave
    /// dialogs (the level runs while they open and close) nor a resume costs it a second.
    /// </summary>
    [Fact]
    public void The_clock_counts_every_second_the_level_runs_however_often_it_is_paused()
    {
        using var f = new HudFixture();
        f.Level(time: 100, coins: 100).Start();
        f.Host.Advance(4);
        Assert.True(f.Limit.isTimeRunning);
        double started = f.Host.GameTime;
        int secondsLeft = f.Limit.totalToDecrease;

        for (int i = 0; i < 12; i++)
        {
            f.Tap("Pause Button");
            f.Host.Advance(HudFixture.PopSeconds);
            if (i % 3 == 2)
            {
                f.Tap("Leave Button");
                f.Host.Advance(2 * HudFixture.PopSeconds);
                f.Tap("Energy No Button");
            }
            else f.Tap("Resume Button");
            f.Host.Advance(HudFixture.PopSeconds);
        }

        double ran = f.Host.GameTime - started;
        Assert.InRange(secondsLeft - f.Limit.totalToDecrease, Math.Floor(ran) - 1, Math.Ceiling(ran));
    }

    /// <summary>Taps where the two buttons are, <paramref name="framesApart"/> frames apart, then lets every pop end.</summary>
    private static void DoubleTap(HudFixture f, string first, string second, int framesApart)
    {
        Vector2 at(string name) => f.Host.TapPoint(f.Host.FindByName(name)!) ?? throw new InvalidOperationException(name + " is not on screen");
        Vector2 firstAt = at(first), secondAt = at(second);
        f.Host.TapAt(firstAt);
        for (int i = 0; i < framesApart; i++) f.Host.Step();
        f.Host.TapAt(secondAt);
        f.Host.Advance(3 * HudFixture.PopSeconds);
    }

    private static void AssertPlaying(HudFixture f)
    {
        Assert.False(f.Shown(f.Ui.energyDialogue));
        Assert.True(f.Shown(f.Ui.gamePlayUI));
        Assert.Equal(1f, Time.timeScale);
        Assert.False(f.Ui.isEscapedPressed);
        int secondsLeft = f.Limit.totalToDecrease;
        f.Host.Advance(3);
        Assert.True(f.Limit.totalToDecrease < secondsLeft, "the clock does not count");
    }

    private static void AssertLeaveDialogUp(HudFixture f)
    {
        Assert.True(f.Shown(f.Ui.energyDialogue));
        Assert.False(f.Shown(f.Ui.gamePlayUI));
        Assert.Equal(0f, Time.timeScale);
        // the back key still reaches nothing new, and No lets the level run on
        f.Tap("Energy No Button");
        f.Host.Advance(HudFixture.PopSeconds);
        AssertPlaying(f);
    }
}

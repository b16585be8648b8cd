/*
 * Checks when a level ends, how it is judged and what completing it pays. The timing tests let the
 * fixture's clock run and look just before and just after each expected moment. The others set the
 * table's scores directly and call the judging or completing method, so no waiting is needed.
 * Judging sets isGameCompleted in either case, while isSucceeded is set only when the target was
 * reached, so the two flags must be read separately.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.Tests.level;

public class TableLevelEndTests
{
    [Fact]
    public void A_timed_level_runs_out_when_the_clock_reaches_zero_and_is_judged_5_seconds_later()
    {
        // Twenty customers are more than the paced start sends, so the level can end only through
        // its clock.
        using var level = new TableFixture().Level(time: 60, coins: 50, customers: 20).Start();

        level.AdvanceTo(62.9); // the clock started with the first regular send, 3 s in
        Assert.Equal(1, level.Limit.totalToDecrease);
        Assert.False(level.Table.isTimeOut);

        level.AdvanceTo(63.1);
        Assert.Equal(0, level.Limit.totalToDecrease);
        Assert.True(level.Table.isTimeOut);
        Assert.False(level.Limit.isTimeRunning);

        int sent = level.Table.customerCounter;
        level.Table.sendNextCustomer(); // a customer leaving after the clock ran out brings nobody
        Assert.Equal(sent, level.Table.customerCounter);

        // The clock ends at 3 + 60 = 63 s and judging follows at 68 s, so the checks stand on
        // either side of that moment.
        level.AdvanceTo(67.9);
        Assert.False(level.Table.isGameCompleted);
        level.AdvanceTo(68.2);
        Assert.True(level.Table.isGameCompleted);
        Assert.False(level.Table.isSucceeded); // no coins earned: the continue offer, not the result
    }

    [Fact]
    public void A_customer_count_level_is_judged_2_seconds_after_the_send_attempt_that_follows_the_last_departure()
    {
        using var level = new TableFixture().Level(coins: 10, customers: 2).Start();
        level.AdvanceTo(11); // past the end checks scheduled by the two sends
        Assert.Equal(1, level.Table.warningNumber);
        Assert.False(level.Limit.isTimeRunning);

        // The first of two departures: payment comes before the send attempt, as the score must be
        // in place when the end check runs. Two payments of 6 make 12, which reaches the target of
        // 10; one alone would not.
        level.Table.getAndSetTargetesThing(6, 1, false);
        level.Table.sendNextCustomer();
        level.Table.getAndSetTargetesThing(6, 1, false);
        double lastDeparture = level.SinceStart;
        level.Table.sendNextCustomer();

        level.AdvanceTo(lastDeparture + 1.9);
        Assert.False(level.Table.isGameCompleted);
        level.AdvanceTo(lastDeparture + 2.1);
        Assert.True(level.Table.isGameCompleted);
        Assert.True(level.Table.isSucceeded);
    }

    /// <summary>
    /// The task numbers stand for coins (0), dishes (1) and thumbs up (2). Each group tries one
    /// below the target and exactly on it, since reaching the target is enough; 180 of 100 shows
    /// that overshooting also completes.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 99, false)]
    [InlineData(0, 100, 100, true)]
    [InlineData(0, 100, 180, true)]
    [InlineData(1, 4, 3, false)]
    [InlineData(1, 4, 4, true)]
    [InlineData(2, 3, 2, false)]
    [InlineData(2, 3, 3, true)]
    public void Judging_completes_the_level_when_the_score_reaches_the_target(int task, int target, int score, bool completes)
    {
        // Only one target is above zero, and the table takes its current task from that.
        using var level = new TableFixture().Level(coins: task == 0 ? target : 0, dishes: task == 1 ? target : 0,
            thumbsUp: task == 2 ? target : 0, customers: 10).Start();
        Assert.Equal(task, level.Table.currentTask);
        level.Table.currentCoins = task == 0 ? score : 0;
        level.Table.serveDishes = task == 1 ? score : 0;
        level.Table.thumbsUp = task == 2 ? score : 0;
        int coinsBefore = GameEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME;

        level.Table.commonThingsOnGameComplete();

        Assert.True(level.Table.isGameCompleted);
        Assert.Equal(completes, level.Table.isSucceeded);
        // Coins are paid only on success. In the dish and thumbs-up cases currentCoins is 0, so
        // nothing is paid there even when the level is completed.
        int paid = completes ? level.Table.currentCoins : 0;
        Assert.Equal(coinsBefore + paid, GameEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME);
        // A missed target without a broken side target offers the continuation.
        Assert.Equal(completes ? 0 : 1, level.Ui.warningDialogueCounter);
    }

    [Fact]
    public void A_level_is_judged_once_however_many_end_checks_find_it_over()
    {
        using var level = new TableFixture().Level(coins: 5, customers: 1).Start();
        level.AdvanceTo(4);
        level.Table.getAndSetTargetesThing(8, 1, false);
        level.Table.sendNextCustomer();
        level.AdvanceTo(60);
        Assert.True(level.Table.isSucceeded);
        // The counter goes up by one with each completion, so 1 after a long run shows that later
        // end checks did not complete the level again.
        Assert.Equal(1, PlayerPrefs.GetInt(GameConstants.dialogueCounter));
    }

    [Fact]
    public void Completing_pays_the_coins_and_the_combo_bonus()
    {
        using var level = new TableFixture().Level(coins: 10, customers: 3).Start();
        level.Combo.comboCoins = 7;
        level.Table.currentCoins = 25;
        int before = GameEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME;

        level.Table.levelCompleted();

        // The bonus is kept apart from currentCoins and added on payment: 25 + 7 = 32.
        Assert.Equal(before + 32, GameEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME);
    }

    /// <summary>
    /// The dialog comes only when the count goes from 5 to 6, and the counter then restarts at 1.
    /// Once answered, it simply counts on to 6. A count already past that point, such as 10, goes
    /// to 11 without a dialog.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, false)]
    [InlineData(4, 0, 5, false)]
    [InlineData(5, 0, 1, true)]
    [InlineData(5, 1, 6, false)]
    [InlineData(10, 0, 11, false)]
    public void The_rating_dialog_comes_with_the_sixth_completion_until_the_player_answered(int counter, int answered, int counterAfter, bool rates)
    {
        using var level = new TableFixture().Level(coins: 10, customers: 3).Start();
        PlayerPrefs.SetInt(GameConstants.dialogueCounter, counter);
        PlayerPrefs.SetInt("callRateDialogue", answered);
        // The fixture leaves this dialog unset, so the test supplies a hidden one whose active
        // state shows whether it was opened.
        var rateDialogue = new GameObject("Rate Dialogue");
        rateDialogue.SetActive(false);
        level.Ui.rateDialogue = rateDialogue;

        level.Table.levelCompleted();

        Assert.Equal(counterAfter, PlayerPrefs.GetInt(GameConstants.dialogueCounter));
        Assert.Equal(rates, rateDialogue.activeSelf);
    }
}

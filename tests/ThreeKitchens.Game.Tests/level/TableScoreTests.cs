/*
 * Checks how one customer's payment changes the table's scores and the target bar. Coins are added
 * under every target, but dishes and thumbs up are counted only when they are the target in force.
 */
namespace ThreeKitchens.Game.Tests.level;

public class TableScoreTests
{
    /// <summary>
    /// An angry customer still pays and still counts for dishes, but gives no thumbs up. The bar
    /// shows the score of the current target, so the second case shows the doubled 14.
    /// </summary>
    [Theory]
    // task, reward, dishes, angry, double coins -> coins, dishes served, thumbs up, bar shows
    [InlineData(0, 7, 2, false, false, 7, 0, 0, "7")]
    [InlineData(0, 7, 2, false, true, 14, 0, 0, "14")]
    [InlineData(1, 9, 3, true, false, 9, 3, 0, "3")]
    [InlineData(2, 5, 1, false, false, 5, 0, 1, "1")]
    [InlineData(2, 5, 1, true, false, 5, 0, 0, "0")]
    public void A_paying_customer_adds_to_the_score_of_the_target_in_force(int task, int reward, int dishes, bool angry, bool doubleCoins,
        int coins, int served, int thumbs, string shown)
    {
        using var level = new TableFixture().Level(coins: task == 0 ? 100 : 0, dishes: task == 1 ? 10 : 0,
            thumbsUp: task == 2 ? 5 : 0).Start();
        level.Table.doubleCoinsOn = doubleCoins;
        // The fixture leaves the bar's text unset, so the test attaches one to read what the
        // payment writes there.
        var current = new ThreeKitchens.Engine.GameObject("Current").AddComponent<ThreeKitchens.Engine.Text>();
        level.Target.targetCurrentText = current;

        level.Table.getAndSetTargetesThing(reward, dishes, angry);

        Assert.Equal(coins, level.Table.currentCoins);
        Assert.Equal(served, level.Table.serveDishes);
        Assert.Equal(thumbs, level.Table.thumbsUp);
        Assert.Equal(shown, current.text);
    }

    [Fact]
    public void Double_coins_do_not_double_the_combo_bonus()
    {
        using var level = new TableFixture().Level(coins: 100).Start();
        level.Table.activePowerUp(3);
        Assert.True(level.Table.doubleCoinsOn);
        // The bonus is put in before the payment, so a doubling that also touched it would show as
        // 12 instead of 6.
        level.Combo.comboCoins = 6;

        level.Table.getAndSetTargetesThing(7, 1, false);

        Assert.Equal(14, level.Table.currentCoins);
        Assert.Equal(6, level.Table.getComboCoins());
    }
}

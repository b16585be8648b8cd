/*
 * Checks the combo chain of a running level through its controller and through the combo object
 * directly. Host time is advanced by hand, so each dish falls at a known point of the chain's time
 * window. The first test follows a chain from start to expiry, and the second pushes one past its
 * last lamp.
 */
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.Tests.level;

public class ComboTests
{
    [Fact]
    public void Two_dishes_a_second_apart_light_two_lamps_and_the_combo_ends_7_seconds_after_the_second()
    {
        using var level = new TableFixture().Level().Start();
        var combo = level.Combo;
        Assert.Equal(3, combo.timeToIncrease);

        Assert.Equal(0, level.Table.adComboCoins(10));
        Assert.Equal(0, combo.comboCoins); // the first dish of a chain earns no bonus
        Assert.Equal(5, combo.timeToIncrease);
        level.Host.Advance(1);

        Assert.Equal(1, level.Table.adComboCoins(10));
        Assert.Equal(7, combo.timeToIncrease);
        Assert.Equal(2, combo.comboCounter);
        Assert.Equal([true, true, false, false, false], combo.comboCounterImages.Select(l => l!.gameObject.activeSelf));

        // 6.9 s and then 0.2 s straddle the 7 s window, so the chain must survive the first wait
        // and end in the second.
        level.Host.Advance(6.9);
        Assert.Equal(2, combo.comboCounter);
        Assert.True(combo.isOpened);
        level.Host.Advance(0.2);
        Assert.Equal(0, combo.comboCounter);
        Assert.False(combo.isOpened);
        Assert.Equal(3, combo.timeToIncrease);
        Assert.All(combo.comboCounterImages, l => Assert.False(l!.gameObject.activeSelf));
    }

    [Fact]
    public void A_chain_stops_growing_at_the_last_lamp_and_its_bonus_stays_within_step_minus_one_times_the_price()
    {
        using var level = new TableFixture().Level().Start();
        var combo = level.Combo;
        var returns = new List<int>();
        int maxBonus = 0;
        for (int dish = 0; dish < 8; dish++)
        {
            returns.Add(combo.doComboOn(10));
            // Upper bound for the bonus: a dish that brings the counter to 3 may add at most 10 *
            // (3 - 1) = 20.
            maxBonus += 10 * (combo.comboCounter - 1);
            level.Host.Advance(1);
        }

        Assert.Equal([0, 1, 2, 3, 4, 4, 4, 4], returns);
        // The window starts at 3 s and gains 2 s for each of five steps, so dishes six to eight
        // leave it at 13.
        Assert.Equal(3 + 5 * 2, combo.timeToIncrease);
        Assert.InRange(combo.comboCoins, 1, maxBonus);
        Assert.Equal(combo.comboCoins, level.Ui.getComboCoins());
    }
}

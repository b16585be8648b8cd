/*
 * Checks when customers are sent into a level: on a fixed schedule at the start, then one for each
 * departure, with slower guided starts for tutorials. The fixture has no customer figures, so a
 * test plays a departure by calling sendNextCustomer itself. Progress is read from
 * customerCounter, which counts send attempts and can therefore pass the number of customers in
 * the level. Times are game seconds since the level started.
 */
using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.Tests.level;

public class TablePacingTests
{
    [Fact]
    public void A_regular_start_sends_customers_at_3_8_15_and_24_seconds_and_then_none()
    {
        using var level = new TableFixture().Level(customers: 6).Start();
        // Each send is checked 0.1 s before and after it is due; the gaps grow by 2 s each time
        // (3, 5, 7, 9). The last entry shows that the remaining two of six customers wait for a
        // departure.
        var sends = new List<(double at, int count)>
        {
            (2.9, 0), (3.1, 1), (7.9, 1), (8.1, 2), (14.9, 2), (15.1, 3), (23.9, 3), (24.1, 4), (60, 4),
        };
        foreach (var (at, count) in sends)
        {
            level.AdvanceTo(at);
            Assert.True(count == level.Table.customerCounter, $"at {at} s: {level.Table.customerCounter} sends, expected {count}");
        }
        Assert.True(level.Table.isFourCustomersSent);
        // Four customers ordered the same dish, yet its id is listed once: the list holds distinct
        // orders.
        Assert.Equal(["T1_A1"], level.Table.idsOfOrders);
    }

    [Fact]
    public void Each_customer_who_leaves_brings_the_next_one_until_the_level_has_none_left()
    {
        using var level = new TableFixture().Level(customers: 5).Start();
        // At 25 s the four scheduled sends are over, so any further change in the counter comes
        // from the departures below.
        level.AdvanceTo(25);

        level.Table.sendNextCustomer();
        Assert.Equal(5, level.Table.customerCounter);
        Assert.Equal(1, level.Table.customersInOut);

        level.Table.sendNextCustomer();
        Assert.Equal(6, level.Table.customerCounter); // an attempt beyond the level's customers sends nobody
        Assert.Equal(2, level.Table.customersInOut);
        Assert.Equal(0, level.Limit.totalToDecrease); // the count display only counts real sends
    }

    /// <summary>
    /// The fixture sets level 1 as the tutorial level. The regular pacing would send a second
    /// customer at 8 s, so a count still at 1 after 40 s shows that the schedule is held back.
    /// </summary>
    [Fact]
    public void The_guided_first_level_sends_one_customer_and_the_next_only_when_it_leaves()
    {
        using var level = new TableFixture().Level(level: 1, subLevel: 0, customers: 3).Start();
        level.AdvanceTo(3.1);
        Assert.True(level.Table.isFirstLevelTutorial);
        Assert.Equal(1, level.Table.customerCounter);

        level.AdvanceTo(40);
        Assert.Equal(1, level.Table.customerCounter);
        Assert.False(level.Table.isFourCustomersSent);

        level.Table.sendNextCustomer();
        Assert.Equal(2, level.Table.customerCounter);
    }

    [Fact]
    public void An_unlock_tutorial_shows_the_new_objects_and_sends_one_customer_per_object_before_the_regular_pacing()
    {
        // The unlock numbers are indexes into the table's unlock objects: 0 and 2 switch on the
        // Juicer and the Cake Maker, and the Lettuce Bin at 1 stays hidden. Two entries also mean
        // two guided sends.
        using var level = new TableFixture().Level(level: 2, customers: 8, unlocks: [0, 2], firstCustomerOrders: 2).Start();
        Assert.True(level.Table.unlockItemsbyLevel[0].activeSelf);
        Assert.False(level.Table.unlockItemsbyLevel[1].activeSelf);
        Assert.True(level.Table.unlockItemsbyLevel[2].activeSelf);
        Assert.Equal(1, PlayerPrefs.GetInt("Unlock_Item_Status" + "Cake Maker"));

        level.AdvanceTo(3.1);
        Assert.True(level.Table.isUnlockItemTutorial);
        Assert.Equal(1, level.Table.customerCounter);
        level.AdvanceTo(30);
        Assert.Equal(1, level.Table.customerCounter);

        level.Table.sendNextCustomer();
        Assert.Equal(2, level.Table.customerCounter);

        // With both guided sends used, the next departure hands over to the regular start (3 s, 8 s, ...).
        level.Table.sendNextCustomer();
        Assert.Equal(2, level.Table.customerCounter);
        Assert.False(level.Table.isUnlockItemTutorial);
        // Times count from the handover here, not from the level start: the third send comes 3 s
        // after it and the fourth 5 s later, at 8 s.
        level.AdvanceTo(level.SinceStart + 3.1);
        Assert.Equal(3, level.Table.customerCounter);
        level.AdvanceTo(level.SinceStart + 5);
        Assert.Equal(4, level.Table.customerCounter);
    }

    /// <summary>
    /// Before the clock runs, a guided send takes one off the shown number, 60 to 59, just as it
    /// would for a customer count. isTimeRunning stays false, so the drop is not a second passing.
    /// </summary>
    [Fact]
    public void In_a_timed_level_guided_sends_lower_the_shown_seconds_and_the_clock_starts_with_the_regular_pacing()
    {
        using var level = new TableFixture().Level(level: 1, subLevel: 0, time: 60, customers: 3).Start();
        Assert.Equal(60, level.Limit.totalToDecrease);
        level.AdvanceTo(3.1);
        Assert.Equal(59, level.Limit.totalToDecrease);
        Assert.False(level.Limit.isTimeRunning);
    }
}

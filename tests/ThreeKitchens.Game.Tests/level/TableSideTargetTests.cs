/*
 * Checks the side target, a forbidden event that fails the level when it happens.
 * setSideTargetStatus reports an event by number, and only the number equal to the level's side
 * target breaks it. Once it is broken, no more customers are sent and the level fails 4 s later
 * without the offer to continue.
 */
namespace ThreeKitchens.Game.Tests.level;

public class TableSideTargetTests
{
    [Fact]
    public void Breaking_the_side_target_stops_the_customers_and_fails_the_level_4_seconds_later()
    {
        using var level = new TableFixture().Level(coins: 100, customers: 10, sideTarget: 2).Start();
        // At 14 s two customers have been sent and the third is due at 15 s, so that step falls
        // inside the 4 s before the failure at 18 s and must be suppressed.
        level.AdvanceTo(14);
        int sent = level.Table.customerCounter;

        int energy = TableFixture.Energy;
        level.Table.setSideTargetStatus(2);
        Assert.True(level.Table.sideTargetStatus);
        level.Table.sendNextCustomer();

        level.AdvanceTo(17.9);
        Assert.Equal(energy, TableFixture.Energy);
        level.AdvanceTo(18.1); // the failure screen costs the level's energy
        Assert.Equal(energy - 1, TableFixture.Energy);
        Assert.Equal(sent, level.Table.customerCounter); // neither the departure nor the 15 s step brought anyone
        Assert.False(level.Table.isSucceeded);
        Assert.Equal(0, level.Ui.warningDialogueCounter);
    }

    /// <summary>
    /// The last case has side target 0, which means none, so event 1 has nothing to break. The
    /// departure must still bring a customer: one sent at 3 s plus this one makes 2.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 2)]
    [InlineData(1, 0)]
    public void An_event_of_another_kind_never_breaks_the_side_target(int eventNumber, int sideTarget)
    {
        using var level = new TableFixture().Level(coins: 100, customers: 10, sideTarget: sideTarget).Start();
        level.AdvanceTo(4);

        level.Table.setSideTargetStatus(eventNumber);
        level.Table.sendNextCustomer();

        Assert.False(level.Table.sideTargetStatus);
        Assert.Equal(2, level.Table.customerCounter);
    }

    /// <summary>
    /// Event 1 matches side target 1 and would normally break it, so only the flag set in each case
    /// can hold it back; either one alone is enough.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void An_event_after_the_level_was_judged_or_completed_changes_nothing(bool judged, bool succeeded)
    {
        using var level = new TableFixture().Level(coins: 100, customers: 10, sideTarget: 1).Start();
        level.Table.isGameCompleted = judged;
        level.Table.isSucceeded = succeeded;

        level.Table.setSideTargetStatus(1);

        Assert.False(level.Table.sideTargetStatus);
    }

    [Fact]
    public void A_missed_target_with_a_broken_side_target_fails_without_the_continue_offer()
    {
        using var level = new TableFixture().Level(coins: 100, customers: 10, sideTarget: 3).Start();
        // The flag is set directly to skip the event and its 4 s delay. With 0 of 100 coins the
        // target is missed, which alone would bring the continue offer, so the broken side target
        // must take precedence.
        level.Table.sideTargetStatus = true;
        int energy = TableFixture.Energy;

        level.Table.commonThingsOnGameComplete();

        Assert.Equal(0, level.Ui.warningDialogueCounter);
        Assert.Equal(energy - 1, TableFixture.Energy);
        Assert.False(level.Table.isSucceeded);
    }
}

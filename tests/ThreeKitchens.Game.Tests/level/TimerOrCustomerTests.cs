/*
 * Checks the level clock of a 30-second level: what a pause, a stop, added time and repeated
 * starts do to the seconds left. Each test starts a level through TableFixture, brings it to a
 * chosen moment with AdvanceTo, acts on level.Limit and compares totalToDecrease. The first second
 * comes off about 4 s into the level, hence 27 at 6.6 s and 25 at 8.1 s.
 */
using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.Tests.level;

public class TimerOrCustomerTests
{
    /// <summary>A pause holds the clock; the second in progress is not started over, so pausing never buys time.</summary>
    [Fact]
    public void Resuming_after_a_pause_goes_on_with_the_second_in_progress()
    {
        using var level = new TableFixture().Level(time: 30).Start();
        level.AdvanceTo(3.1);
        var clock = level.Limit;
        Assert.True(clock.isTimeRunning);
        level.AdvanceTo(6.6);
        Assert.Equal(27, clock.totalToDecrease);

        // About 0.6 s of the current second has run by now. At time scale 0 the 20 s count for
        // nothing; after the resume, 0.3 s stops just short of the tick and 0.2 s more passes it.
        // A second begun afresh would still read 27 there.
        Time.timeScale = 0;
        level.Host.Advance(20);
        Assert.Equal(27, clock.totalToDecrease);
        Time.timeScale = 1;
        clock.resumeClockTime();

        level.Host.Advance(0.3);
        Assert.Equal(27, clock.totalToDecrease);
        level.Host.Advance(0.2);
        Assert.Equal(26, clock.totalToDecrease);
    }

    [Fact]
    public void A_stopped_clock_keeps_its_seconds_and_a_bought_continuation_adds_time_and_runs_it_again()
    {
        using var level = new TableFixture().Level(time: 30).Start();
        level.AdvanceTo(25.1); // after the four timed sends, which would lower a stopped clock's seconds
        var clock = level.Limit;
        level.Ui.stopTimer();
        Assert.False(clock.isTimeRunning);
        level.Host.Advance(5);
        Assert.Equal(8, clock.totalToDecrease);

        clock.addSecondsTime();
        Assert.True(clock.isTimeRunning);
        Assert.Equal(48, clock.totalToDecrease);
        level.Host.Advance(1.05);
        Assert.Equal(47, clock.totalToDecrease);
    }

    [Fact]
    public void Running_the_clock_twice_never_counts_twice_as_fast()
    {
        using var level = new TableFixture().Level(time: 30).Start();
        level.AdvanceTo(3.5);
        // A single countdown loses 2 in the 2.05 s below; further countdowns started by these
        // calls would lose more.
        level.Limit.runClock();
        level.Limit.runClock();
        level.Host.Advance(2.05);
        Assert.Equal(28, level.Limit.totalToDecrease);
    }

    [Fact]
    public void Customers_sent_while_the_clock_runs_leave_the_seconds_alone()
    {
        using var level = new TableFixture().Level(time: 30, customers: 10).Start();
        level.AdvanceTo(8.1);
        Assert.Equal(2, level.Table.customerCounter);
        Assert.Equal(25, level.Limit.totalToDecrease);
    }
}

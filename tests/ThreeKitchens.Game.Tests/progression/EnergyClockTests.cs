using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.Tests.progression;

/// <summary>
/// The refill clock only ever gives energy for time that really passed: a clock moved back (or
/// a daylight-saving change) gives none, the countdown's minutes never exceed the refill of the
/// missing units (its seconds run on from the countdown before, so three missing units, 30
/// minutes, can read up to 30:60), and refills never lift the energy over its maximum nor spends
/// push it below 0.
/// </summary>
public class EnergyClockTests
{
    public static TheoryData<string, TimeSpan> ClockMovedBack => new()
    {
        { "an hour back, as a daylight-saving change would", TimeSpan.FromHours(1) },
        { "a month back", TimeSpan.FromDays(30) },
        { "ten years back", TimeSpan.FromDays(3653) },
    };

    [Theory]
    [MemberData(nameof(ClockMovedBack))]
    public void A_clock_moved_back_while_away_gives_no_energy_and_no_longer_countdown(string situation, TimeSpan back)
    {
        using var f = new EnergyMapFixture();
        f.Returning(2, lastSeen: 2);
        // Three missing units take 30 minutes; 5 of them have run, which leaves 25.
        f.CountdownSaved(startedAgo: TimeSpan.FromMinutes(5), leftAgo: TimeSpan.Zero, secondsLeft: 25 * 60);
        f.OpenMap();
        // Leaves the map before the clock is moved, so the change falls into the time away.
        f.Host.LoadScene(0);
        f.Host.Step();

        f.Clock.Advance(-back);
        f.OpenMap();
        f.Host.Advance(3);

        Assert.Equal(2, f.Energy);
        // Three units are still missing, so 30 minutes is the longest countdown that can be right.
        Assert.InRange(CountdownMinutes(f.TimerText), 0, 30);
        // The text only labels the row in the test results.
        _ = situation;
    }

    /// <summary>
    /// A new countdown takes its minutes from the units missing, less the minutes already run, and keeps the
    /// seconds of the one before: 7 s into a 10:0 countdown (9:5x), two more units spent read 30:5x.
    /// </summary>
    [Fact]
    public void A_spend_during_a_countdown_reads_the_refill_of_the_missing_units_and_the_seconds_running()
    {
        using var f = new EnergyMapFixture();
        f.Returning(4);
        f.OpenMap();
        f.Host.Advance(7);
        Assert.Matches(@"^Time to Refill: 9:5\d$", f.TimerText);
        f.Host.LoadScene(0);
        f.Host.Step();

        GameEconomy.instance.SUBTRACT_TOTAL_ENERGY_OF_GAME(2);
        f.OpenMap();

        Assert.Matches(@"^Time to Refill: 30:5\d$", f.TimerText);
    }

    [Fact]
    public void A_countdown_whose_start_lies_in_the_future_adds_nothing()
    {
        using var f = new EnergyMapFixture();
        f.Returning(1, lastSeen: 1);
        // Negative spans put both saved times 400 days ahead of now. With four units missing, the
        // countdown may show 40 minutes at most.
        f.CountdownSaved(startedAgo: -TimeSpan.FromDays(400), leftAgo: -TimeSpan.FromDays(400), secondsLeft: 20 * 60);

        f.OpenMap();
        f.Host.Advance(2);

        Assert.Equal(1, f.Energy);
        Assert.InRange(CountdownMinutes(f.TimerText), 0, 40);
    }

    [Fact]
    public void Units_due_while_away_fill_the_energy_up_to_its_maximum_and_no_further()
    {
        using var f = new EnergyMapFixture();
        f.Returning(3, lastSeen: 3);
        // At 10 minutes a unit, 45 minutes would bring four units, but only two are missing.
        f.CountdownSaved(startedAgo: TimeSpan.FromMinutes(45), leftAgo: TimeSpan.FromMinutes(1), secondsLeft: 40 * 60);

        f.OpenMap();
        f.Host.Advance(2);

        Assert.Equal(f.Handler.energyBuyAndAdd, f.Energy);
    }

    [Fact]
    public void Spending_energy_never_takes_it_below_zero()
    {
        using var f = new EnergyMapFixture();
        f.Returning(0, lastSeen: 0);

        GameEconomy.instance.SUBTRACT_TOTAL_ENERGY_OF_GAME(1);
        // The second spend starts from 0 and is far larger than the maximum, so the floor has to
        // hold for any amount.
        GameEconomy.instance.SUBTRACT_TOTAL_ENERGY_OF_GAME(120);

        Assert.Equal(0, f.Energy);
    }

    /// <summary>
    /// Takes the minutes from the label: "Time to Refill: 19:0" gives 19, and the "---" of a
    /// stopped countdown counts as 0.
    /// </summary>
    private static int CountdownMinutes(string timerText)
    {
        var time = timerText["Time to Refill: ".Length..];
        return time == "---" ? 0 : int.Parse(time.Split(':')[0]);
    }
}

/*
 * Checks the energy shown on the level map: the refill countdown, what is given back after time
 * away, and the dialog that sells units or pays them for a video. A test writes saved values
 * through EnergyMapFixture, opens the map, then compares the handler's texts with the stored
 * values. Saved values must be written before OpenMap, because the handler reads them in the map's
 * first frame. Host.Advance runs frames and countdown ticks, while the device clock moves only
 * through f.Clock.Advance. The figures rest on a maximum of 5 units, 10 minutes a unit and 10 gems
 * a unit.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.ads;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.progression;

namespace ThreeKitchens.Game.Tests.progression;

public class EnergyHandlerTests
{
    /// <summary>
    /// The whole timer text while no countdown runs, so an exact match also proves that no digits
    /// are left over.
    /// </summary>
    private const string stopped = "Time to Refill: ---";

    /// <summary>
    /// Returning is not called here, so the map finds no saved player and has to give the 5 units
    /// and set the first-launch mark itself.
    /// </summary>
    [Fact]
    public void First_launch_gives_full_energy_with_no_countdown()
    {
        using var f = new EnergyMapFixture();

        f.OpenMap();
        f.Host.Advance(2);
        f.OpenDialogue();

        Assert.Equal(5, f.Energy);
        Assert.Equal(1, EnergyMapFixture.Saved(GameConstants.firstTimeGiveAssets));
        Assert.Equal(0, EnergyMapFixture.Saved(GameConstants.isTimerRunningForEnergy));
        Assert.Equal(stopped, f.TimerText);
        Assert.Equal("5", f.Handler.textForEnergy!.text);
        Assert.Equal("You have full Energy", f.Handler.fullEnergyText!.text);
        Assert.False(f.Handler.buyButtonOfBuyEnergy!.activeSelf);
        Assert.True(f.Dialogue.activeInHierarchy);
    }

    /// <summary>
    /// The price is 10 gems for each unit below 5: energy 2 lacks 3 units and costs 30. Exactly 30
    /// gems is enough; at 29 the caption turns from the price to "Buy" and buyStatus to 1, the
    /// state in which the button leads to the shop.
    /// </summary>
    [Theory]
    [InlineData(4, 100, "Get 1 Energy By 10 Gems", "10", 0)]
    [InlineData(2, 100, "Get 3 Energies By 30 Gems", "30", 0)]
    [InlineData(2, 30, "Get 3 Energies By 30 Gems", "30", 0)]
    [InlineData(2, 29, "Get 3 Energies By 30 Gems", "Buy", 1)]
    public void The_offer_names_the_missing_units_and_their_price(int energy, int gems, string offer, string caption, int buyStatus)
    {
        using var f = new EnergyMapFixture();
        f.Returning(energy);
        f.Gems = gems;

        f.OpenMap();
        f.OpenDialogue();

        Assert.Equal(offer, f.Handler.fullEnergyText!.text);
        Assert.Equal(caption, f.Handler.energyBuyInfo!.text);
        Assert.Equal(buyStatus, f.Handler.buyStatus);
        Assert.True(f.Handler.buyButtonOfBuyEnergy!.activeInHierarchy);
        Assert.True(f.Handler.watchVideoButton!.activeInHierarchy);
    }

    [Fact]
    public void An_energy_above_the_maximum_is_set_back_when_the_map_shows_it()
    {
        using var f = new EnergyMapFixture();
        f.Returning(7);

        f.OpenMap();

        Assert.Equal(5, f.Energy);
        // The last-seen value is held to the maximum too, so that it agrees with the corrected
        // energy.
        Assert.Equal(5, EnergyMapFixture.Saved(GameConstants.energyDownStatus));
        Assert.Equal("5", f.Handler.textForEnergy!.text);
    }

    [Theory]
    [InlineData(3, 4)]
    [InlineData(5, 5)]
    public void The_dialogs_video_pays_one_unit_up_to_the_maximum(int energy, int expected)
    {
        using var f = new EnergyMapFixture();
        f.Returning(energy);
        f.OpenMap();
        f.OpenDialogue();

        // The reward is called directly, so no video has to play. At 5 units it must leave the
        // energy as it is.
        f.Host.FindByName("Energy Video Button")!.GetComponent<Vantrel_Rewarded_Canvas>()!.MyRewards();

        Assert.Equal(expected, f.Energy);
        Assert.Equal(expected.ToString(), f.Handler.textForEnergy!.text);
    }

    /// <summary>
    /// Paused keeps the map and its handler loaded; LeftTheMap loads scene 0, so a new handler has
    /// to rebuild the countdown from saved values alone.
    /// </summary>
    public enum Away { Paused, LeftTheMap }

    [Theory]
    [InlineData(Away.Paused, 130, 200)]
    [InlineData(Away.LeftTheMap, 130, 200)]
    [InlineData(Away.LeftTheMap, 600, 30 * 24 * 3600)]
    public void A_countdown_that_ran_out_while_away_shows_0_0_then_fills_the_energy(Away how, int secondsLeft, int secondsAway)
    {
        using var f = new EnergyMapFixture();
        f.Returning(4, lastSeen: 4);
        // One missing unit takes 600 s, so the start is set to match what is left: with 130 s left
        // it began 470 s ago. Both absences outlast the remainder, as 200 s does 130 s.
        f.CountdownSaved(startedAgo: TimeSpan.FromSeconds(600 - secondsLeft), leftAgo: TimeSpan.Zero, secondsLeft);
        f.OpenMap();
        Assert.StartsWith("Time to Refill: " + secondsLeft / 60 + ":", f.TimerText);

        Leave(f, how);
        f.Clock.Advance(TimeSpan.FromSeconds(secondsAway));
        Return(f, how);

        // The return itself shows 0:0 and gives nothing yet; the unit comes with the ticks of the
        // following second. When unpausing, no frame runs before this check, so the text must be
        // set by the unpause.
        Assert.Equal("Time to Refill: 0:0", f.TimerText);
        Assert.Equal(4, f.Energy);
        f.Host.Advance(1);
        Assert.Equal(5, f.Energy);
        Assert.Equal(stopped, f.TimerText);
        Assert.Equal(0, EnergyMapFixture.Saved(GameConstants.isTimerRunningForEnergy));
    }

    private static void Leave(EnergyMapFixture f, Away how)
    {
        if (how == Away.Paused) f.Host.SetApplicationPaused(true);
        else f.Host.LoadScene(0);
    }

    private static void Return(EnergyMapFixture f, Away how)
    {
        if (how == Away.Paused) f.Host.SetApplicationPaused(false);
        else f.OpenMap();
    }

    /// <summary>
    /// Units come from the start time and the text from the saved seconds. 25 minutes hold two full
    /// periods of 10, so 2 becomes 4, while 20:00 saved less 1 minute away reads 19:0.
    /// lifeRestoreStatus keeps the number already given for this countdown.
    /// </summary>
    [Fact]
    public void Returning_25_minutes_into_a_countdown_adds_the_two_units_due()
    {
        using var f = new EnergyMapFixture();
        f.Returning(2, lastSeen: 2);
        f.CountdownSaved(startedAgo: TimeSpan.FromMinutes(25), leftAgo: TimeSpan.FromMinutes(1), secondsLeft: 20 * 60);

        f.OpenMap();

        Assert.Equal(4, f.Energy);
        Assert.Equal(2, EnergyMapFixture.Saved(GameConstants.lifeRestoreStatus));
        Assert.Equal(4, EnergyMapFixture.Saved(GameConstants.energyDownStatus));
        Assert.Equal("Time to Refill: 19:0", f.TimerText);
    }

    [Fact]
    public void A_running_countdown_is_saved_every_minute_so_a_killed_game_loses_at_most_a_minute()
    {
        using var f = new EnergyMapFixture();
        f.Returning(3);
        f.OpenMap();
        Assert.Equal("", PlayerPrefs.GetString(GameConstants.energyTimeInMiliSecondsToStore, ""));

        // The clock jumps first and then stands still while the frames run, so a save made at any
        // point in those 62 s carries exactly NowMs.
        f.Clock.Advance(TimeSpan.FromSeconds(62));
        f.Host.Advance(62);

        Assert.Equal(f.NowMs.ToString(System.Globalization.CultureInfo.InvariantCulture), PlayerPrefs.GetString(GameConstants.energyTimeInMiliSecondsToStore, ""));
        int saved = EnergyMapFixture.Saved(GameConstants.energyTimeToStore);
        // Two missing units start at 1200 s; a save at the minute mark therefore holds between
        // 1138 and 1141.
        Assert.InRange(saved, 20 * 60 - 62, 20 * 60 - 59);
    }

    [Fact]
    public void Each_return_during_one_countdown_adds_only_the_units_that_came_due_since_the_last()
    {
        using var f = new EnergyMapFixture();
        f.Returning(0, lastSeen: 0);
        f.CountdownSaved(startedAgo: TimeSpan.FromMinutes(25), leftAgo: TimeSpan.FromMinutes(1), secondsLeft: 50 * 60);
        f.OpenMap();
        Assert.Equal((2, 2), (f.Energy, EnergyMapFixture.Saved(GameConstants.lifeRestoreStatus)));

        // Units due are counted from the start, less those already restored. After 20 more minutes
        // the countdown is 45 minutes old: 4 due, 2 given, so 2 are added. At 46 minutes still 4
        // are due, and nothing is added.
        var visits = new[] { (minutesAway: 20, energy: 4, restored: 4), (minutesAway: 1, energy: 4, restored: 4) };
        foreach (var (minutesAway, energy, restored) in visits)
        {
            f.Host.LoadScene(0);
            f.Host.Step();
            f.Clock.Advance(TimeSpan.FromMinutes(minutesAway));
            f.OpenMap();
            Assert.Equal((energy, restored), (f.Energy, EnergyMapFixture.Saved(GameConstants.lifeRestoreStatus)));
        }
    }

    /// <summary>
    /// The map notices a spend when the energy is below the last-seen value. Two missing units less
    /// 7 minutes run give 20 - 7 = 13:0, and the saved 180 s play no part. The first tick turns
    /// 10:0 into 9:60, which is why two seconds later it reads 9:59.
    /// </summary>
    [Theory]
    // From full: a fresh countdown of one refill period per missing unit.
    [InlineData(4, 5, false, "Time to Refill: 10:0", "Time to Refill: 9:59")]
    // During a countdown 7 minutes old: the minutes already run count toward the new one.
    [InlineData(3, 4, true, "Time to Refill: 13:0", "Time to Refill: 12:59")]
    public void A_spend_noticed_through_the_last_seen_energy_restarts_the_countdown(int energy, int lastSeen, bool running,
        string atOpen, string twoSecondsLater)
    {
        using var f = new EnergyMapFixture();
        f.Returning(energy, lastSeen);
        if (running) f.CountdownSaved(startedAgo: TimeSpan.FromMinutes(7), leftAgo: TimeSpan.FromMinutes(2), secondsLeft: 180);

        f.OpenMap();
        Assert.Equal(atOpen, f.TimerText);
        f.Host.Advance(2);

        Assert.Equal(twoSecondsLater, f.TimerText);
        // The last-seen value now equals the energy, so the next visit does not take the same
        // spend for a new one.
        Assert.Equal(energy, EnergyMapFixture.Saved(GameConstants.energyDownStatus));
        Assert.Equal(1, EnergyMapFixture.Saved(GameConstants.isTimerRunningForEnergy));
        Assert.Equal(f.NowMs.ToString(), PlayerPrefs.GetString(GameConstants.energyTimeInMiliSecondsForDifference));
    }

    [Fact]
    public void The_open_map_adds_a_unit_each_refill_period_and_fills_up_when_the_countdown_ends()
    {
        using var f = new EnergyMapFixture();
        f.Returning(3);
        f.Host.LoadScene(EnergyMapFixture.MapIndex);
        // The period must be shortened between loading and the first frame, in which the handler
        // starts; OpenMap would run that frame too early. Two missing units at 1 minute each then
        // read 2:0.
        f.Handler.energyRefillTimer = 1;
        f.Host.Step();
        Assert.Equal("Time to Refill: 2:0", f.TimerText);

        // The first minute mark comes on the second tick, the next one 60 ticks later.
        f.Host.Advance(1.5);
        Assert.Equal(4, f.Energy);
        Assert.Equal("Time to Refill: 1:60", f.TimerText);
        f.Host.Advance(60);
        Assert.Equal(5, f.Energy);
        Assert.Equal("Time to Refill: 0:60", f.TimerText);
        // The energy is already full, yet the countdown counts as running until its last minute is
        // over.
        Assert.Equal(1, EnergyMapFixture.Saved(GameConstants.isTimerRunningForEnergy));

        f.Host.Advance(60);
        Assert.Equal(stopped, f.TimerText);
        Assert.Equal(5, f.Energy);
        Assert.Equal(0, EnergyMapFixture.Saved(GameConstants.isTimerRunningForEnergy));
    }

    /// <summary>
    /// Both times are saved as now, so a readable pair would take nothing off the 300 s. With
    /// either one broken the countdown must still start from 5:0, tick on and add no unit.
    /// </summary>
    [Theory]
    [InlineData(SavedClock.LeftAt, null)]
    [InlineData(SavedClock.LeftAt, "not a time")]
    [InlineData(SavedClock.StartedAt, null)]
    [InlineData(SavedClock.StartedAt, "")]
    public void A_missing_or_unreadable_saved_clock_resumes_the_countdown_as_saved_with_one_warning(SavedClock broken, string? value)
    {
        using var f = new EnergyMapFixture();
        f.Returning(3, lastSeen: 3);
        f.CountdownSaved(TimeSpan.Zero, TimeSpan.Zero, secondsLeft: 300);
        SetOrDelete(broken == SavedClock.LeftAt
            ? GameConstants.energyTimeInMiliSecondsToStore
            : GameConstants.energyTimeInMiliSecondsForDifference, value);

        f.OpenMap();
        Assert.Equal("Time to Refill: 5:0", f.TimerText);
        f.Host.Advance(2);

        Assert.Equal("Time to Refill: 4:59", f.TimerText);
        Assert.Equal(3, f.Energy);
        // Exactly one warning may mention the countdown; warnings about other things do not count.
        Assert.Single(f.Host.LogEntries, e => e.Level == LogLevel.Warning && e.Message.Contains("energy countdown"));
        Assert.DoesNotContain(f.Host.LogEntries, e => e.Level == LogLevel.Error);
    }

    public enum SavedClock { LeftAt, StartedAt }

    /// <summary>
    /// Null removes the key, which tests a missing value apart from one that is stored but cannot
    /// be read.
    /// </summary>
    private static void SetOrDelete(string key, string? value)
    {
        if (value == null) PlayerPrefs.DeleteKey(key);
        else PlayerPrefs.SetString(key, value);
    }

    [Fact]
    public void Buying_with_enough_gems_takes_them_fills_the_energy_and_closes_the_dialog_layer()
    {
        using var f = new EnergyMapFixture();
        f.Returning(2);
        f.Gems = 45;
        f.OpenMap();
        f.OpenDialogue();

        f.Tap("Energy Buy Button");
        f.Host.Advance(EnergyMapFixture.PopSeconds + 2);

        // Three missing units cost 30, leaving 15 of the 45 gems.
        Assert.Equal(15, f.Gems);
        Assert.Equal(5, f.Energy);
        Assert.Equal(stopped, f.TimerText);
        Assert.Equal(0, EnergyMapFixture.Saved(GameConstants.isTimerRunningForEnergy));
        Assert.False(f.Dialogue.activeSelf);
        // The parent is checked as well, since a layer left active would outlive its dialog.
        Assert.False(f.Dialogue.transform.parent!.gameObject.activeSelf);
    }

    [Fact]
    public void Buying_with_too_few_gems_opens_the_shop_and_takes_nothing()
    {
        using var f = new EnergyMapFixture();
        f.Returning(2);
        f.Gems = 29;
        f.OpenMap();
        var shop = f.Host.Find<UpgradesAndLevelUI>()!.shopDialogue!;
        f.OpenDialogue();
        Assert.Equal("Buy", f.Handler.energyBuyInfo!.text);

        f.Tap("Energy Buy Button");
        f.Host.Advance(EnergyMapFixture.PopSeconds);

        Assert.True(shop.activeInHierarchy);
        Assert.Equal(29, f.Gems);
        Assert.Equal(2, f.Energy);
        // Going to the shop is not a purchase, so the countdown keeps running.
        Assert.Equal(1, EnergyMapFixture.Saved(GameConstants.isTimerRunningForEnergy));
        Assert.False(f.Dialogue.transform.parent!.gameObject.activeSelf);
    }

    [Fact]
    public void The_cross_closes_the_dialog_and_its_backdrop()
    {
        using var f = new EnergyMapFixture();
        f.OpenMap();
        f.OpenDialogue();

        f.Tap("Energy Buy Close Button");
        f.Host.Advance(EnergyMapFixture.PopSeconds);

        // activeSelf is read on both objects, because activeInHierarchy would be false for the
        // dialog as soon as its parent alone was off.
        Assert.False(f.Dialogue.activeSelf);
        Assert.False(f.Dialogue.transform.parent!.gameObject.activeSelf);
    }

    /// <summary>Closing is the answer: a tap on the buy button while the closed dialog pops away buys nothing.</summary>
    [Fact]
    public void A_tap_on_buy_while_the_energy_dialog_closes_buys_nothing()
    {
        using var f = new EnergyMapFixture();
        f.Returning(3);
        f.Gems = 100;
        f.OpenMap();
        f.OpenDialogue();
        // The point is taken while the dialog is open and tapped by position later, because f.Tap
        // fails the test when a tap is not taken. Two frames after the cross the pop is still
        // under way; a purchase then would turn (3, 100) into (5, 80).
        var buyAt = f.Host.TapPoint(f.Host.FindByName("Energy Buy Button")!)!.Value;

        f.Tap("Energy Buy Close Button");
        f.Host.Step();
        f.Host.Step();
        f.Host.TapAt(buyAt);
        f.Host.Advance(EnergyMapFixture.PopSeconds);

        Assert.Equal((3, 100), (f.Energy, f.Gems));
        Assert.False(f.Dialogue.activeInHierarchy);
    }
}

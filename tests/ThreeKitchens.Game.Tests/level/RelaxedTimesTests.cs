/*
 * Checks what the relaxed setting changes and what it must leave alone. Start plays the same level
 * with the setting off or on and takes a snapshot, so two runs can be compared after their games
 * are closed. The other tests call RelaxedTimes directly, read the target screen's text, and
 * launch the game twice on one data folder to see that the setting lasts.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.level;
using ThreeKitchens.Game.Tests.progression;
using ThreeKitchens.Game.Tests.scenes;
using ThreeKitchens.Game.Tests.Support;

namespace ThreeKitchens.Game.Tests.level;

/// <summary>The relaxed setting: longer patience and longer clocks, the level data and its goals untouched.</summary>
public class RelaxedTimesTests
{
    /// <summary>
    /// Holds the level data beside the values in play. The tests compare field by field, because
    /// record equality would compare the customers array by reference.
    /// </summary>
    private sealed record LevelStart(int dataTime, int dataCustomerTime, int clock, int patience, int[] customers, (int, int, int, int) goals);

    /// <summary>
    /// The setting is written before the level starts, so the clock and patience are set up with
    /// it. The host is closed on return, and only plain values leave the method.
    /// </summary>
    private static LevelStart Start(bool relaxed)
    {
        // 7-3 is a timed coins level.
        using var host = GrillStart.Level(7, 3, beforeStart: () => PlayerSettings.relaxed = relaxed);
        var economy = GameEconomy.instance;
        var table = host.Find<Table1>()!;
        return new LevelStart(economy.targetTime, economy.targetCustomerTime, table.targetLTime, table.targetLCustomerTime,
            host.FindAll<Customer>().Select(c => c.totalTime).Distinct().ToArray(),
            (table.targetLCoins, table.targetLDishes, table.targetLThumbsUp, table.sideTarget));
    }

    [Fact]
    public void A_relaxed_level_gives_30_percent_more_patience_and_5_percent_more_time_and_keeps_its_data_and_goals()
    {
        var plain = Start(relaxed: false);
        var relaxed = Start(relaxed: true);

        Assert.True(plain.dataTime >= 1, "a timed level");
        Assert.Equal((plain.dataTime, plain.dataCustomerTime), (plain.clock, plain.patience));
        // The longer times belong to the running level only; the economy's own numbers must be the
        // same in both runs.
        Assert.Equal((plain.dataTime, plain.dataCustomerTime), (relaxed.dataTime, relaxed.dataCustomerTime));
        Assert.Equal((int)Math.Round(plain.dataTime * 1.05, MidpointRounding.AwayFromZero), relaxed.clock);
        Assert.Equal((int)Math.Round(plain.dataCustomerTime * 1.3, MidpointRounding.AwayFromZero), relaxed.patience);
        // Distinct folds equal times together, so one remaining value means that every customer
        // figure got the longer patience.
        Assert.Equal([relaxed.patience], relaxed.customers);
        Assert.Equal(plain.goals, relaxed.goals);
    }

    /// <summary>
    /// Results are rounded to whole seconds: 75 gives 78.75 and so 79, 110 gives 115.5 and so 116.
    /// Zero stands for no clock and stays 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(75, 79)]
    [InlineData(110, 116)]
    [InlineData(120, 126)]
    public void An_untimed_level_stays_untimed_and_a_clock_gets_5_percent_more(int seconds, int relaxed)
    {
        using var host = LaunchedGame.Start(beforeMenu: () => PlayerSettings.relaxed = true);

        Assert.Equal(relaxed, RelaxedTimes.levelTime(seconds));
        // Switched off within the same game, which shows that levelTime looks at the setting on
        // each call.
        PlayerSettings.relaxed = false;
        Assert.Equal(seconds, RelaxedTimes.levelTime(seconds));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_target_screen_says_Relaxed_and_the_longer_time_only_when_the_setting_is_on(bool relaxed)
    {
        using var f = new LevelMapFixture();
        f.OpenMap();
        PlayerSettings.relaxed = relaxed;
        var economy = LevelMapFixture.Economy;
        // Loaded before the targets are set by hand, so the expected text rests on 500 coins and
        // 120 seconds and not on the level's own goals.
        economy.initializeData(1, 1);
        (economy.targetCoins, economy.targetDishes, economy.targetThumbsUp, economy.targetTime, economy.sideTarget) = (500, 0, 0, 120, 0);

        f.Ui.showTargetScreen();

        Assert.Equal(relaxed, f.Shown(f.Ui.relaxedLabel));
        Assert.Equal(relaxed ? "Earn 500 coins in 126 seconds, " : "Earn 500 coins in 120 seconds, ", f.Ui.notificationText!.text);
        // The screen shows 126, but the stored target must stay 120; otherwise the extra time
        // could be added a second time.
        Assert.Equal(120, economy.targetTime);
    }

    [Fact]
    public void The_setting_is_off_on_a_fresh_install_and_kept_in_the_store_once_set()
    {
        // A new folder holds no earlier setting, and sharing it between both launches lets the
        // second read what the first stored.
        var data = Directory.CreateTempSubdirectory("relaxed-").FullName;
        try
        {
            using (LaunchedGame.Start(dataDirectory: data))
            {
                Assert.False(PlayerSettings.relaxed);
                PlayerSettings.relaxed = true;
            }
            using (LaunchedGame.Start(dataDirectory: data))
                Assert.True(PlayerSettings.relaxed);
        }
        finally { Directory.Delete(data, recursive: true); }
    }
}

/*
 * Checks how GameEconomy keeps its values in PlayerPrefs: what a first launch writes, what a later
 * launch leaves alone, and how its properties read and write. Every test opens an EconomyTestHost
 * with valid level data and calls StartEconomy before using the economy, then compares the
 * properties with the raw stored integers. Two kinds of property behave differently on writing:
 * resources such as coins add the given amount to what is stored, while statistics such as prices
 * and timers replace it. The theories reach them by name through reflection, so one test body
 * serves many properties.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.Tests.data;

public class GameEconomyPreferencesTests
{
    /// <summary>
    /// Keys that must exist with the value 0 after the first start. The spelling is that of the
    /// stored keys, so correcting a name here would look up a different value.
    /// </summary>
    private static readonly string[] firstLaunchKeys =
    [
        "LevelNumber", "KeyValueOfResturent",
        "table1SteakTutorialPlayed", "table1SteakStoveTutorialPlayed", "table1VegiCucumberTutorialPlayed",
        "table1SteakPlateTutorialPlayed", "istable1VegiTomatoTutorialPlayed", "istable1SauceBrownTutorialPlayed",
        "istable1SauceWhiteTutorialPlayed", "isTable1TutorialPlayed",
        "UPGRADE_TABLE_1_JUICER_MACHINE_", "UPGRADE_TABLE_SALAD_LETTUCE_", "UPGRADE_TABLE_SALAD_TOMATO_",
        "UPGRADE_TABLE_1_SAUCE_BROWN_", "UPGRADE_TABLE_1_SAUCE_RED_", "UPGRADE_TABLE_1_STEAK_",
        "UNLOCK_TABLE_1_STEAK_PLATES_", "UNLOCK_TABLE_1_PATTY_STOVE_", "COINS_UPGRADED_UPGRADE_TABLE_1_JUICER_MACHINE_",
        "isAutoOnOfCustomer", "isInstantCookingOn", "isDoubleCoinsOn", "isAutoOnOfStove",
        "noAngryCustomerBoostFirstUse", "instantCookBoostFirstUse", "doubleCoinsBoostFirstUse", "noBurnStoveBoostFirstUse",
    ];

    private static string ValidData() => GameDataFixture.Document().ToJsonString();

    [Fact]
    public void First_launch_writes_a_zero_under_each_default_key_and_nothing_else()
    {
        using var launch = new EconomyTestHost(ValidData());
        launch.StartEconomy();

        // The fallback of -1 tells a stored 0 from a missing key, which would otherwise read the
        // same. The key is passed as the message so that a failure names it.
        Assert.All(firstLaunchKeys, key => Assert.True(PlayerPrefs.HasKey(key) && PlayerPrefs.GetInt(key, -1) == 0, key));
        Assert.Equal(0, PlayerPrefs.GetInt("KeyValueOfResturent", 1));
        // Coins get no entry at start-up; the property reads 0 for a key that was never written.
        Assert.False(PlayerPrefs.HasKey("TotalCoins"));
    }

    [Fact]
    public void A_second_launch_keeps_every_value_the_first_one_saved()
    {
        // Both hosts share this directory, which is how the second launch finds what the first one
        // saved.
        var dataDirectory = Directory.CreateTempSubdirectory("three-kitchens-data-").FullName;
        try
        {
            // The block disposes the first host before the second opens on the same directory.
            using (var first = new EconomyTestHost(ValidData(), dataDirectory))
            {
                first.StartEconomy();
                PlayerPrefs.SetInt("LevelNumber", 12);
                PlayerPrefs.SetInt("KeyValueOfResturent", 5);
                PlayerPrefs.SetInt("isInstantCookingOn", 1);
            }
            using var second = new EconomyTestHost(ValidData(), dataDirectory);
            second.StartEconomy();

            Assert.Equal(12, PlayerPrefs.GetInt("LevelNumber"));
            Assert.Equal(5, PlayerPrefs.GetInt("KeyValueOfResturent"));
            Assert.Equal(1, PlayerPrefs.GetInt("isInstantCookingOn"));
            // This key was not changed above, so it must still hold the 0 of the first launch; -1
            // would mean that it was lost.
            Assert.Equal(0, PlayerPrefs.GetInt("UPGRADE_TABLE_1_STEAK_", -1));
        }
        finally
        {
            // The second host is declared inside the try block and so is disposed before this
            // deletes its directory.
            Directory.Delete(dataDirectory, recursive: true);
        }
    }

    [Fact]
    public void A_later_copy_destroys_itself_and_the_first_stays_the_instance()
    {
        using var launch = new EconomyTestHost(ValidData());
        var first = launch.StartEconomy();
        var copy = launch.StartEconomy();
        // The copy's destruction is only checked after the host has run a step.
        launch.Host.Step();

        Assert.Same(first, GameEconomy.instance);
        // Compared with == because a destroyed component counts as null by that operator, while
        // the variable still holds a reference.
        Assert.True(copy == null);
        Assert.True(first != null);
    }

    [Theory]
    [InlineData("TotalCoins", nameof(GameEconomy.SET_GET_TOTAL_COINS_OF_GAME), nameof(GameEconomy.SUBTRACT_TOTAL_COINS_OF_GAME))]
    [InlineData("TotalGemsOfTheGame", nameof(GameEconomy.SET_GET_TOTAL_GEMS_OF_GAME), nameof(GameEconomy.SUBTRACT_TOTAL_GEMS_OF_GAME))]
    [InlineData("TotalCupCakesOfTheGame", nameof(GameEconomy.SET_GET_TOTAL_CUPCAKE_OF_GAME), nameof(GameEconomy.SUBTRACT_TOTAL_CUPCAKE_OF_GAME))]
    [InlineData("TotalNumberOFInstantBoosts", nameof(GameEconomy.SET_GET_TOTAL_BOOST_INSTANT_COOK), nameof(GameEconomy.SUBTRACT_TOTAL_BOOST_INSTANT_COOK))]
    [InlineData("TotalNumberOFNoBurnBoosts", nameof(GameEconomy.SET_GET_TOTAL_BOOST_NO_BURN), nameof(GameEconomy.SUBTRACT_TOTAL_BOOST_NO_BURN))]
    [InlineData("TotalNumberOFCustomersBoosts", nameof(GameEconomy.SET_GET_TOTAL_BOOST_NO_CUSTOMER_ANGRY), nameof(GameEconomy.SUBTRACT_TOTAL_BOOST_NO_CUSTOMER_ANGRY))]
    [InlineData("TotalNumberOFDoubleCoinsBoosts", nameof(GameEconomy.SET_GET_TOTAL_BOOST_DOUBLE_COINS), nameof(GameEconomy.SUBTRACT_TOTAL_BOOST_DOUBLE_COINS))]
    [InlineData("TotalNumberOFAutoServeCustomerBoosts", nameof(GameEconomy.SET_GET_TOTAL_BOOST_AUTO_SERVE_CUSTOMER), nameof(GameEconomy.SUBTRACT_TOTAL_BOOST_AUTO_SERVE_CUSTOMER))]
    public void Writing_a_resource_adds_to_it_and_subtracting_may_go_below_zero(string key, string property, string subtraction)
    {
        using var launch = new EconomyTestHost(ValidData());
        var economy = launch.StartEconomy();
        // The names come from nameof in the rows above, so renaming a member breaks the build
        // instead of making this lookup return null.
        var resource = typeof(GameEconomy).GetProperty(property)!;
        var subtract = typeof(GameEconomy).GetMethod(subtraction)!;

        Assert.Equal(0, resource.GetValue(economy));
        // Storing 100 directly under the key proves that the property uses that key. Assigning 10
        // then gives 110, not 10, because the setter adds.
        PlayerPrefs.SetInt(key, 100);
        resource.SetValue(economy, 10);
        Assert.Equal(110, PlayerPrefs.GetInt(key));
        Assert.Equal(110, resource.GetValue(economy));

        // 110 - 130 = -20: the subtraction has no floor at zero, so callers have to check the
        // balance themselves.
        subtract.Invoke(economy, [130]);
        Assert.Equal(-20, PlayerPrefs.GetInt(key));
    }

    [Fact]
    public void A_resource_stops_at_the_largest_integer_instead_of_wrapping_round()
    {
        using var launch = new EconomyTestHost(ValidData());
        var economy = launch.StartEconomy();
        // Adding 10 to a value 5 below the maximum overshoots by 5; plain integer addition would
        // wrap to a large negative balance.
        PlayerPrefs.SetInt("TotalCoins", int.MaxValue - 5);

        economy.SET_GET_TOTAL_COINS_OF_GAME = 10;

        Assert.Equal(int.MaxValue, economy.SET_GET_TOTAL_COINS_OF_GAME);
    }

    [Theory]
    [InlineData(nameof(GameEconomy.PRICE_OF_TABLE_1_STEAK), "priceOfTable1Steak_", 5)]
    [InlineData(nameof(GameEconomy.TIMER_OF_COOKING_TABLE_3_SOUP_STOVE), "timerOfTable3CookingSoupStove_", 4)]
    [InlineData(nameof(GameEconomy.PRICE_OF_TABLE_1_SALAD_TOMATO), "priceOfTable1_Salad_Tomato_", 3)]
    [InlineData(nameof(GameEconomy.PRICE_OF_TABLE_1_SALAD_LETTUCE), "priceOfTable1_Salad_Lettuce_", 3)]
    [InlineData(nameof(GameEconomy.TIMER_OF_TABLE_2_JUG), "timerOfTable2Jug_", 5)]
    [InlineData(nameof(GameEconomy.TIMER_OF_TABLE_3_JUICER), "timerOfTable3Juicer_", 8)]
    public void A_statistic_reads_its_default_until_written_and_then_the_written_value(string property, string key, int builtInDefault)
    {
        using var launch = new EconomyTestHost(ValidData());
        var economy = launch.StartEconomy();
        var statistic = typeof(GameEconomy).GetProperty(property)!;

        Assert.Equal(builtInDefault, statistic.GetValue(economy));
        statistic.SetValue(economy, 7);
        // The same value is written twice to show that it replaces the old one; a setter that
        // adds, like those of the resources, would end at 14.
        statistic.SetValue(economy, 7);

        Assert.Equal(7, PlayerPrefs.GetInt(key));
        Assert.Equal(7, statistic.GetValue(economy));
    }
}

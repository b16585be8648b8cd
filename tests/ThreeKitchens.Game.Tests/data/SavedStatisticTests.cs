/*
 * Checks that the price and timer statistics of the restaurants keep the storage keys and default
 * values of the table below. One test compares the table with what the restaurant definitions
 * declare, row by row and in order. The other starts an economy and uses reflection to go from
 * each property name in the table to the property, then to the statistic behind it and to the
 * stored value. Both read the same table, so a statistic that is added, removed or moved needs its
 * row changed here too.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.Tests.data;

public class SavedStatisticTests
{
    // The keys and defaults saved games hold: a key written differently would lose every upgrade bought under it.
    private static readonly (string property, string key, int defaultValue)[] saved =
    [
        ("PRICE_OF_TABLE_1_STEAK", "priceOfTable1Steak_", 5),
        ("PRICE_OF_TABLE_1_TIKKA", "priceOfTable1Tikka_", 5),
        ("TIMER_OF_COOKING_TABLE_1_PATTY_STOVE", "timerOfTable1CookingPattyStove_", 5),
        ("TIMER_OF_BURNING_TABLE_1_PATTY_STOVE", "timerOfTable1BurningPattyStove_", 6),
        ("TIMER_OF_COOKING_TABLE_1_TIKKA_STOVE", "timerOfTable1CookingTikkaStove_", 5),
        ("TIMER_OF_BURNING_TABLE_1_TIKKA_STOVE", "timerOfTable1BurningTikkaStove_", 6),
        ("PRICE_OF_TABLE_1_SALAD_TOMATO", "priceOfTable1_Salad_Tomato_", 3),
        ("PRICE_OF_TABLE_1_SALAD_LETTUCE", "priceOfTable1_Salad_Lettuce_", 3),
        ("PRICE_OF_TABLE_1_SAUCE_RED", "priceOfTable1_Sauce_Red_", 3),
        ("PRICE_OF_TABLE_1_SAUCE_BROWN", "priceOfTable1_Sauce_Brown_", 2),
        ("TIMER_OF_TABLE_1_JUICER_MACHINE", "timerOfTable1JuicerMachine_", 5),
        ("TIMER_OF_TABLE_1_CAKE_MAKER", "timerOfTable1CakeMaker_", 5),
        ("PRICE_OF_TABLE_1_JUICE", "priceOfTable1Juice_", 6),
        ("PRICE_OF_TABLE_1_CAKE", "priceOfTable1Cake_", 6),
        ("PRICE_OF_TABLE_2_JUICE", "priceOfTable2Juice_", 6),
        ("PRICE_OF_TABLE_2_VEGI_CUP", "priceOfTable2_VegiCup_", 6),
        ("PRICE_OF_TABLE_2_LOBSTER", "priceOfTable2_Lobster_", 5),
        ("PRICE_OF_TABLE_2_OCTOPUS", "priceOfTable2_Octopus_", 5),
        ("PRICE_OF_TABLE_2_SALAD_CUCUMBER", "priceOfTable2_Salad_Cucumber_", 3),
        ("PRICE_OF_TABLE_2_SALAD_ONION", "priceOfTable2_Salad_Onion_", 1),
        ("PRICE_OF_TABLE_2_SAUCE_WHITE", "priceOfTable2_Sauce_White_", 3),
        ("PRICE_OF_TABLE_2_PASTA", "priceOfTable2_Pasta_", 2),
        ("TIMER_OF_COOKING_TABLE_2_LOBSTER_STOVE", "timerOfTable2CookingLobsterStove_", 5),
        ("TIMER_OF_BURNING_TABLE_2_LOBSTER_STOVE", "timerOfTable2BurningLobsterStove_", 6),
        ("TIMER_OF_COOKING_TABLE_2_OCTOPUS_STOVE", "timerOfTable2CookingOctopusStove_", 5),
        ("TIMER_OF_BURNING_TABLE_2_OCTOPUS_STOVE", "timerOfTable2BurningOctopusStove_", 6),
        ("TIMER_OF_TABLE_2_VEGI_CUP_MAKER", "timerOfTable2_Vegi_CupMaker_", 5),
        ("TIMER_OF_TABLE_2_JUG", "timerOfTable2Jug_", 5),
        ("PRICE_OF_TABLE_3_CHICKEN", "priceOfTable3_Chicken_", 12),
        ("PRICE_OF_TABLE_3_PIE", "priceOfTable3_Pie_", 10),
        ("PRICE_OF_TABLE_3_CORN", "priceOfTable3_Corn_", 8),
        ("PRICE_OF_TABLE_3_CREAM", "priceOfTable3_Cream_", 5),
        ("PRICE_OF_TABLE_3_PIE_MANGO", "priceOfTable3_PieMango_", 6),
        ("PRICE_OF_TABLE_3_PIE_STRAWBERRY", "priceOfTable3_PieStrawberry_", 6),
        ("PRICE_OF_TABLE_3_TOMATO", "priceOfTable3_Tomato_", 8),
        ("PRICE_OF_TABLE_3_JUICE", "priceOfTable3Juice_", 10),
        ("PRICE_OF_TABLE_3_ICE_CREAM", "priceOfTable3IceCream_", 10),
        ("PRICE_OF_TABLE_3_RED_SAUCE", "priceOfTable3_Red_Sauce_", 6),
        ("PRICE_OF_TABLE_3_GREEN_SAUCE", "priceOfTable3GreenSauce_", 5),
        ("PRICE_OF_TABLE_3_PISTA", "priceOfTable3Pista_", 5),
        ("PRICE_OF_TABLE_3_MANGO", "priceOfTable3Mango_", 6),
        ("PRICE_OF_TABLE_3_STRAWBERRY", "priceOfTable3Strawberry_", 6),
        ("PRICE_OF_TABLE_3_EMPANADA", "priceOfTable3_Empanada_", 8),
        ("PRICE_OF_TABLE_3_SOUP", "priceOfTable3_Soup_", 5),
        ("TIMER_OF_TABLE_3_PIE_MAKER", "timerOfTable3_Pie_CupMaker_", 8),
        ("TIMER_OF_COOKING_TABLE_3_EMPANADA_FRYER", "timerOfTable3EmpanadaFryer_", 8),
        ("TIMER_OF_TABLE_3_CHICKEN_STEAMER", "timerOfTable3ChickenSteamer_", 8),
        ("TIMER_OF_TABLE_3_JUICER", "timerOfTable3Juicer_", 8),
        ("TIMER_OF_TABLE_3_ICE_CREAM_MAKER", "timerOfTable3IceCream_", 8),
        ("TIMER_OF_COOKING_TABLE_3_SOUP_STOVE", "timerOfTable3CookingSoupStove_", 4),
        ("TIMER_OF_BURNING_TABLE_3_EMPANADA_FRYER", "timerOfTable3BurningEmpanadaFryer_", 7),
        ("TIMER_OF_BURNING_TABLE_3_SOUP_STOVE", "timerOfTable3BurningSoupStove_", 7),
    ];

    /// <summary>
    /// The comparison works on the definitions alone, so no game is launched. The property column
    /// plays no part here; the next test covers it.
    /// </summary>
    [Fact]
    public void The_restaurants_declare_every_saved_statistic_with_its_key_and_default()
    {
        // SelectMany joins the restaurants' lists in the order of Restaurants.All, and
        // Assert.Equal on sequences checks position as well as content. The rows must therefore
        // stand in declaration order: swapping two of them fails the test even though every key is
        // still there.
        var declared = Restaurants.All.SelectMany(r => r.statistics).Select(s => (s.key, s.defaultValue));
        Assert.Equal(saved.Select(s => (s.key, s.defaultValue)), declared);
    }

    /// <summary>
    /// Proves that each property is tied to the statistic with the expected key, in the restaurant
    /// its name mentions, and that a write reaches the stored value.
    /// </summary>
    [Fact]
    public void Each_economy_property_reads_and_writes_the_statistic_of_its_restaurant()
    {
        using var launch = new EconomyTestHost(GameDataFixture.Document().ToJsonString());
        var economy = launch.StartEconomy();
        // Other int properties of the economy, such as the gem and coin totals, lack these
        // prefixes and stay out of the comparison.
        var properties = typeof(GameEconomy).GetProperties()
            .Where(p => p.PropertyType == typeof(int) && (p.Name.StartsWith("PRICE_OF_") || p.Name.StartsWith("TIMER_OF_")));

        // Reflection promises no order for properties, so both sides are sorted. A new price or
        // timer property without a row fails here, and so does a row whose property is gone. The
        // lookup in the loop relies on this check when it takes the property as not null.
        Assert.Equal(saved.Select(s => s.property).Order(), properties.Select(p => p.Name).Order());
        foreach (var (property, key, defaultValue) in saved)
        {
            var forwarder = typeof(GameEconomy).GetProperty(property)!;
            // The digit after "TABLE_" gives the restaurant's index. In PRICE_OF_TABLE_1_STEAK,
            // "TABLE_" starts at 9, so the character at 15 is '1' and the index is 0;
            // TIMER_OF_COOKING_TABLE_2_LOBSTER_STOVE has '2' at 23 and gives 1. This holds for
            // one-digit table numbers only.
            var restaurant = Restaurants.All[property[property.IndexOf("TABLE_", StringComparison.Ordinal) + 6] - '1'];
            // Single fails both when the restaurant lacks the key and when it declares the key
            // twice.
            var statistic = Assert.Single(restaurant.statistics, s => s.key == key);
            // The default has to be read before the write below, while nothing has been set for
            // this key.
            Assert.Equal(defaultValue, forwarder.GetValue(economy));
            // The written value differs from the default, so a setter that did nothing would be
            // noticed. It must also replace rather than add: with a default of 5, 16 is written
            // and 16 is expected back, where an adding setter would give 21.
            forwarder.SetValue(economy, defaultValue + 11);
            Assert.Equal(defaultValue + 11, statistic.value);
            Assert.Equal(defaultValue + 11, PlayerPrefs.GetInt(key));
        }
    }
}

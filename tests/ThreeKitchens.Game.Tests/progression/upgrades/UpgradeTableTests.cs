/*
 * Checks the shop items of the three kitchens against a table of expected numbers. The theory
 * builds one item per row, drives it through a locked look and two purchases, and compares its
 * public fields, the saved preference and the economy's statistic after each step. The item and
 * the economy keep their state from one purchase to the next, so the order of steps inside the
 * loop matters. A second test uses reflection to compare the rows with the item classes in the
 * game assembly, which ties the table to the code it describes.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.progression.upgrades;
using ThreeKitchens.Game.progression.upgrades.table1;
using ThreeKitchens.Game.progression.upgrades.table2;
using ThreeKitchens.Game.progression.upgrades.table3;

namespace ThreeKitchens.Game.Tests.progression.upgrades;

/// <summary>
/// A row with a null statistic needs a change of 0, because the missing statistic reads as 0 before
/// and after the purchase. With an opening level of 0 the locked check is skipped, and the level
/// named by the dialog is then not used. That named level has its own column because it is not
/// always the opening level plus one: the lettuce opens at 2 and names 3, while the jug opens at 20
/// and names 20.
/// </summary>
public class UpgradeTableTests
{
    /// <summary>
    /// Put before the key of a machine to form the key of the item that raises the price of what
    /// the machine makes. The cake maker and the cake price thus count their purchases under
    /// separate keys, though the rest of the key is the same.
    /// </summary>
    private const string Coins = "COINS_UPGRADED_";

    /// <summary>
    /// Every item of the three tables, bought twice: locked below its opening level with the level its
    /// dialog names, then both offers with their prices, gem prices, dialog rows and recommendation
    /// levels, and what each purchase does to its statistic: the value the dialog shows after the purchase is the one
    /// the purchase leaves.
    /// </summary>
    [Theory]
    // class, key, opens at, dialog names, price 1, price 2, statistic, change per purchase, recommended from, burning time
    [InlineData(typeof(Table1_Cake_CoinsUpgrade), Coins + "UPGRADE_TABLE_1_CAKE_MAKER_", 0, 0, 600, 900, "PRICE_OF_TABLE_1_CAKE", 2, 10, 15, null)]
    [InlineData(typeof(Table1_Cake_MakerUpgrade), "UPGRADE_TABLE_1_CAKE_MAKER_", 0, 0, 500, 1100, "TIMER_OF_TABLE_1_CAKE_MAKER", -1, 1000, 1000, null)]
    [InlineData(typeof(Table1_Glass_CoinsUpgrade), Coins + "UPGRADE_TABLE_1_JUICER_MACHINE_", 0, 0, 550, 900, "PRICE_OF_TABLE_1_JUICE", 2, 10, 15, null)]
    [InlineData(typeof(Table1_Juicer_MachineUpgrade), "UPGRADE_TABLE_1_JUICER_MACHINE_", 0, 0, 450, 1050, "TIMER_OF_TABLE_1_JUICER_MACHINE", -1, 1000, 1000, null)]
    [InlineData(typeof(Table1_Salad_LettuceUpgrade), "UPGRADE_TABLE_SALAD_LETTUCE_", 2, 3, 450, 800, "PRICE_OF_TABLE_1_SALAD_LETTUCE", 1, 10, 15, null)]
    [InlineData(typeof(Table1_Salad_TomatoUpgrade), "UPGRADE_TABLE_SALAD_TOMATO_", 3, 4, 550, 850, "PRICE_OF_TABLE_1_SALAD_TOMATO", 1, 10, 15, null)]
    [InlineData(typeof(Table1_Sauce_BrownUpgrade), "UPGRADE_TABLE_1_SAUCE_BROWN_", 4, 5, 600, 900, "PRICE_OF_TABLE_1_SAUCE_BROWN", 1, 10, 15, null)]
    [InlineData(typeof(Table1_Sauce_RedUpgrade), "UPGRADE_TABLE_1_SAUCE_RED_", 6, 7, 550, 850, "PRICE_OF_TABLE_1_SAUCE_RED", 1, 10, 15, null)]
    [InlineData(typeof(Table1_SteakUpgrade), "UPGRADE_TABLE_1_STEAK_", 0, 0, 450, 800, "PRICE_OF_TABLE_1_STEAK", 2, 10, 15, null)]
    [InlineData(typeof(Table1_Steak_PlatesUpgrade), "UNLOCK_TABLE_1_STEAK_PLATES_", 0, 0, 250, 600, null, 0, 1000, 1000, null)]
    [InlineData(typeof(Table1_Steak_StoveUpgrade), "UNLOCK_TABLE_1_PATTY_STOVE_", 0, 0, 550, 850, "TIMER_OF_COOKING_TABLE_1_PATTY_STOVE", -1, 1000, 1000, "TIMER_OF_BURNING_TABLE_1_PATTY_STOVE")]
    [InlineData(typeof(Table1_TikkaUpgrade), "UPGRADE_TABLE_1_TIKKA_", 0, 0, 400, 850, "PRICE_OF_TABLE_1_TIKKA", 2, 10, 15, null)]
    [InlineData(typeof(Table1_Tikka_PlatesUpgrade), "UNLOCK_TABLE_1_TIKKA_PLATES_", 0, 0, 350, 600, null, 0, 1000, 1000, null)]
    [InlineData(typeof(Table1_Tikka_StoveUpgrade), "UNLOCK_TABLE_1_TIKKA_STOVE_", 0, 0, 350, 850, "TIMER_OF_COOKING_TABLE_1_TIKKA_STOVE", -1, 1000, 1000, "TIMER_OF_BURNING_TABLE_1_TIKKA_STOVE")]
    [InlineData(typeof(Table2_Glass_CoinsUpgrade), Coins + "UPGRADE_TABLE_2_JUG_", 20, 20, 650, 850, "PRICE_OF_TABLE_2_JUICE", 2, 28, 35, null)]
    [InlineData(typeof(Table2_JugUpgrade), "UPGRADE_TABLE_2_JUG_", 20, 20, 450, 1050, "TIMER_OF_TABLE_2_JUG", -1, 24, 30, null)]
    [InlineData(typeof(Table2_LobsterUpgrade), "UPGRADE_TABLE_2_LOBSTER_", 20, 20, 400, 700, "PRICE_OF_TABLE_2_LOBSTER", 2, 28, 35, null)]
    [InlineData(typeof(Table2_Lobster_PlatesUpgrade), "UNLOCK_TABLE_2_LOBSTER_PLATES_", 20, 20, 350, 600, null, 0, 24, 30, null)]
    [InlineData(typeof(Table2_Lobster_StoveUpgrade), "UNLOCK_TABLE_2_LOBSTER_STOVE_", 20, 20, 450, 950, "TIMER_OF_COOKING_TABLE_2_LOBSTER_STOVE", -1, 24, 30, "TIMER_OF_BURNING_TABLE_2_LOBSTER_STOVE")]
    [InlineData(typeof(Table2_OctopusUpgrade), "UPGRADE_TABLE_2_OCTOPUS_", 20, 20, 450, 800, "PRICE_OF_TABLE_2_OCTOPUS", 2, 28, 35, null)]
    [InlineData(typeof(Table2_Octopus_PlatesUpgrade), "UNLOCK_TABLE_2_OCTOPUS_PLATES_", 20, 20, 350, 600, null, 0, 24, 30, null)]
    [InlineData(typeof(Table2_Octopus_StoveUpgrade), "UNLOCK_TABLE_2_OCTOPUS_STOVE_", 20, 20, 450, 800, "TIMER_OF_COOKING_TABLE_2_OCTOPUS_STOVE", -1, 23, 30, "TIMER_OF_BURNING_TABLE_2_OCTOPUS_STOVE")]
    [InlineData(typeof(Table2_PastaUpgrade), "UPGRADE_TABLE_2_PASTA_", 26, 27, 650, 950, "PRICE_OF_TABLE_2_PASTA", 1, 28, 35, null)]
    [InlineData(typeof(Table2_Salad_CucumberUpgrade), "UPGRADE_TABLE_2_SALAD_CUCUMBER_", 22, 23, 450, 750, "PRICE_OF_TABLE_2_SALAD_CUCUMBER", 1, 28, 35, null)]
    [InlineData(typeof(Table2_Salad_Onion_Upgrade), "UPGRADE_TABLE_2_SALAD_ONION_", 24, 25, 650, 950, "PRICE_OF_TABLE_2_SALAD_ONION", 1, 28, 35, null)]
    [InlineData(typeof(Table2_Sauce_WhiteUpgrade), "UPGRADE_TABLE_2_SAUCE_WHITE_", 23, 24, 550, 950, "PRICE_OF_TABLE_2_SAUCE_WHITE", 1, 28, 35, null)]
    [InlineData(typeof(Table2_Vegi_Cup_CoinsUpgrade), Coins + "UPGRADE_TABLE_2_VEGI_CUP_MAKER_", 20, 20, 650, 850, "PRICE_OF_TABLE_2_VEGI_CUP", 2, 28, 35, null)]
    [InlineData(typeof(Table2_Vegi_Cup_MakerUpgrade), "UPGRADE_TABLE_2_VEGI_CUP_MAKER_", 20, 20, 450, 1050, "TIMER_OF_TABLE_2_VEGI_CUP_MAKER", -1, 24, 30, null)]
    [InlineData(typeof(Table3_Chicken_SteamerUpgrade), "UPGRADE_TABLE_3_CHICKEN_STEAMER_", 42, 43, 2250, 3150, "TIMER_OF_TABLE_3_CHICKEN_STEAMER", -1, 45, 55, null)]
    [InlineData(typeof(Table3_Chicken_Upgrade), "UPGRADE_TABLE_3_CHICKEN_", 42, 43, 1900, 2750, "PRICE_OF_TABLE_3_CHICKEN", 1, 60, 70, null)]
    [InlineData(typeof(Table3_Corn_Upgrade), "UPGRADE_TABLE_3_CORN_", 52, 53, 1800, 2300, "PRICE_OF_TABLE_3_CORN", 1, 60, 70, null)]
    [InlineData(typeof(Table3_Cream_Upgrade), "UPGRADE_TABLE_3_CREAM_", 48, 49, 1250, 1900, "PRICE_OF_TABLE_3_CREAM", 1, 60, 70, null)]
    [InlineData(typeof(Table3_EmpanadaUpgrade), "UPGRADE_TABLE_3_EMPANADA_", 40, 41, 1800, 2700, "PRICE_OF_TABLE_3_EMPANADA", 2, 60, 70, null)]
    [InlineData(typeof(Table3_Empanada_FryerUpgrade), "UNLOCK_TABLE_3_EMPANADA_FRYER_", 40, 41, 2000, 2850, "TIMER_OF_COOKING_TABLE_3_EMPANADA_FRYER", -1, 45, 55, "TIMER_OF_BURNING_TABLE_3_EMPANADA_FRYER")]
    [InlineData(typeof(Table3_Empanada_PlatesUpgrade), "UNLOCK_TABLE_3_EMPANADA_PLATES_", 40, 41, 1850, 2800, null, 0, 44, 52, null)]
    [InlineData(typeof(Table3_Glass_CoinsUpgrade), Coins + "UPGRADE_TABLE_3_JUICER_MACHINE_", 40, 41, 2000, 3100, "PRICE_OF_TABLE_3_JUICE", 2, 60, 70, null)]
    [InlineData(typeof(Table3_GreenSauceUpgrade), "UPGRADE_TABLE_3_GREEN_SAUCE_", 47, 48, 1200, 1700, "PRICE_OF_TABLE_3_GREEN_SAUCE", 1, 60, 70, null)]
    [InlineData(typeof(Table3_Ice_Cream_CoinsUpgrade), Coins + "UPGRADE_TABLE_3_ICE_CREAM_MAKER_", 45, 46, 1950, 2800, "PRICE_OF_TABLE_3_ICE_CREAM", 2, 60, 70, null)]
    [InlineData(typeof(Table3_Ice_Cream_MakerUpgrade), "UPGRADE_TABLE_3_ICE_CREAM_MAKER_", 45, 46, 2100, 2950, "TIMER_OF_TABLE_3_ICE_CREAM_MAKER", -1, 48, 55, null)]
    [InlineData(typeof(Table3_JuicerMachineUpgrade), "UPGRADE_TABLE_3_JUICER_MACHINE_", 40, 41, 2200, 3100, "TIMER_OF_TABLE_3_JUICER", -1, 44, 52, null)]
    [InlineData(typeof(Table3_MangoUpgrade), "UPGRADE_TABLE_3_MANGO_", 58, 59, 1300, 1950, "PRICE_OF_TABLE_3_MANGO", 1, 60, 70, null)]
    [InlineData(typeof(Table3_Pie_CoinsUpgrade), Coins + "UPGRADE_TABLE_3_PIE_MAKER_", 44, 45, 2000, 2800, "PRICE_OF_TABLE_3_PIE", 2, 60, 70, null)]
    [InlineData(typeof(Table3_Pie_MakerUpgrade), "UPGRADE_TABLE_3_PIE_MAKER_", 44, 45, 2050, 3000, "TIMER_OF_TABLE_3_PIE_MAKER", -1, 46, 57, null)]
    [InlineData(typeof(Table3_Pie_Mango_Upgrade), "UPGRADE_TABLE_3_PIE_MANGO_", 56, 57, 1300, 1800, "PRICE_OF_TABLE_3_PIE_MANGO", 1, 60, 70, null)]
    [InlineData(typeof(Table3_Pie_Strawberry_Upgrade), "UPGRADE_TABLE_3_PIE_STRAWBERRY_", 60, 61, 1250, 1850, "PRICE_OF_TABLE_3_PIE_STRAWBERRY", 1, 60, 70, null)]
    [InlineData(typeof(Table3_PistaUpgrade), "UPGRADE_TABLE_3_PISTA_", 50, 51, 1250, 1850, "PRICE_OF_TABLE_3_PISTA", 1, 60, 70, null)]
    [InlineData(typeof(Table3_Red_SauceUpgrade), "UPGRADE_TABLE_3_RED_SAUCE_", 54, 55, 1300, 1800, "PRICE_OF_TABLE_3_RED_SAUCE", 1, 60, 70, null)]
    [InlineData(typeof(Table3_SoupUpgrade), "UPGRADE_TABLE_3_SOUP_", 42, 43, 1300, 1850, "PRICE_OF_TABLE_3_SOUP", 2, 60, 70, null)]
    [InlineData(typeof(Table3_Soup_PlatesUpgrade), "UNLOCK_TABLE_3_SOUP_PLATES_", 42, 43, 1900, 2550, null, 0, 44, 54, null)]
    [InlineData(typeof(Table3_Soup_StoveUpgrade), "UNLOCK_TABLE_3_SOUP_STOVE_", 42, 43, 2200, 3200, "TIMER_OF_COOKING_TABLE_3_SOUP_STOVE", -1, 44, 53, "TIMER_OF_BURNING_TABLE_3_SOUP_STOVE")]
    [InlineData(typeof(Table3_StrawberryUpgrade), "UPGRADE_TABLE_3_STRAWBERRY_", 64, 65, 1250, 1850, "PRICE_OF_TABLE_3_STRAWBERRY", 1, 60, 70, null)]
    [InlineData(typeof(Table3_Tomato_Upgrade), "UPGRADE_TABLE_3_TOMATO_", 62, 63, 1750, 2350, "PRICE_OF_TABLE_3_TOMATO", 1, 60, 70, null)]
    public void Every_item_opens_offers_and_applies_its_rows_numbers(Type type, string key, int opensAt, int namedLevel, int price1, int price2,
        string? statistic, int change, int recommended1, int recommended2, string? burning)
    {
        // Each row runs as a case of its own with a new fixture, disposed when the case ends. The
        // economy is reached through a static member, so it is fetched only after the fixture has
        // been created.
        using var game = new UpgradeMapFixture();
        var economy = UpgradeMapFixture.Economy;
        // The component is added by its runtime type and handled through the base class, so one
        // test body serves every row. A type that does not derive from UpgradeItems would fail at
        // this cast.
        var item = (UpgradeItems)new GameObject(type.Name).AddComponent(type);
        // Looks the statistic up by property name at each call, so it gives the current value and
        // not a remembered one. Null gives 0; a misspelled name finds no property and makes the
        // case fail with an exception. The property has to be an int, since the boxed value is
        // unboxed directly.
        int Read(string? property) => property is null ? 0 : (int)typeof(GameEconomy).GetProperty(property)!.GetValue(economy)!;
        // Rows without a statistic and rows with a timer are also checked for a quantity going up
        // by one. Rows whose statistic is a price leave the quantity fields unchecked.
        bool hasQuantity = statistic is null || statistic.StartsWith("TIMER", StringComparison.Ordinal);

        if (opensAt > 0)
        {
            // One level below the opening is the highest level at which the item must still be
            // locked. For the lettuce row level 1 is stored, and the item must be locked and name
            // level 3.
            PlayerPrefs.SetInt(GameConstants.levelNumber, opensAt - 1);
            item.updateStatusOfUpgrade();
            Assert.False(item.isUnlocked);
            Assert.Equal(namedLevel, item.unlockLevelNumber);
        }

        // Exactly the opening level is stored, so together with the locked check above this pins
        // the boundary: locked at one less, open at the level itself.
        PlayerPrefs.SetInt(GameConstants.levelNumber, opensAt);
        int[] prices = [price1, price2];
        // The second pass starts from what the first purchase left, so it checks the second offer
        // without any setup of its own.
        for (int purchase = 0; purchase < 2; purchase++)
        {
            // Refreshes the offer from the stored state before its fields are read. In both passes
            // the item must be open and not yet complete, since completion comes only with the
            // second purchase.
            item.updateStatusOfUpgrade();
            Assert.True(item.isUnlocked);
            Assert.False(item.isUpgradedComplete);
            // The gem price is the coin price divided by 15 in whole numbers, with the rest
            // dropped. For the cake maker 500 coins give 33 gems and 1100 give 73. The offer
            // number is 1 in the first pass and 2 in the second.
            Assert.Equal((purchase + 1, prices[purchase], prices[purchase] / 15), (item.unlockedNumber, item.priceOfUpgrade, item.requiredGems));
            // Both recommendation levels are expected in each pass, as the list belongs to the
            // item and not to the offer on show.
            Assert.Equal([recommended1, recommended2], item.levelNumbersForUpgrade);
            // Kept in locals before the tap, so that the later comparison is with what the player
            // was offered even if the purchase refreshes the dialog's fields.
            int shownBefore = item.advantageFrom, shownAfter = item.advantageTo;
            // The quantity goes from 1 to 2 with the first purchase and from 2 to 3 with the
            // second.
            if (hasQuantity) Assert.Equal((purchase + 1, purchase + 2), (item.quantityFrom, item.quantityTo));

            // Read just before the tap, so each purchase is measured against the value the
            // previous one left and not against the starting value.
            int before = Read(statistic), burningBefore = Read(burning);
            item.upgradeClickedItem();

            // The saved value is the number of purchases made, 1 and then 2. The default of 0
            // makes a purchase that saved nothing fail here.
            Assert.Equal(purchase + 1, PlayerPrefs.GetInt(key, 0));
            // The change is per purchase: a timer with -1 ends two lower after both passes, and a
            // price with 2 ends four higher.
            Assert.Equal(before + change, Read(statistic));
            if (statistic != null) Assert.Equal((before, Read(statistic)), (shownBefore, shownAfter));
            // Stoves and the fryer also gain 3 on their burning time with each purchase, whatever
            // the row's own change is, so the two purchases add 6 while the cooking time drops by
            // 2.
            if (burning != null) Assert.Equal(burningBefore + 3, Read(burning));
        }
        // No refresh is called after the last tap, so the purchase itself has to bring the item to
        // its complete state. The offer number then stands at 3, one past the last offer.
        Assert.True(item.isUpgradedComplete);
        Assert.Equal(3, item.unlockedNumber);
    }

    /// <summary>
    /// Guards the rows above against gaps: a new item class without a row, or a class listed twice,
    /// makes the two lists differ.
    /// </summary>
    [Fact]
    public void The_table_has_every_item_class_once()
    {
        // The base class is not a subclass of itself and so drops out. The namespace filter keeps
        // only classes under the table namespaces, and it runs after the subclass test, so the
        // namespace is read only for item classes.
        var classes = typeof(UpgradeItems).Assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(UpgradeItems)) && t.Namespace!.Contains(".upgrades.table", StringComparison.Ordinal)).ToList();
        // Reads the rows back from the attributes of the theory. InlineData ignores the method
        // passed to GetData and returns a single row, whose first value is the item's type; that
        // is why the type must stay the first column.
        var tested = typeof(UpgradeTableTests).GetMethod(nameof(Every_item_opens_offers_and_applies_its_rows_numbers))!
            .GetCustomAttributes(typeof(InlineDataAttribute), false).Cast<InlineDataAttribute>()
            .Select(a => (Type)a.GetData(null!).First()[0]).ToList();

        // Fixes the number of classes, so that removing a class together with its row is noticed
        // too. Change it when an item is added or removed.
        Assert.Equal(52, classes.Count);
        // Reflection and the attributes give their entries in different orders, so both are sorted
        // by name before they are compared one by one.
        Assert.Equal(classes.OrderBy(t => t.Name), tested.OrderBy(t => t.Name));
    }
}

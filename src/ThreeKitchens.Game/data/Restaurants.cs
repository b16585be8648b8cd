/*
 * Builds the fixed table of restaurant definitions that level-map rules and GP_NO lookups read.
 * Static fields initialize from top to bottom, so the three definitions must stay above All, and
 * All above tutorialLevels; a list placed earlier would capture nulls. A definition's place in All
 * must equal its number minus one, because OfGpNumber and LevelMapValues index the list while
 * gpNumber is computed from number. The tutorialLevel values must rise along the list (1, 21, 41),
 * since LevelMapValues.WorldOf walks back from the last world until the level reaches a world's
 * first level. OfGpNumber returns null outside 0 to 2, so callers must handle that.
 */
using static ThreeKitchens.Game.data.GameConstants;

namespace ThreeKitchens.Game.data;

/// <summary>The three restaurants: the grill, the seafood house and the street kitchen.</summary>
public static class Restaurants
{
    /// <summary>
    /// The positions in unlocks and the order of dishes both carry meaning, so reordering either
    /// changes results. For T1_A3, unlocksNeededBy yields positions 1 and 3, the entries holding
    /// table1Cucumber and table1BrownSauce; unlocksBroughtBy yields only 3, because T1_A2 stands
    /// earlier and already has table1Cucumber. The cupcake box has an empty ingredient, which
    /// unlocksNeededBy skips, so no dish ever needs position 6. With worldGateKeys at 0,
    /// LevelMapValues.RequiredKeys asks 0 keys for levels 1 to 3, then level minus 3: level 4 needs
    /// 1 and level 20 needs 17.
    /// </summary>
    public static readonly RestaurantDefinition Grill = new()
    {
        number = 1,
        title = "The Grill",
        upgradesTitle = "Grill Upgrades",
        sceneName = "Table1",
        tutorialLevel = 1,
        worldGateKeys = 0,
        // Juice, lettuce, tomato, brown sauce, cake, red sauce.
        unlockItemTutorialLevels = [2, 3, 4, 5, 6, 7],
        unlocks =
        [
            new(Table1CounterNames.juicerName, table1Juice),
            new(Table1CounterNames.lettuceName, table1Cucumber),
            new(Table1CounterNames.tomatoName, table1Tomato),
            new(Table1CounterNames.brownSauceName, table1BrownSauce),
            new(Table1CounterNames.cakeMakerName, table1Cake),
            new(Table1CounterNames.redSauceName, table1RedSauce),
            new(Table1CounterNames.cupcakeBoxName, ""),
        ],
        orderSlots = 3,
        // In the order matching tries them.
        dishes =
        [
            new("T1_A1", [table1SteakPlate, table1Steak]),
            new("T1_A2", [table1SteakPlate, table1Cucumber, table1Steak]),
            new("T1_A3", [table1SteakPlate, table1Cucumber, table1Steak, table1BrownSauce]),
            new("T1_B1", [table1TikkaPlate, table1Tikka]),
            new("T1_B2", [table1TikkaPlate, table1Tomato, table1Tikka]),
            new("T1_B3", [table1TikkaPlate, table1Tomato, table1Tikka, table1RedSauce]),
            new("T1_C1", [table1Cake]),
            new("T1_D1", [table1Juice]),
        ],
        sideIngredients = [table1Cucumber, table1Tomato],
        sauceIngredients = [table1BrownSauce, table1RedSauce],
        upgradeKeys =
        [
            upgradeTable1Steak, upgradeTable1Tikka, unlockTable1SteakStoves, unlockTable1TikkaStoves,
            upgradeTable1SaladTomato, upgradeTable1SaladLettuce, upgradeTable1SauceRed, upgradeTable1SauceBrown,
            upgradeTable1JuicerMachine, upgradeTable1CakeMaker, unlockTable1SteakPlates, unlockTable1TikkaPlates,
            coinsUpgraded + upgradeTable1JuicerMachine, coinsUpgraded + upgradeTable1CakeMaker,
        ],
        statistics = Table1Statistics.All,
        cupcakeBoxName = Table1CounterNames.cupcakeBoxName,
    };

    /// <summary>The seafood house.</summary>
    public static readonly RestaurantDefinition SeafoodHouse = new()
    {
        number = 2,
        title = "Seafood Harbour",
        upgradesTitle = "Seafood Upgrades",
        sceneName = "Table2",
        tutorialLevel = 21,
        worldGateKeys = 15,
        // Juice, cucumber (with its tray), white sauce, onion, vegetable cup, pasta.
        unlockItemTutorialLevels = [22, 23, 24, 25, 26, 27],
        unlocks =
        [
            new(Table2CounterNames.jugName, table2Juice),
            new(Table2CounterNames.cucumberName, table2Cucumber),
            new(Table2CounterNames.cucumberTrayName, table2Cucumber),
            new(Table2CounterNames.whiteSauceName, table2SauceWhite),
            new(Table2CounterNames.onionName, table2Onion),
            new(Table2CounterNames.vegiCupMakerName, table2VegiCup),
            new(Table2CounterNames.pastaName, table2Pasta),
        ],
        orderSlots = 3,
        // In the order matching tries them.
        dishes =
        [
            new("T2_A1", [table2OcopusPlate, table2Octopus]),
            new("T2_A2", [table2OcopusPlate, table2Cucumber, table2Octopus]),
            new("T2_A3", [table2OcopusPlate, table2Cucumber, table2Octopus, table2Onion]),
            new("T2_B1", [table2LobsterPlate, table2Lobster]),
            new("T2_B2", [table2LobsterPlate, table2Lobster, table2SauceWhite]),
            new("T2_B3", [table2LobsterPlate, table2Pasta, table2Lobster, table2SauceWhite]),
            new("T2_C1", [table2VegiCup]),
            new("T2_D1", [table2Juice]),
        ],
        sideIngredients = [table2Cucumber, table2Pasta],
        sauceIngredients = [table2SauceWhite, table2Onion],
        upgradeKeys =
        [
            upgradeTable2SaladCucumber, upgradeTable2SaladOnion, upgradeTable2SauceWhite, upgradeTable2Pata,
            upgradeTable2Lobster, upgradeTable2Octopus, upgradeTable2Jug, upgradeTable2VegiCupMaker,
            unlockTable2LobsterStoves, unlockTable2OctopusStoves, unlockTable2LobsterPlates, unlockTable2OctopusPlates,
            coinsUpgraded + upgradeTable2Jug, coinsUpgraded + upgradeTable2VegiCupMaker,
        ],
        statistics = Table2Statistics.All,
        cupcakeBoxName = Table1CounterNames.cupcakeBoxName,
    };

    /// <summary>The street kitchen.</summary>
    public static readonly RestaurantDefinition StreetKitchen = new()
    {
        number = 3,
        title = "Street Kitchen",
        upgradesTitle = "Street Kitchen Upgrades",
        sceneName = "Table3",
        tutorialLevel = 41,
        worldGateKeys = 32,
        // Soup with chicken (the soup base and the steamer), pie, ice cream, juice, green sauce, pie cream, pistachio, corn,
        // red sauce, pie mango, ice-cream mango, pie strawberry, tomato, ice-cream strawberry.
        unlockItemTutorialLevels = [43, 45, 46, 47, 48, 49, 51, 53, 55, 57, 59, 61, 63, 65],
        unlocks =
        [
            new(Table3CounterNames.soupName, table3SoupPlate),
            new(Table3CounterNames.steamerName, table3Chicken),
            new(Table3CounterNames.pieMakerName, table3Pie),
            new(Table3CounterNames.iceCreamMakerName, table3IceCream),
            new(Table3CounterNames.juicerName, table3Juice),
            new(Table3CounterNames.greenSauceName, table3GreenSauce),
            new(Table3CounterNames.creamName, table3Cream),
            new(Table3CounterNames.pistaName, table3Pista),
            new(Table3CounterNames.cornName, table3Corn),
            new(Table3CounterNames.redSauceName, table3RedSauce),
            new(Table3CounterNames.pieMangoName, table3PieMango),
            new(Table3CounterNames.mangoName, table3Mango),
            new(Table3CounterNames.pieStrawberryName, table3PieStrawberry),
            new(Table3CounterNames.tomatoName, table3Tomato),
            new(Table3CounterNames.strawberryName, table3Strawberry),
        ],
        orderSlots = 3,
        // In the order matching tries them.
        dishes =
        [
            new("T3_A1", [table3EmpanadaPlate, table3Empanada]),
            new("T3_A2", [table3EmpanadaPlate, table3GreenSauce, table3Empanada]),
            new("T3_A3", [table3EmpanadaPlate, table3RedSauce, table3Empanada]),
            new("T3_A4", [table3EmpanadaPlate, table3GreenSauce, table3RedSauce, table3Empanada]),
            new("T3_B1", [table3SoupPlate, table3Chicken]),
            new("T3_B2", [table3SoupPlate, table3Corn]),
            new("T3_B3", [table3SoupPlate, table3Tomato]),
            new("T3_C1", [table3IceCream]),
            new("T3_C2", [table3IceCream, table3Pista]),
            new("T3_C3", [table3IceCream, table3Mango]),
            new("T3_C4", [table3IceCream, table3Strawberry]),
            new("T3_D1", [table3Pie]),
            new("T3_D2", [table3Pie, table3Cream]),
            new("T3_D3", [table3Pie, table3PieMango]),
            new("T3_D4", [table3Pie, table3PieStrawberry]),
            new("T3_D5", [table3Pie, table3Cream, table3PieMango]),
            new("T3_D6", [table3Pie, table3Cream, table3PieStrawberry]),
            new("T3_D7", [table3Pie, table3PieMango, table3PieStrawberry]),
            new("T3_D8", [table3Pie, table3Cream, table3PieMango, table3PieStrawberry]),
            new("T3_E1", [table3Juice]),
        ],
        sideIngredients = [],
        sauceIngredients = [table3GreenSauce, table3RedSauce],
        upgradeKeys =
        [
            upgradeTable3Empanada, unlockTable3EmpanadaFryer, upgradeTable3ChickenSteamer, upgradeTable3GreenSauce,
            upgradeTable3RedSauce, upgradeTable3Cream, upgradeTable3PieMango, upgradeTable3PieStrawberry,
            upgradeTable3Corn, upgradeTable3Tomato, upgradeTable3Chicken, upgradeTable3Juicer,
            upgradeTable3IceCreamMaker, unlockTable3EmpanadaPlates, unlockTable3SoupStoves, upgradeTable3Soup,
            unlockTable3SoupPlates, upgradeTable3PieMaker, upgradeTable3Pista, upgradeTable3Mango,
            upgradeTable3Strawberry, coinsUpgraded + upgradeTable3Juicer, coinsUpgraded + upgradeTable3IceCreamMaker,
            coinsUpgraded + upgradeTable3PieMaker,
        ],
        statistics = Table3Statistics.All,
        cupcakeBoxName = Table1CounterNames.cupcakeBoxName,
    };

    /// <summary>By restaurant index (<c>GP_NO</c>); everything that lists the restaurants reads this list.</summary>
    public static readonly IReadOnlyList<RestaurantDefinition> All = [Grill, SeafoodHouse, StreetKitchen];

    /// <summary>Each restaurant's first level, where its guided first level is.</summary>
    public static readonly IReadOnlyList<int> tutorialLevels = All.Select(r => r.tutorialLevel).ToArray();

    /// <summary>The restaurant of a level's <c>GP_NO</c>, or null for one the game does not have.</summary>
    public static RestaurantDefinition? OfGpNumber(int gpNumber) =>
        gpNumber >= 0 && gpNumber < All.Count ? All[gpNumber] : null;
}

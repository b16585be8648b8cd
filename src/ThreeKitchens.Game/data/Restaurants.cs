using static ThreeKitchens.Game.data.GameConstants;

namespace ThreeKitchens.Game.data;

/// <summary>The three restaurants: the grill, the seafood house and the street kitchen.</summary>
public static class Restaurants
{
    public static readonly RestaurantDefinition Grill = new()
    {
        number = 1,
        title = "The Grill",
        sceneName = SceneNames.Restaurant1,
        buildIndex = SceneNames.Restaurant1Index,
        tutorialLevel = levelNumberForTutorial[0],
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
        sideIngredients = [table1Cucumber, table1Tomato],
        sauceIngredients = [table1BrownSauce, table1RedSauce],
        statistics = Table1Statistics.All,
        cupcakeBoxName = Table1CounterNames.cupcakeBoxName,
    };

    /// <summary>The seafood house.</summary>
    public static readonly RestaurantDefinition SeafoodHouse = new()
    {
        number = 2,
        title = "Seafood Harbour",
        sceneName = SceneNames.Restaurant2,
        buildIndex = SceneNames.Restaurant2Index,
        tutorialLevel = levelNumberForTutorial[1],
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
        sideIngredients = [table2Cucumber, table2Pasta],
        sauceIngredients = [table2SauceWhite, table2Onion],
        statistics = Table2Statistics.All,
        cupcakeBoxName = Table1CounterNames.cupcakeBoxName,
    };

    /// <summary>The street kitchen.</summary>
    public static readonly RestaurantDefinition StreetKitchen = new()
    {
        number = 3,
        title = "Street Kitchen",
        sceneName = SceneNames.Restaurant3,
        buildIndex = SceneNames.Restaurant3Index,
        tutorialLevel = levelNumberForTutorial[2],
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
        sideIngredients = [],
        sauceIngredients = [table3GreenSauce, table3RedSauce],
        statistics = Table3Statistics.All,
        cupcakeBoxName = Table1CounterNames.cupcakeBoxName,
    };

    /// <summary>By restaurant index (<c>GP_NO</c>).</summary>
    public static readonly IReadOnlyList<RestaurantDefinition> All = [Grill, SeafoodHouse, StreetKitchen];

    /// <summary>The restaurant of a level's <c>GP_NO</c>, or null for one the game does not have.</summary>
    public static RestaurantDefinition? OfGpNumber(int gpNumber) =>
        gpNumber >= 0 && gpNumber < All.Count ? All[gpNumber] : null;
}

using ThreeKitchens.Game.scenes;
using G = ThreeKitchens.Game.scenes.table1.Table1SceneValues;
using S = ThreeKitchens.Game.scenes.table2.Table2SceneValues;
using K = ThreeKitchens.Game.scenes.table3.Table3SceneValues;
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
            new(G.juicerName, table1Juice),
            new(G.lettuceName, table1Cucumber),
            new(G.tomatoName, table1Tomato),
            new(G.brownSauceName, table1BrownSauce),
            new(G.cakeMakerName, table1Cake),
            new(G.redSauceName, table1RedSauce),
            new(G.cupcakeBoxName, ""),
        ],
        orderSlots = 3,
        sideIngredients = [table1Cucumber, table1Tomato],
        sauceIngredients = [table1BrownSauce, table1RedSauce],
        cupcakeBoxName = G.cupcakeBoxName,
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
            new(S.jugName, table2Juice),
            new(S.cucumberName, table2Cucumber),
            new(S.cucumberTrayName, table2Cucumber),
            new(S.whiteSauceName, table2SauceWhite),
            new(S.onionName, table2Onion),
            new(S.vegiCupMakerName, table2VegiCup),
            new(S.pastaName, table2Pasta),
        ],
        orderSlots = 3,
        sideIngredients = [table2Cucumber, table2Pasta],
        sauceIngredients = [table2SauceWhite, table2Onion],
        cupcakeBoxName = G.cupcakeBoxName,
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
            new(K.soupName, table3SoupPlate),
            new(K.steamerName, table3Chicken),
            new(K.pieMakerName, table3Pie),
            new(K.iceCreamMakerName, table3IceCream),
            new(K.juicerName, table3Juice),
            new(K.greenSauceName, table3GreenSauce),
            new(K.creamName, table3Cream),
            new(K.pistaName, table3Pista),
            new(K.cornName, table3Corn),
            new(K.redSauceName, table3RedSauce),
            new(K.pieMangoName, table3PieMango),
            new(K.mangoName, table3Mango),
            new(K.pieStrawberryName, table3PieStrawberry),
            new(K.tomatoName, table3Tomato),
            new(K.strawberryName, table3Strawberry),
        ],
        orderSlots = 3,
        sideIngredients = [],
        sauceIngredients = [table3GreenSauce, table3RedSauce],
        cupcakeBoxName = G.cupcakeBoxName,
    };

    /// <summary>By restaurant index (<c>GP_NO</c>).</summary>
    public static readonly IReadOnlyList<RestaurantDefinition> All = [Grill, SeafoodHouse, StreetKitchen];

    /// <summary>The restaurant of a level's <c>GP_NO</c>, or null for one the game does not have.</summary>
    public static RestaurantDefinition? OfGpNumber(int gpNumber) =>
        gpNumber >= 0 && gpNumber < All.Count ? All[gpNumber] : null;
}

namespace ThreeKitchens.Game.data;

/// <summary>
/// The recipes of the three restaurants, indexed by the restaurant's <c>gpNumber</c> (0, 1, 2).
/// Within a restaurant the order is the order in which matching tries them.
/// </summary>
public static class DishRecipes
{
    public const string Garbage = "Garbage";

    public static readonly IReadOnlyList<IReadOnlyList<DishRecipe>> ByRestaurant =
    [
        [
            new("T1_A1", [GameConstants.table1SteakPlate, GameConstants.table1Steak]),
            new("T1_A2", [GameConstants.table1SteakPlate, GameConstants.table1Cucumber, GameConstants.table1Steak]),
            new("T1_A3", [GameConstants.table1SteakPlate, GameConstants.table1Cucumber, GameConstants.table1Steak, GameConstants.table1BrownSauce]),
            new("T1_B1", [GameConstants.table1TikkaPlate, GameConstants.table1Tikka]),
            new("T1_B2", [GameConstants.table1TikkaPlate, GameConstants.table1Tomato, GameConstants.table1Tikka]),
            new("T1_B3", [GameConstants.table1TikkaPlate, GameConstants.table1Tomato, GameConstants.table1Tikka, GameConstants.table1RedSauce]),
            new("T1_C1", [GameConstants.table1Cake]),
            new("T1_D1", [GameConstants.table1Juice]),
        ],
        [
            new("T2_A1", [GameConstants.table2OcopusPlate, GameConstants.table2Octopus]),
            new("T2_A2", [GameConstants.table2OcopusPlate, GameConstants.table2Cucumber, GameConstants.table2Octopus]),
            new("T2_A3", [GameConstants.table2OcopusPlate, GameConstants.table2Cucumber, GameConstants.table2Octopus, GameConstants.table2Onion]),
            new("T2_B1", [GameConstants.table2LobsterPlate, GameConstants.table2Lobster]),
            new("T2_B2", [GameConstants.table2LobsterPlate, GameConstants.table2Lobster, GameConstants.table2SauceWhite]),
            new("T2_B3", [GameConstants.table2LobsterPlate, GameConstants.table2Pasta, GameConstants.table2Lobster, GameConstants.table2SauceWhite]),
            new("T2_C1", [GameConstants.table2VegiCup]),
            new("T2_D1", [GameConstants.table2Juice]),
        ],
        [
            new("T3_A1", [GameConstants.table3EmpanadaPlate, GameConstants.table3Empanada]),
            new("T3_A2", [GameConstants.table3EmpanadaPlate, GameConstants.table3GreenSauce, GameConstants.table3Empanada]),
            new("T3_A3", [GameConstants.table3EmpanadaPlate, GameConstants.table3RedSauce, GameConstants.table3Empanada]),
            new("T3_A4", [GameConstants.table3EmpanadaPlate, GameConstants.table3GreenSauce, GameConstants.table3RedSauce, GameConstants.table3Empanada]),
            new("T3_B1", [GameConstants.table3SoupPlate, GameConstants.table3Chicken]),
            new("T3_B2", [GameConstants.table3SoupPlate, GameConstants.table3Corn]),
            new("T3_B3", [GameConstants.table3SoupPlate, GameConstants.table3Tomato]),
            new("T3_C1", [GameConstants.table3IceCream]),
            new("T3_C2", [GameConstants.table3IceCream, GameConstants.table3Pista]),
            new("T3_C3", [GameConstants.table3IceCream, GameConstants.table3Mango]),
            new("T3_C4", [GameConstants.table3IceCream, GameConstants.table3Strawberry]),
            new("T3_D1", [GameConstants.table3Pie]),
            new("T3_D2", [GameConstants.table3Pie, GameConstants.table3Cream]),
            new("T3_D3", [GameConstants.table3Pie, GameConstants.table3PieMango]),
            new("T3_D4", [GameConstants.table3Pie, GameConstants.table3PieStrawberry]),
            new("T3_D5", [GameConstants.table3Pie, GameConstants.table3Cream, GameConstants.table3PieMango]),
            new("T3_D6", [GameConstants.table3Pie, GameConstants.table3Cream, GameConstants.table3PieStrawberry]),
            new("T3_D7", [GameConstants.table3Pie, GameConstants.table3PieMango, GameConstants.table3PieStrawberry]),
            new("T3_D8", [GameConstants.table3Pie, GameConstants.table3Cream, GameConstants.table3PieMango, GameConstants.table3PieStrawberry]),
            new("T3_E1", [GameConstants.table3Juice]),
        ],
    ];

    /// <summary>The recipes of the restaurant, or none for a number other than 0, 1, 2.</summary>
    public static IReadOnlyList<DishRecipe> OfRestaurant(int gpNumber) =>
        gpNumber >= 0 && gpNumber < ByRestaurant.Count ? ByRestaurant[gpNumber] : [];

    public static bool IsDishOf(string identifier, int gpNumber)
    {
        // A loop, not a query: the level data's checks ask this for every order in the file.
        var recipes = OfRestaurant(gpNumber);
        for (int i = 0; i < recipes.Count; i++)
            if (recipes[i].Identifier == identifier) return true;
        return false;
    }

    /// <summary>
    /// True when both lists hold the same number of entries and every entry of each occurs in the
    /// other; the order does not matter.
    /// </summary>
    public static bool SameIngredients(IReadOnlyList<string> assembled, IReadOnlyList<string> recipe) =>
        assembled.Count == recipe.Count && assembled.All(recipe.Contains) && recipe.All(assembled.Contains);
}

/*
 * Adds up ingredient prices from a fixed table to give the value of a dish in a given restaurant.
 */
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Tools.LevelDataGenerator;

/// <summary>What a dish pays at the built-in prices, to size the coin targets; plates are free.</summary>
public static class DishValues
{
    /// <summary>
    /// An ingredient left out of this table counts as 0 without any error, which is how plates come
    /// to be free; a new ingredient that should be paid for needs an entry here.
    /// </summary>
    private static readonly Dictionary<string, int> priceOfIngredient = new()
    {
        [GameConstants.table1Steak] = 5, [GameConstants.table1Tikka] = 5,
        [GameConstants.table1Cucumber] = 3, [GameConstants.table1Tomato] = 3,
        [GameConstants.table1RedSauce] = 3, [GameConstants.table1BrownSauce] = 2,
        [GameConstants.table1Juice] = 6, [GameConstants.table1Cake] = 6,

        [GameConstants.table2Lobster] = 5, [GameConstants.table2Octopus] = 5,
        [GameConstants.table2Cucumber] = 3, [GameConstants.table2Onion] = 1,
        [GameConstants.table2SauceWhite] = 3, [GameConstants.table2Pasta] = 2,
        [GameConstants.table2VegiCup] = 6, [GameConstants.table2Juice] = 6,

        [GameConstants.table3Empanada] = 8, [GameConstants.table3GreenSauce] = 5,
        [GameConstants.table3RedSauce] = 6, [GameConstants.table3Chicken] = 12,
        [GameConstants.table3Corn] = 8, [GameConstants.table3Tomato] = 8,
        [GameConstants.table3IceCream] = 10, [GameConstants.table3Pista] = 5,
        [GameConstants.table3Mango] = 6, [GameConstants.table3Strawberry] = 6,
        [GameConstants.table3Pie] = 10, [GameConstants.table3Cream] = 5,
        [GameConstants.table3PieMango] = 6, [GameConstants.table3PieStrawberry] = 6,
        [GameConstants.table3Juice] = 10,
    };

    /// <summary>
    /// Steak, cucumber and brown sauce of the first table come to 5 + 3 + 2 = 10. An identifier
    /// that the restaurant's recipes lack makes First throw.
    /// </summary>
    public static int Of(string dish, int gpNumber) =>
        DishRecipes.OfRestaurant(gpNumber).First(r => r.Identifier == dish).Ingredients
            .Sum(i => priceOfIngredient.GetValueOrDefault(i));
}

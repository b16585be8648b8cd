namespace ThreeKitchens.Game.data;

/// <summary>
/// The recipes of the restaurants, indexed by the restaurant's <c>gpNumber</c>; each restaurant's definition
/// lists its own, in the order in which matching tries them.
/// </summary>
public static class DishRecipes
{
    /// <summary>
    /// No recipe carries this identifier, so IsDishOf returns false for it in every restaurant.
    /// </summary>
    public const string Garbage = "Garbage";

    /// <summary>Each restaurant's dishes, from its definition.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<DishRecipe>> ByRestaurant = Restaurants.All.Select(r => r.dishes).ToArray();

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

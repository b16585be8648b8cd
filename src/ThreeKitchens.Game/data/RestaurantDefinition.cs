namespace ThreeKitchens.Game.data;

/// <summary>
/// What the game knows of one restaurant apart from its kitchen's stations and layout: its number and scene,
/// its guided first level, the counter objects its levels unlock (in the level data's "Unlock Items" order)
/// and what each puts into dishes, its dishes and how many of them a customer's bubble holds. The restaurant's
/// scene, the level-data checks, the level designer and the auto-player all read it.
/// </summary>
public sealed class RestaurantDefinition
{
    /// <summary>1, 2 or 3.</summary>
    public required int number { get; init; }
    /// <summary>The name players see, on the map and on a kitchen still being built.</summary>
    public required string title { get; init; }
    /// <summary>The title of its upgrade window on the level map.</summary>
    public required string upgradesTitle { get; init; }
    public required string sceneName { get; init; }
    /// <summary>The first level of its world on the map, whose first sub-level is the restaurant's guided first level.</summary>
    public required int tutorialLevel { get; init; }
    /// <summary>Keys that open its world's first level on the map (none for the first world).</summary>
    public required int worldGateKeys { get; init; }
    /// <summary>Levels that bring a new counter object and start with a guided customer.</summary>
    public required int[] unlockItemTutorialLevels { get; init; }
    /// <summary>The counter objects that levels unlock, in "Unlock Items" order.</summary>
    public required CounterUnlock[] unlocks { get; init; }
    /// <summary>Order slots of a customer's bubble.</summary>
    public required int orderSlots { get; init; }
    /// <summary>Ingredients an order bubble draws small as a side (salads) and as a sauce.</summary>
    public required string[] sideIngredients { get; init; }
    public required string[] sauceIngredients { get; init; }
    /// <summary>The keys that count its kitchen upgrades' purchases, its machines' coin upgrades among them.</summary>
    public required string[] upgradeKeys { get; init; }
    /// <summary>The saved prices and timers of its dishes, products and machines.</summary>
    public required IReadOnlyList<SavedStatistic> statistics { get; init; }
    /// <summary>The scene name of the cupcake box; its unlock is earned once and holds in every kitchen.</summary>
    public required string cupcakeBoxName { get; init; }

    /// <summary>The restaurant index of the level data (<c>GP_NO</c>): 0, 1 or 2.</summary>
    public int gpNumber => number - 1;

    /// <summary>Its scene's build number: the restaurants follow the main menu and the level map.</summary>
    public int buildIndex => SceneNames.Restaurant1Index + gpNumber;

    /// <summary>The dishes, in the order matching tries them.</summary>
    public required IReadOnlyList<DishRecipe> dishes { get; init; }

    public string[] unlockNames => unlocks.Select(u => u.objectName).ToArray();

    /// <summary>The positions of the counter objects that <paramref name="dish"/> needs.</summary>
    public IEnumerable<int> unlocksNeededBy(string dish)
    {
        var recipe = dishes.FirstOrDefault(r => r.Identifier == dish);
        if (recipe is null) yield break;
        for (int p = 0; p < unlocks.Length; p++)
            if (unlocks[p].ingredient.Length > 0 && recipe.Ingredients.Contains(unlocks[p].ingredient)) yield return p;
    }

    /// <summary>
    /// The positions of the counter objects that <paramref name="dish"/> brings to the kitchen: those it needs whose
    /// ingredient no earlier dish of the menu has (the salad comes with the first dish that has a salad).
    /// </summary>
    public IEnumerable<int> unlocksBroughtBy(string dish)
    {
        var earlier = dishes.TakeWhile(r => r.Identifier != dish).SelectMany(r => r.Ingredients).ToHashSet();
        return unlocksNeededBy(dish).Where(p => !earlier.Contains(unlocks[p].ingredient));
    }
}

using ThreeKitchens.Game.data;

namespace ThreeKitchens.Tools.LevelDataGenerator;

/// <summary>
/// Which counter objects a level's new dishes bring with them, as positions in the restaurant's list of
/// unlockable objects (its definition's "Unlock Items" order): each dish brings the objects of the ingredients
/// that no earlier dish of the menu has; the dishes a restaurant starts with need nothing unlocked.
/// </summary>
public static class CounterUnlocks
{
    public static int[] For(int gpNumber, IEnumerable<string> newDishes)
    {
        var restaurant = Restaurants.OfGpNumber(gpNumber) ?? throw new ArgumentOutOfRangeException(nameof(gpNumber));
        return newDishes.SelectMany(restaurant.unlocksBroughtBy).Distinct().Order().ToArray();
    }

    /// <summary>The position of the named counter object in the restaurant's list.</summary>
    public static int PositionOf(int gpNumber, string objectName) =>
        Array.FindIndex(Restaurants.OfGpNumber(gpNumber)!.unlocks, u => u.objectName == objectName);
}

using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.scenes.restaurant;

/// <summary>
/// What a restaurant scene's builders hand each other while the scene is put together: the layers, the level
/// controller and its managers, and the objects the tutorial and the level's unlocks name.
/// </summary>
public sealed class RestaurantSceneParts
{
    public required RestaurantDefinition restaurant;
    public required RestaurantLayout layout;
    /// <summary>The kitchen is not built yet: the level does not begin, and missing stations are allowed.</summary>
    public required bool comingSoon;

    public required Transform room;
    public required Transform customers;
    public required Transform counter;
    public required Transform kitchen;
    /// <summary>Above the kitchen: things in flight, such as a cupcake on its way to a customer.</summary>
    public required Transform flying;
    public required Transform screen;

    public required Table table;
    public required CustomerManager customerManager;
    public required ItemManager itemManager;
    public required StoveManager stoveManager;
    public required PlateManager plateManager;
    public required ReadyToServeItemHolderManager holderManager;
    public required MakerManager makerManager;

    public Dustbin? dustbin;
    public required GameObject?[] tutorialObjects;
    /// <summary>The counter objects that level data can unlock, by their scene names.</summary>
    public readonly Dictionary<string, GameObject> unlockables = new();
}

using ThreeKitchens.Engine;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.kitchen.table1;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.scenes;

/// <summary>What the grill's builders hand each other while the scene is put together: the layers, the level controller and its managers, and the objects the tutorial and the level's unlocks name.</summary>
public sealed class Table1SceneParts
{
    public required Transform room;
    public required Transform customers;
    public required Transform counter;
    public required Transform kitchen;
    /// <summary>Above the kitchen: things in flight, such as a cupcake on its way to a customer.</summary>
    public required Transform flying;
    public required Transform screen;

    public required Table1 table;
    public required Table1_CustomerManager customerManager;
    public required Table1_ItemManager itemManager;
    public required Table1_StoveManager stoveManager;
    public required Table1_PlateManager plateManager;
    public required Table1_ReadyToServeItemHolderManager holderManager;
    public required MakerManager makerManager;

    public Dustbin? dustbin;
    public readonly GameObject?[] tutorialObjects = new GameObject?[Table1SceneValues.tutorialObjectCount];
    /// <summary>The counter objects that level data can unlock, by their scene names.</summary>
    public readonly Dictionary<string, GameObject> unlockables = new();
}

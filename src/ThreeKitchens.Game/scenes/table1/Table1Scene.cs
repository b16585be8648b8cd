using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.kitchen.table1;
using ThreeKitchens.Game.level;
using ThreeKitchens.Game.scenes.restaurant;

namespace ThreeKitchens.Game.scenes.table1;

/// <summary>The first restaurant, the grill (build number 2): its layout, its kitchen and its rule rows on the shared restaurant scene.</summary>
public static class Table1Scene
{
    public static readonly RestaurantPlan plan = new()
    {
        restaurant = Restaurants.Grill,
        layout = Table1SceneValues.layout,
        stations = Table1Stations.table,
        addManagers = AddManagers,
        buildKitchen = BuildKitchen,
    };

    public static RestaurantManagers AddManagers(GameObject level) => AddManagers(level, level.AddComponent<Table1>());

    /// <summary>The grill's managers around a given level controller.</summary>
    public static RestaurantManagers AddManagers(GameObject level, Table table) =>
        RestaurantManagers.Add<Table1_CustomerManager, Table1_ItemManager, Table1_StoveManager, Table1_PlateManager, Table1_ReadyToServeItemHolderManager>(level, table);

    /// <summary>The trays and stoves, the plates and their toppings, the juicer and the cake oven with their holders, and the bin.</summary>
    public static void BuildKitchen(RestaurantSceneParts parts)
    {
        var trays = Table1StoveBuilder.BuildTrays(parts);
        Table1StoveBuilder.BuildStoves(parts);
        Table1PlateBuilder.BuildPlates(parts);
        var toppings = Table1PlateBuilder.BuildToppings(parts);
        Table1MachineBuilder.BuildMachines(parts);
        parts.dustbin = Table1MachineBuilder.BuildBin(parts);
        parts.itemManager.items = [.. trays, .. toppings];
    }
}

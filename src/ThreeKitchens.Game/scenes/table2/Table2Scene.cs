using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.kitchen.table2;
using ThreeKitchens.Game.level;
using ThreeKitchens.Game.scenes.restaurant;

namespace ThreeKitchens.Game.scenes.table2;

/// <summary>The second restaurant, the seafood house (build number 3): its layout, its kitchen and its rule rows on the shared restaurant scene.</summary>
public static class Table2Scene
{
    public static readonly RestaurantLayout layout = Table2SceneValues.layout;

    public static readonly RestaurantPlan plan = new()
    {
        restaurant = Restaurants.SeafoodHouse,
        layout = Table2SceneValues.layout,
        stations = Table2Stations.table,
        addManagers = AddManagers,
        buildKitchen = BuildKitchen,
    };

    public static RestaurantManagers AddManagers(GameObject level) =>
        RestaurantManagers.Add<Table2_CustomerManager, Table2_ItemManager, Table2_StoveManager, Table2_PlateManager, Table2_ReadyToServeItemHolderManager>(
            level, level.AddComponent<Table2>());

    /// <summary>The crates and stoves, the plates with the cucumber's tray and the sides, the jug and the press with their holders, and the bin.</summary>
    public static void BuildKitchen(RestaurantSceneParts parts)
    {
        var crates = Table2StoveBuilder.BuildCrates(parts);
        Table2StoveBuilder.BuildStoves(parts);
        Table2PlateBuilder.BuildPlates(parts);
        var sides = Table2PlateBuilder.BuildSides(parts);
        Table2MachineBuilder.BuildMachines(parts);
        parts.dustbin = Table2MachineBuilder.BuildBin(parts);
        parts.itemManager.items = [.. crates, .. sides];
    }
}

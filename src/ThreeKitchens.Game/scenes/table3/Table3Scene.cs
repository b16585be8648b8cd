using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen.table3;
using ThreeKitchens.Game.level;
using ThreeKitchens.Game.scenes.restaurant;

namespace ThreeKitchens.Game.scenes.table3;

/// <summary>The third restaurant, the street kitchen (build number 4): its layout, its kitchen and its rule rows on the shared restaurant scene.</summary>
public static class Table3Scene
{
    public static readonly RestaurantLayout layout = Table3SceneValues.layout;

    public static readonly RestaurantPlan plan = new()
    {
        restaurant = Restaurants.StreetKitchen,
        layout = Table3SceneValues.layout,
        stations = Table3Stations.table,
        addManagers = AddManagers,
        buildKitchen = BuildKitchen,
    };

    public static RestaurantManagers AddManagers(GameObject level) =>
        RestaurantManagers.Add<Table3_CustomerManager, Table3_ItemManager, Table3_StoveManager, Table3_PlateManager, Table3_ReadyToServeItemHolderManager>(
            level, level.AddComponent<Table3>());

    /// <summary>The fryer and soup stoves with their foods, the plates and sauces, the steamer with its board, the machines with their slots and toppings, and the bin.</summary>
    public static void BuildKitchen(RestaurantSceneParts parts)
    {
        var foods = Table3StoveBuilder.BuildCookingItems(parts);
        Table3StoveBuilder.BuildStoves(parts);
        Table3PlateBuilder.BuildPlates(parts);
        var sauces = Table3PlateBuilder.BuildSauces(parts);
        var (steamer, board) = Table3StoveBuilder.BuildSteamer(parts);
        parts.holderManager.readyToServeHolder = [board];
        var machines = Table3MachineBuilder.BuildMachines(parts);
        var toppings = Table3MachineBuilder.BuildToppings(parts);
        parts.makerManager.makers = [steamer, .. machines];
        parts.dustbin = Table3MachineBuilder.BuildBin(parts);
        parts.itemManager.items = [.. foods, .. sauces, .. toppings];
    }
}

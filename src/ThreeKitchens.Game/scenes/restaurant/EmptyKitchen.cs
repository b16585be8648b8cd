using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.scenes.restaurant;

/// <summary>The plan of a restaurant whose kitchen is not built yet: its room, customers and panels, no stations, and the panel that leads back to the map.</summary>
public static class EmptyKitchen
{
    public static RestaurantPlan Plan(RestaurantDefinition restaurant, RestaurantLayout layout, Func<GameObject, CustomerManager> addCustomers) => new()
    {
        restaurant = restaurant,
        layout = layout,
        stations = new StationTable(),
        addManagers = level => new RestaurantManagers(
            level.AddComponent<Table>(),
            addCustomers(level),
            level.AddComponent<ItemManager>(),
            level.AddComponent<StoveManager>(),
            level.AddComponent<PlateManager>(),
            level.AddComponent<ReadyToServeItemHolderManager>(),
            level.AddComponent<MakerManager>()),
        buildKitchen = _ => { },
        comingSoon = true,
    };
}

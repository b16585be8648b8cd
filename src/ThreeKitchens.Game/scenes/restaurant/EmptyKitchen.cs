using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.scenes.restaurant;

/// <summary>The plan of a restaurant whose kitchen is not built yet: its room, customers and panels, no stations, and the panel that leads back to the map.</summary>
public static class EmptyKitchen
{
    /// <summary>
    /// The layout of a kitchen still being built: the room in the restaurant's colours ("tN_wall" and the rest),
    /// the shared customers and panels, and the cupcake box after the restaurant's own tutorial objects.
    /// </summary>
    public static RestaurantLayout Layout(RestaurantDefinition restaurant, string orderPlaceholderSprite, int tutorialTargets, params string[] tips)
    {
        return new RestaurantLayout
        {
            room = "t" + restaurant.number,
            orderPlaceholderSprite = orderPlaceholderSprite,
            cupcakeBoxTutorialPosition = tutorialTargets,
            tutorialObjectCount = tutorialTargets + 1,
            tips = tips,
        };
    }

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

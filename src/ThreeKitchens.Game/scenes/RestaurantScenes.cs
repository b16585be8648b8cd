using ThreeKitchens.Game.data;
using ThreeKitchens.Game.scenes.table1;
using ThreeKitchens.Game.scenes.table2;
using ThreeKitchens.Game.scenes.table3;

namespace ThreeKitchens.Game.scenes;

/// <summary>Each restaurant's scene builder, by the number of its definition; a new restaurant adds its entry here.</summary>
public static class RestaurantScenes
{
    private static readonly Dictionary<int, Action> builders = new()
    {
        [Restaurants.Grill.number] = Table1Scene.Build,
        [Restaurants.SeafoodHouse.number] = Table2Scene.Build,
        [Restaurants.StreetKitchen.number] = Table3Scene.Build,
    };

    public static int Count => builders.Count;

    /// <summary>The builder of <paramref name="restaurant"/>'s scene.</summary>
    public static Action Of(RestaurantDefinition restaurant) => builders[restaurant.number];
}

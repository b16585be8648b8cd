using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.level;
using ThreeKitchens.Game.scenes.restaurant;

namespace ThreeKitchens.Game.scenes.table3;

/// <summary>The third restaurant, the street kitchen (build number 4). Its kitchen is still being built.</summary>
public static class Table3Scene
{
    public static readonly RestaurantLayout layout =
        EmptyKitchen.Layout(Restaurants.StreetKitchen, GameConstants.table3EmpanadaPlate + "_0", Table3TutorialTargets.count, "Fry empanadas a plateful at a time.");

    public static void Build() =>
        RestaurantScene.Build(EmptyKitchen.Plan(Restaurants.StreetKitchen, layout, level => level.AddComponent<Table3_CustomerManager>()));
}

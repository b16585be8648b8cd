using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.level;
using ThreeKitchens.Game.scenes.restaurant;

namespace ThreeKitchens.Game.scenes.table2;

/// <summary>The second restaurant, the seafood house (build number 3). Its kitchen is still being built.</summary>
public static class Table2Scene
{
    public static readonly RestaurantLayout layout =
        EmptyKitchen.Layout(Restaurants.SeafoodHouse, GameConstants.table2OcopusPlate + "_0", Table2TutorialTargets.count, "Tap a cooked octopus before it burns to keep your stove free.");

    public static void Build() =>
        RestaurantScene.Build(EmptyKitchen.Plan(Restaurants.SeafoodHouse, layout, level => level.AddComponent<Table2_CustomerManager>()));
}

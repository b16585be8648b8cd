using ThreeKitchens.Game.data;
using ThreeKitchens.Game.scenes.restaurant;
using ThreeKitchens.Game.scenes.table1;
using ThreeKitchens.Game.scenes.table2;
using ThreeKitchens.Game.scenes.table3;

namespace ThreeKitchens.Game.scenes;

/// <summary>Each restaurant's scene plan, found by the definition it names; a new restaurant adds its plan here.</summary>
public static class RestaurantScenes
{
    private static readonly RestaurantPlan[] plans = [Table1Scene.plan, Table2Scene.plan, Table3Scene.plan];

    public static int Count => plans.Length;

    /// <summary>The plan of <paramref name="restaurant"/>'s scene.</summary>
    public static RestaurantPlan PlanOf(RestaurantDefinition restaurant) => plans.Single(plan => plan.restaurant == restaurant);

    /// <summary>Builds <paramref name="restaurant"/>'s scene on the shared restaurant scene; the plans are made when a first scene is built.</summary>
    public static Action Of(RestaurantDefinition restaurant) => () => RestaurantScene.Build(PlanOf(restaurant));
}

using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen;

namespace ThreeKitchens.Game.scenes.restaurant;

/// <summary>What a restaurant hands the shared scene builder: its definition, layout, rule rows, managers and kitchen.</summary>
public sealed record RestaurantPlan
{
    public required RestaurantDefinition restaurant { get; init; }
    public required RestaurantLayout layout { get; init; }
    public required StationTable stations { get; init; }
    /// <summary>Adds the restaurant's level controller and managers to the scene's "Level" object.</summary>
    public required Func<GameObject, RestaurantManagers> addManagers { get; init; }
    /// <summary>Builds the kitchen stations into the parts: the item, stove, plate, holder and maker managers' arrays, the bin, the tutorial's and the unlocks' objects.</summary>
    public required Action<RestaurantSceneParts> buildKitchen { get; init; }
    /// <summary>A kitchen not built yet: the room and its panels stand, the level does not begin, and a panel leads back to the map.</summary>
    public bool comingSoon { get; init; }
}

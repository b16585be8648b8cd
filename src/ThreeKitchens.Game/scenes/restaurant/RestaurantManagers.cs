using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.scenes.restaurant;

/// <summary>A restaurant's level controller and managers, each of the restaurant's own class.</summary>
public sealed record RestaurantManagers(
    Table table,
    CustomerManager customers,
    ItemManager items,
    StoveManager stoves,
    PlateManager plates,
    ReadyToServeItemHolderManager holders,
    MakerManager makers);

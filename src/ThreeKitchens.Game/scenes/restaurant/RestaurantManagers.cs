using ThreeKitchens.Engine;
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
    MakerManager makers)
{
    /// <summary>The kitchen's managers of the restaurant's own classes around <paramref name="table"/>, added to the level in this order.</summary>
    public static RestaurantManagers Add<TCustomers, TItems, TStoves, TPlates, THolders>(GameObject level, Table table)
        where TCustomers : CustomerManager, new()
        where TItems : ItemManager, new()
        where TStoves : StoveManager, new()
        where TPlates : PlateManager, new()
        where THolders : ReadyToServeItemHolderManager, new() => new(
        table,
        level.AddComponent<TCustomers>(),
        level.AddComponent<TItems>(),
        level.AddComponent<TStoves>(),
        level.AddComponent<TPlates>(),
        level.AddComponent<THolders>(),
        level.AddComponent<MakerManager>());
}

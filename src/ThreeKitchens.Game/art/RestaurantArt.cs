using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Game.art;

/// <summary>
/// What art/ draws for one restaurant: its picture groups, its room's colours, its world on the level map and its
/// stand on the main menu. <see cref="RestaurantArts.All"/> holds one for each definition of the restaurants, in
/// their order; the shared lists of sprites, rooms, worlds and stands are built from it.
/// </summary>
internal sealed class RestaurantArt
{
    /// <summary>The number of the restaurant's definition.</summary>
    public required int number { get; init; }
    /// <summary>The pictures of its recipes' ingredients at every look.</summary>
    public required Func<IEnumerable<Sprite>> ingredients { get; init; }
    /// <summary>Groups besides the ingredients whose pictures other pictures draw inside themselves.</summary>
    public required Func<IEnumerable<Sprite>>[] placedInOthers { get; init; }
    /// <summary>Its stations and counter objects.</summary>
    public required Func<IEnumerable<Sprite>>[] kitchen { get; init; }
    /// <summary>Customer figures of its own, beside the ones every restaurant shares.</summary>
    public required Func<IEnumerable<Sprite>>[] customers { get; init; }
    public required RoomColors roomColors { get; init; }
    /// <summary>Its room and decor; the room alone is <see cref="RoomArt.Of"/> its colours.</summary>
    public required Func<IEnumerable<Sprite>> room { get; init; }
    /// <summary>Its stations' pictures in the upgrade window.</summary>
    public required Func<IEnumerable<Sprite>> appliances { get; init; }
    /// <summary>Order pictures that follow two levels (<see cref="UpgradeOrderArt"/>).</summary>
    public required Func<IEnumerable<Sprite>> garnishedOrders { get; init; }
    public required MapWorldLook mapWorld { get; init; }
    /// <summary>The far band (the sea, the city) where its world meets the one before on the map; the first world has none drawn.</summary>
    public required Color mapEdgeFar { get; init; }
    /// <summary>The hills, dunes or skyline behind its world, and any ground it lays.</summary>
    public required Func<IEnumerable<Sprite>> mapScenery { get; init; }
    public required MenuStand menuStand { get; init; }
}

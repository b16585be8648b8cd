using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.kitchen;

/// <summary>One row of a restaurant's station table: a station kind and the kind of item it takes.</summary>
public sealed record KindPair(Type station, Type item)
{
    public bool holdsItem(GameObject thing) => thing.HasComponent(item);

    public bool Matches(Component candidate, GameObject thing) => station.IsInstanceOfType(candidate) && holdsItem(thing);
}

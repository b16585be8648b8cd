using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.kitchen;

/// <summary>One row of a restaurant's station table: a station kind and the kind of item it takes.</summary>
public sealed record KindPair(Type station, Type item)
{
    public bool holdsItem(GameObject thing) => thing.HasComponent(item);

    public bool Matches(Component candidate, GameObject thing) => station.IsInstanceOfType(candidate) && holdsItem(thing);

    /// <summary>Whether the first of <paramref name="pairs"/> naming <paramref name="candidate"/>'s kind takes <paramref name="thing"/>.</summary>
    public static bool FirstNamingTakes(KindPair[] pairs, Component candidate, GameObject thing)
    {
        foreach (var pair in pairs)
            if (pair.station.IsInstanceOfType(candidate)) return pair.holdsItem(thing);
        return false;
    }

    /// <summary>Whether any of <paramref name="pairs"/> puts <paramref name="thing"/> on <paramref name="candidate"/>.</summary>
    public static bool AnyMatches(KindPair[] pairs, Component candidate, GameObject thing)
    {
        foreach (var pair in pairs)
            if (pair.Matches(candidate, thing)) return true;
        return false;
    }
}

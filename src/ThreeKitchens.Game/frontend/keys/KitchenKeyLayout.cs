using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.frontend.keys;

/// <summary>
/// Which key taps which station of a restaurant's kitchen, laid out on the keyboard as the stations lie on the
/// screen. A station is named by its scene object, so the layout holds wherever the station is put.
/// </summary>
public sealed class KitchenKeyLayout
{
    /// <summary>A kitchen without keys: it is played with the pointer only.</summary>
    public static readonly KitchenKeyLayout none = new([]);

    public KitchenKeyLayout(IReadOnlyList<StationKey> keys)
    {
        var twice = keys.GroupBy(k => k.key).FirstOrDefault(g => g.Count() > 1);
        if (twice != null) throw new ArgumentException($"The key {twice.Key} is given to {string.Join(" and ", twice.Select(k => k.station))}.");
        var again = keys.GroupBy(k => k.station).FirstOrDefault(g => g.Count() > 1);
        if (again != null) throw new ArgumentException($"The station \"{again.Key}\" has more than one key.");
        this.keys = keys;
    }

    public IReadOnlyList<StationKey> keys { get; }

    /// <summary>The station the key taps, or null.</summary>
    public string? stationOf(KeyCode key)
    {
        foreach (var k in keys)
            if (k.key == key) return k.station;
        return null;
    }

    /// <summary>The key that taps the station, or null.</summary>
    public KeyCode? keyOf(string station)
    {
        foreach (var k in keys)
            if (k.station == station) return k.key;
        return null;
    }
}

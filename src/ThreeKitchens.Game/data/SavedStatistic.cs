using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.data;

/// <summary>
/// An item statistic of the economy (a price or a timer) as it is saved: its preference key and the value it
/// has until an upgrade writes the key. Nothing is cached: every read goes to the store.
/// </summary>
public sealed class SavedStatistic(string key, int defaultValue)
{
    public string key { get; } = key;
    public int defaultValue { get; } = defaultValue;

    /// <summary>The stored value, or the default while none is stored; writing replaces it.</summary>
    public int value
    {
        get => PlayerPrefs.GetInt(key, defaultValue);
        set => PlayerPrefs.SetInt(key, value);
    }

    public void add(int amount) => value += amount;

    public override string ToString() => key;
}

namespace ThreeKitchens.Game.scenes;

/// <summary>
/// The keys of the level map in one place: what each level stone needs to open, the denominator of
/// the world gates' key counters, and which levels hand over their key by themselves once passed.
/// </summary>
public static class LevelMapValues
{
    public const int LevelCount = 80;

    /// <summary>First level of each world: 1 the grill, 21 the seafood house, 41 the street kitchen.</summary>
    public static readonly int[] WorldFirstLevels = [1, 21, 41];

    /// <summary>Keys that open a world's first level.</summary>
    public static readonly int[] WorldGateKeys = [0, 15, 32];

    /// <summary>
    /// Inside a world a level opens once the keys of the levels before it could have been earned,
    /// forgiving one key in four, so a player can leave a hard key sub-level for later.
    /// </summary>
    public const int ForgivenKeyEvery = 4;

    /// <summary>The first level of each world gives its key on its own: the guided start has no key sub-level to miss.</summary>
    public static bool IsAutoKeyAdded(int level) => Array.IndexOf(WorldFirstLevels, level) >= 0;

    public static int WorldOf(int level) => level >= WorldFirstLevels[2] ? 2 : level >= WorldFirstLevels[1] ? 1 : 0;

    public static bool IsWorldGate(int level) => Array.IndexOf(WorldFirstLevels, level) > 0;

    public static int RequiredKeys(int level)
    {
        int world = WorldOf(level);
        if (level == WorldFirstLevels[world]) return WorldGateKeys[world];
        int before = level - 1;
        int interior = before - before / ForgivenKeyEvery;
        return Math.Max(WorldGateKeys[world], interior);
    }

    /// <summary>The key counter of a world gate counts up to the keys it needs; other stones show none.</summary>
    public static int SlotKeys(int level) => IsWorldGate(level) ? RequiredKeys(level) : 0;
}

namespace ThreeKitchens.Game.data;

/// <summary>
/// The keys of the level map in one place: what each level stone needs to open, the denominator of
/// the world gates' key counters, and which levels hand over their key by themselves once passed.
/// Every level gives one key, on its third sub-level from the second level of a world on.
/// </summary>
public static class LevelMapValues
{
    public const int LevelCount = data.GameDataLayout.LevelCount;

    /// <summary>First level of each world, a world to a restaurant: 1 the grill, 21 the seafood house, 41 the street kitchen.</summary>
    public static readonly int[] WorldFirstLevels = Restaurants.All.Select(r => r.tutorialLevel).ToArray();

    /// <summary>
    /// Inside a world a level needs the keys of every level but the two just before it, so a player can go on
    /// for two levels before coming back for a key sub-level that was too hard.
    /// </summary>
    public const int LevelsOfGrace = 2;

    /// <summary>The first level of each world gives its key on its own: the guided start has no key sub-level to miss.</summary>
    public static bool IsAutoKeyAdded(int level) => Array.IndexOf(WorldFirstLevels, level) >= 0;

    /// <summary>The world a level lies in: the last one whose first level it has reached (the first world below that).</summary>
    public static int WorldOf(int level)
    {
        int world = WorldFirstLevels.Length - 1;
        while (world > 0 && level < WorldFirstLevels[world]) world--;
        return world;
    }

    public static bool IsWorldGate(int level) => Array.IndexOf(WorldFirstLevels, level) > 0;

    /// <summary>
    /// Keys that open a world's first level, from its restaurant's definition: 15 of the grill's 20 and 32 of the
    /// first two worlds' 40, so a full pass of the worlds before always opens the gate and a player may leave a few keys behind.
    /// </summary>
    public static int WorldGateKeys(int world) => Restaurants.All[world].worldGateKeys;

    public static int RequiredKeys(int level)
    {
        int world = WorldOf(level);
        if (level == WorldFirstLevels[world]) return WorldGateKeys(world);
        return Math.Max(WorldGateKeys(world), level - 1 - LevelsOfGrace);
    }

    /// <summary>The key counter of a world gate counts up to the keys it needs; other stones show none.</summary>
    public static int SlotKeys(int level) => IsWorldGate(level) ? RequiredKeys(level) : 0;
}

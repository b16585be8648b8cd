using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.data;

/// <summary>
/// Saved integers are checked once at start-up against what their key can hold: a value out of
/// range (negative progress, energy far above its maximum, an upgrade bought five times) is
/// logged and replaced by the nearest valid value, all in one commit. Keys the game never
/// wrote are left alone. The key count is then brought up to the levels whose key was added.
/// </summary>
internal static class SavedValueCheck
{
    public readonly record struct Range(string key, int min, int max);

    public static IEnumerable<Range> ranges()
    {
        int lastLevel = GameDataLayout.LevelCount;
        yield return new Range(GameConstants.levelNumber, 0, lastLevel);
        yield return new Range(GameConstants.keyValue, 0, lastLevel);
        yield return new Range(GameConstants.totalEnergy, 0, EnergyValues.energyBuyAndAdd);
        foreach (var stock in new[]
                 {
                     GameConstants.totalCoins, GameConstants.totalGems, GameConstants.totalCupCakes,
                     GameConstants.numberOfInstantCookBoosts, GameConstants.numberOfCustomerBoosts, GameConstants.numberOfDoubleCoinsBoosts,
                     GameConstants.numberOfAutoServeCustomerBoosts, GameConstants.numberOfNoBurnBoosts,
                 })
            yield return new Range(stock, 0, int.MaxValue);
        for (int level = 1; level <= lastLevel; level++)
        {
            yield return new Range(GameConstants.levelNumber + GameConstants.subLevels + level, 1, GameDataLayout.SubLevelsPerLevel);
            yield return new Range(GameConstants.keyGot + level, 0, 1);
        }
        foreach (var key in GameConstants.kitchenUpgrades) yield return new Range(key, 0, 2);
    }

    public static void repairAll()
    {
        repairRanges();
        repairKeyCount();
    }

    private static void repairRanges()
    {
        var repairs = new List<(string key, int from, int to)>();
        foreach (var range in ranges())
        {
            if (!PlayerPrefs.HasKey(range.key) || !holdsInteger(range.key)) continue;
            int value = PlayerPrefs.GetInt(range.key);
            int valid = Math.Clamp(value, range.min, range.max);
            if (valid != value) repairs.Add((range.key, value, valid));
        }
        if (repairs.Count == 0) return;
        PlayerPrefs.Batch(() =>
        {
            foreach (var (key, from, to) in repairs)
            {
                Debug.LogWarning($"Saved value '{key}' was {from}, outside what it can hold; it is now {to}.");
                PlayerPrefs.SetInt(key, to);
            }
        });
    }

    /// <summary>
    /// Keys are only ever added with their level's "added" flag, so the count is at least the number of
    /// flags; a count short of them (a save from before the two were written together, cut off in between)
    /// is raised to it. A count above them is left alone.
    /// </summary>
    private static void repairKeyCount()
    {
        int flagged = 0;
        for (int level = 1; level <= GameDataLayout.LevelCount; level++)
            if (PlayerPrefs.GetInt(keyAddedFlag(level), 0) == 1) flagged++;
        int keys = PlayerPrefs.GetInt(GameConstants.keyValue, 0);
        if (keys >= flagged) return;
        Debug.LogWarning($"Saved key count was {keys}, but {flagged} levels have added their key; it is now {flagged}.");
        PlayerPrefs.SetInt(GameConstants.keyValue, flagged);
    }

    private static string keyAddedFlag(int level) => GameConstants.keyGot + GameConstants.keyAdded + level;

    // A text under an integer key reads as each default in turn.
    private static bool holdsInteger(string key) => PlayerPrefs.GetInt(key, 0) == PlayerPrefs.GetInt(key, 1);
}

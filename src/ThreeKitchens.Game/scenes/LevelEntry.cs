using System.Globalization;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.scenes;

/// <summary>
/// Starts a sub-level straight away, the way the level map does: select it in the economy and
/// load its restaurant (build number GP_NO + 2). For development (`--level 5-2`) and tests.
/// </summary>
public static class LevelEntry
{
    public const int FirstLevel = 1;
    public const int LastLevel = 80;
    public const int SubLevels = 3;

    /// <summary>Reads "L-S" (level 1-80, sub-level 1-3).</summary>
    public static bool TryParse(string text, out int level, out int subLevel)
    {
        level = subLevel = 0;
        var parts = text.Split('-');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out level)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out subLevel)
            && level is >= FirstLevel and <= LastLevel
            && subLevel is >= 1 and <= SubLevels;
    }

    /// <summary>
    /// Needs the long-lived objects of a first scene; the restaurant loads at the next frame boundary.
    /// With <paramref name="asIfPlayedBefore"/>, the counter objects that the restaurant's earlier
    /// sub-levels brought are unlocked too, as they would be for a player who got this far.
    /// </summary>
    public static void Start(int level, int subLevel, bool asIfPlayedBefore = true)
    {
        var economy = GameEconomy.instance ?? throw new InvalidOperationException("Load a first scene before starting a level.");
        var earlier = asIfPlayedBefore ? RecordsBefore(economy, level, subLevel) : new List<LevelRecord>();
        var earlierUnlocks = earlier.SelectMany(r => r.UnlockItems).ToHashSet();
        if (asIfPlayedBefore)
        {
            MarkGuidedStartsSeen(level, subLevel);
            MarkDishTutorialsSeen(earlier);
            MarkLevelsBeforeCompleted(level);
        }
        economy.initializeData(level, subLevel);
        if (earlierUnlocks.Count > 0) UnlockOnceBuilt(earlierUnlocks);
        SceneManager.LoadScene(economy.gpNumber + SceneNames.Restaurant1Index);
    }

    /// <summary>The guided start of a level plays on its first sub-level; later ones start as usual.</summary>
    private static void MarkGuidedStartsSeen(int level, int subLevel)
    {
        int lastSeen = subLevel > 1 ? level : level - 1;
        for (int l = FirstLevel; l <= lastSeen; l++)
            PlayerPrefs.SetInt(GameConstants.tutorialLevel1Status + l, 1);
    }

    /// <summary>
    /// The player has completed the levels before this one (stations that open after a restaurant's first level read
    /// it), and was offered the free auto-serve on the way, as a player who got this far was.
    /// </summary>
    private static void MarkLevelsBeforeCompleted(int level)
    {
        if (PlayerPrefs.GetInt(GameConstants.levelNumber) >= level - 1) return;
        PlayerPrefs.SetInt(GameConstants.levelNumber, level - 1);
        PlayerPrefs.SetInt(GameConstants.autoServeBoostFirstUse, 1);
    }

    /// <summary>The hand has shown the player every dish that earlier sub-levels served.</summary>
    private static void MarkDishTutorialsSeen(IEnumerable<LevelRecord> earlier)
    {
        foreach (var dish in earlier.SelectMany(r => r.Customers).SelectMany(orders => orders).Distinct())
            if (TutorialChains.byDishId.TryGetValue(dish, out var steps))
                foreach (var step in steps)
                    PlayerPrefs.SetInt(step.flagKey, step.writtenValue);
    }

    /// <summary>Every earlier sub-level of the same restaurant.</summary>
    private static List<LevelRecord> RecordsBefore(GameEconomy economy, int level, int subLevel)
    {
        var records = new List<LevelRecord>();
        if (economy.orderData is not { } root) return records;
        int restaurant = GameDataLoader.ReadRecord(root, level, subLevel - 1, GameDataLayout.FileName).GpNo;
        for (int l = FirstLevel; l <= level; l++)
            for (int s = 1; s <= SubLevels && (l < level || s < subLevel); s++)
            {
                var record = GameDataLoader.ReadRecord(root, l, s - 1, GameDataLayout.FileName);
                if (record.GpNo == restaurant) records.Add(record);
            }
        return records;
    }

    // The unlock keys carry the counter objects' names, so they are written once the scene is
    // built and before its objects start.
    private static void UnlockOnceBuilt(HashSet<int> positions)
    {
        void OnLoaded(Scene _)
        {
            SceneManager.sceneLoaded -= OnLoaded;
            if (Component.FindObjectOfType<Table>(includeInactive: true) is not { } table) return;
            foreach (int p in positions)
                if (p >= 0 && p < table.unlockItemsbyLevel.Length && table.unlockItemsbyLevel[p] is { } item)
                    PlayerPrefs.SetInt(GameConstants.unlockItemsStatus + item.name, 1);
        }
        SceneManager.sceneLoaded += OnLoaded;
    }
}

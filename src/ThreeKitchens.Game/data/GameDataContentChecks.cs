using System.Text.Json.Nodes;

namespace ThreeKitchens.Game.data;

/// <summary>
/// Checks of the level data that its layout cannot express: that each level's records fit the restaurant scene
/// that plays them, that no dish is ordered before its counter objects are there, and that every level hands out
/// its key. Meant for a file whose layout is already sound; each problem is reported in the reader's form.
/// </summary>
/// <remarks>
/// A player reaches level L after completing only sub-level 1 of every earlier level, so an object unlocked by a
/// later sub-level of an earlier level may never have been unlocked; only sub-level 1 of earlier levels counts,
/// together with the sub-levels of the same level up to the one being checked (their order is fixed).
/// </remarks>
public static class GameDataContentChecks
{
    public static void Check(JsonNode root, string fileName, Action<string> report)
    {
        var reader = new GameDataReader(fileName, report);
        int levelCount = root[0]!.AsArray().Count;
        var unlockedBefore = new Dictionary<int, HashSet<int>>();
        for (int level = 1; level < levelCount; level++)
        {
            var records = Enumerable.Range(0, GameDataLayout.SubLevelsPerLevel)
                .Select(s => reader.ReadRecord(root, level, s)!)
                .ToList();
            CheckKey(records, level, fileName, report);
            for (int s = 0; s < records.Count; s++)
            {
                var record = records[s];
                var unlocked = unlockedBefore.TryGetValue(record.GpNo, out var earlier) ? new HashSet<int>(earlier) : [];
                for (int before = 0; before <= s; before++)
                    if (records[before].GpNo == record.GpNo) unlocked.UnionWith(records[before].UnlockItems);
                CheckRecord(record, unlocked, $"$[0][{level}][{s}][0]", fileName, report);
            }
            var firstSubLevel = records[0];
            if (!unlockedBefore.ContainsKey(firstSubLevel.GpNo)) unlockedBefore[firstSubLevel.GpNo] = [];
            unlockedBefore[firstSubLevel.GpNo].UnionWith(firstSubLevel.UnlockItems);
        }
    }

    private static void CheckKey(IReadOnlyList<LevelRecord> records, int level, string fileName, Action<string> report)
    {
        int keys = records.Count(r => r.Key == 1);
        if (keys == 1) return;
        // With two, the target screen shows the key on the last of them only, and the key is counted once.
        report($"{fileName}: $[0][{level}]: expected one sub-level with \"Key\" 1 (the level's key), found {keys}");
    }

    private static void CheckRecord(LevelRecord record, HashSet<int> unlocked, string path, string fileName, Action<string> report)
    {
        var objects = UnlockableObjectsOf(record.GpNo);
        if (objects is null) return;
        for (int i = 0; i < record.UnlockItems.Count; i++)
        {
            int position = record.UnlockItems[i];
            if (position >= objects.Count)
                report($"{fileName}: {path}['Unlock Items'][{i}]: expected a position in restaurant {record.GpNo + 1}'s list of "
                    + $"{objects.Count} counter objects (0 to {objects.Count - 1}), found {position}");
        }
        int slots = OrderSlotsOf(record.GpNo);
        // A level orders a few dishes many times over.
        var missingByDish = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        for (int c = 0; c < record.Customers.Count; c++)
        {
            var orders = record.Customers[c];
            if (orders.Count > slots)
                report($"{fileName}: {path}.Customers[{c}]: expected at most {slots} orders (the slots of a customer's bubble), found {orders.Count}");
            for (int k = 0; k < orders.Count; k++)
            {
                if (!missingByDish.TryGetValue(orders[k], out var missing))
                    missingByDish[orders[k]] = missing = MissingObjects(orders[k], record.GpNo, unlocked);
                if (missing.Count > 0)
                    report($"{fileName}: {path}.Customers[{c}]['{GameDataLayout.OrderKey(k + 1)}']: expected a dish whose counter objects "
                        + $"are unlocked by then (by sub-level 1 of an earlier level, or earlier in this level), found \"{orders[k]}\", "
                        + $"which needs {string.Join(" and ", missing)}");
            }
        }
    }

    /// <summary>The counter objects the dish needs that are not unlocked yet.</summary>
    private static List<string> MissingObjects(string dish, int gpNumber, HashSet<int> unlocked)
    {
        var restaurant = Restaurants.OfGpNumber(gpNumber)!;
        return restaurant.unlocksNeededBy(dish).Where(p => !unlocked.Contains(p)).Select(p => restaurant.unlocks[p].objectName).ToList();
    }

    /// <summary>The names of the restaurant's unlockable counter objects, in "Unlock Items" order; null for a restaurant the game does not have.</summary>
    private static IReadOnlyList<string>? UnlockableObjectsOf(int gpNumber) => Restaurants.OfGpNumber(gpNumber)?.unlockNames;

    private static int OrderSlotsOf(int gpNumber) => Restaurants.OfGpNumber(gpNumber)?.orderSlots ?? GameDataLayout.MaxOrdersPerCustomer;
}

using ThreeKitchens.Game.data;

namespace ThreeKitchens.Tools.LevelDataGenerator;

/// <summary>The level records of every designed level, element L holding level L's (element 0 the unused placeholder).</summary>
public static class LevelDataBuilder
{
    public static IReadOnlyList<LevelDesign[]> Restaurants => [Restaurant1Levels.All, Restaurant2Levels.All, Restaurant3Levels.All];

    /// <param name="amountOf">The target amount of a sub-level: level, sub-level (1-based) and the target's kind.</param>
    /// <param name="patienceOf">The customers' patience of a sub-level where it is fitted, null where the plan's holds.</param>
    public static List<IReadOnlyList<LevelRecord>> Build(Func<int, int, Goal, int> amountOf, Func<int, int, int?>? patienceOf = null)
    {
        var levels = new List<IReadOnlyList<LevelRecord>> { Array.Empty<LevelRecord>() };
        for (int gpNumber = 0; gpNumber < Restaurants.Count; gpNumber++)
        {
            var menu = new List<(string dish, int since)>();
            foreach (var design in Restaurants[gpNumber])
            {
                if (design.Level != levels.Count) throw new InvalidOperationException($"The designed levels skip level {levels.Count}.");
                menu.AddRange(design.NewDishes.Select(d => (d, design.Level)));
                levels.Add(Enumerable.Range(0, GameDataLayout.SubLevelsPerLevel)
                    .Select(s => DesignedSubLevelBuilder.Build(design, menu, gpNumber, s, amountOf(design.Level, s + 1, design.SubLevels[s].Target.Goal),
                        patienceOf?.Invoke(design.Level, s + 1)))
                    .ToArray());
            }
        }
        return levels;
    }

    /// <summary>The design of the level.</summary>
    public static LevelDesign DesignOf(int level) => Restaurants.SelectMany(r => r).First(d => d.Level == level);

    /// <summary>
    /// What is wrong with the plan as a whole: two levels of one restaurant whose sub-levels are built alike
    /// (the same target kinds, limits, patience, side targets and order sizes), which a player would take for
    /// the same level again.
    /// </summary>
    public static IEnumerable<string> PlanProblems()
    {
        foreach (var designs in Restaurants)
            foreach (var twins in designs.GroupBy(Shape).Where(g => g.Count() > 1))
                yield return $"levels {string.Join(", ", twins.Select(d => d.Level))} have the same sub-levels: {twins.Key}";
    }

    private static string Shape(LevelDesign design) => string.Join(" | ", design.SubLevels.Select(p =>
        $"{p.Target.Goal} {(p.Limit.IsTimed ? p.Limit.Seconds + " s" : p.Limit.CustomerCount + " customers")} {p.Patience} {p.Side} [{string.Join(",", p.OrderSizes)}]"));
}

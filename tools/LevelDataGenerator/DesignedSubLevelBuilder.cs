using ThreeKitchens.Game.data;

namespace ThreeKitchens.Tools.LevelDataGenerator;

/// <summary>Turns a row of a designed level into its record, drawing the customers' orders from the dishes served by then.</summary>
public static class DesignedSubLevelBuilder
{
    /// <summary>A timed level lists more customers than the quickest player can serve, so that the clock ends it.</summary>
    private const double FewestSecondsPerCustomer = 2.5;
    private const int SpareCustomers = 4;

    /// <param name="menu">Every dish of the restaurant by this level with the level that brought it, this level's own included.</param>
    /// <param name="targetAmount">How much of its target the sub-level asks.</param>
    /// <param name="patience">The customers' patience when it is fitted instead of the plan's.</param>
    public static LevelRecord Build(LevelDesign design, IReadOnlyList<(string dish, int since)> menu, int gpNumber, int subLevel, int targetAmount,
        int? patience = null)
    {
        var plan = design.SubLevels[subLevel];
        int customerCount = plan.Limit.IsTimed
            ? (int)Math.Ceiling(plan.Limit.Seconds / FewestSecondsPerCustomer) + SpareCustomers
            : plan.Limit.CustomerCount;
        // The first sub-level of a level that brings dishes opens its counter objects and starts guided on them.
        bool introduces = subLevel == 0 && design.NewDishes.Length > 0;
        var customers = Customers(design, plan, menu, customerCount, introduces, new Random(design.Level * 10 + subLevel));
        return new LevelRecord(
            Time: plan.Limit.Seconds,
            Dishes: plan.Target.Goal == Goal.Dishes ? targetAmount : 0,
            ThumbsUp: plan.Target.Goal == Goal.ThumbsUp ? targetAmount : 0,
            Coins: plan.Target.Goal == Goal.Coins ? targetAmount : 0,
            Key: plan.Key ? 1 : 0,
            CustomerTime: patience ?? plan.Patience,
            SideTargetNumber: (int)plan.Side,
            GpNo: gpNumber,
            UnlockItems: [.. introduces ? CounterUnlocks.For(gpNumber, design.NewDishes) : [], .. subLevel == 0 ? design.NewObjects ?? [] : []],
            Customers: customers);
    }

    private static List<IReadOnlyList<string>> Customers(LevelDesign design, SubLevelPlan plan, IReadOnlyList<(string dish, int since)> menu,
        int count, bool introduces, Random random)
    {
        var customers = new List<IReadOnlyList<string>>();
        // Each new dish comes first on its own, so that the guided start shows it alone.
        if (introduces)
            foreach (var dish in design.NewDishes) customers.Add([dish]);
        string? leaning = design.Favourite ?? LeaningFamily(design, menu);
        double factor = design.Favourite != null ? FavouriteFactor : LeaningFactor;
        var weights = menu.Select(m => Weight(m.dish, m.since, design.Level, menu) * (IsOf(m.dish, leaning) ? factor : 1)).ToArray();
        while (customers.Count < count)
        {
            int size = plan.OrderSizes[customers.Count % plan.OrderSizes.Length];
            var orders = new List<string>();
            while (orders.Count < size)
            {
                var dish = menu[Pick(weights, random)].dish;
                if (!orders.Contains(dish) || menu.Count < size) orders.Add(dish);
            }
            customers.Add(orders);
        }
        return customers;
    }

    /// <summary>How much more often than the rest a level's favourite family is ordered.</summary>
    private const double FavouriteFactor = 5;

    /// <summary>How much more often the family a level leans to is ordered, on a level without a favourite.</summary>
    private const double LeaningFactor = 2.5;

    /// <summary>
    /// A level that brings no dish and has no favourite still leans to one family, the next of the menu's families in
    /// turn from level to level, so that two levels in a row never serve the same mix.
    /// </summary>
    private static string? LeaningFamily(LevelDesign design, IReadOnlyList<(string dish, int since)> menu)
    {
        if (design.NewDishes.Length > 0) return null;
        var families = menu.Select(m => m.dish[3]).Distinct().ToList();
        return families[design.Level % families.Count].ToString();
    }

    /// <summary>Whether the dish, "T1_A2" for example, is of one of the families named, "A" or "CD" for example.</summary>
    private static bool IsOf(string dish, string? families) => families != null && families.Contains(dish[3]);

    /// <summary>New dishes come often while they are new; a plain plate fades once its dressed versions are on the menu.</summary>
    private static double Weight(string dish, int since, int level, IReadOnlyList<(string dish, int since)> menu)
    {
        if (since == level) return 3;
        if (since == level - 1) return 2;
        string family = dish[..^1];
        int dressedVersions = menu.Count(m => m.dish.StartsWith(family, StringComparison.Ordinal) && m.dish != dish && string.CompareOrdinal(m.dish, dish) > 0);
        return dressedVersions switch { 0 => 1, 1 => 0.7, _ => 0.4 };
    }

    private static int Pick(double[] weights, Random random)
    {
        double roll = random.NextDouble() * weights.Sum();
        for (int i = 0; i < weights.Length; i++)
        {
            roll -= weights[i];
            if (roll < 0) return i;
        }
        return weights.Length - 1;
    }
}

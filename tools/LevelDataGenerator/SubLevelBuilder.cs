using ThreeKitchens.Game.data;

namespace ThreeKitchens.Tools.LevelDataGenerator;

/// <summary>Turns a plan row into the record of one of its sub-levels.</summary>
public static class SubLevelBuilder
{
    // A fair pace for a player who knows the kitchen: one dish served every so many seconds.
    private const double SecondsPerDish = 7.0;

    /// <param name="menu">Every dish the restaurant serves by this level, this level's new ones included.</param>
    /// <param name="subLevel">0, 1 or 2.</param>
    public static LevelRecord Build(LevelPlan plan, IReadOnlyList<string> menu, int subLevel)
    {
        int gp = LevelPlans.RestaurantOf(plan.Level);
        var random = new Random(plan.Level * 10 + subLevel);
        double share = 0.6 + 0.1 * subLevel;
        double averageOrder = (1 + plan.MaxOrder) / 2.0;
        double averageValue = menu.Average(d => DishValues.Of(d, gp));

        int customerCount = plan.Limit.IsTimed
            ? (int)Math.Ceiling(plan.Limit.Seconds / SecondsPerDish / averageOrder) + 6
            : plan.Limit.CustomerCount + subLevel;
        var customers = Customers(plan, menu, customerCount, random);

        double dishesWithin = plan.Limit.IsTimed
            ? plan.Limit.Seconds / SecondsPerDish
            : customers.Sum(c => c.Count);
        double coinsWithin = plan.Limit.IsTimed
            ? dishesWithin * averageValue
            : customers.Sum(c => c.Sum(d => DishValues.Of(d, gp)));
        double happyWithin = plan.Limit.IsTimed ? dishesWithin / averageOrder : customers.Count;

        return new LevelRecord(
            Time: plan.Limit.Seconds,
            Dishes: plan.Goal == Goal.Dishes ? AtLeastOne(share * dishesWithin) : 0,
            ThumbsUp: plan.Goal == Goal.ThumbsUp ? AtLeastOne(share * happyWithin) : 0,
            Coins: plan.Goal == Goal.Coins ? Math.Max(5, (int)Math.Round(share * coinsWithin / 5) * 5) : 0,
            Key: subLevel == plan.KeyAt - 1 ? 1 : 0,
            CustomerTime: plan.Patience - 2 * subLevel,
            SideTargetNumber: (int)plan.Side,
            GpNo: gp,
            UnlockItems: CounterUnlocks.For(gp, plan.NewDishes),
            Customers: customers);
    }

    // The first customers order the level's new dishes, so that they are met (and taught) first.
    private static List<IReadOnlyList<string>> Customers(LevelPlan plan, IReadOnlyList<string> menu, int count, Random random)
    {
        var fresh = new Queue<string>(plan.NewDishes);
        var customers = new List<IReadOnlyList<string>>();
        for (int c = 0; c < count; c++)
        {
            int size = random.Next(1, plan.MaxOrder + 1);
            var orders = new List<string>();
            while (orders.Count < size && fresh.Count > 0) orders.Add(fresh.Dequeue());
            while (orders.Count < size)
            {
                var dish = menu[random.Next(menu.Count)];
                if (!orders.Contains(dish) || menu.Count < size) orders.Add(dish);
            }
            customers.Add(orders);
        }
        return customers;
    }

    private static int AtLeastOne(double value) => Math.Max(1, (int)Math.Ceiling(value));
}

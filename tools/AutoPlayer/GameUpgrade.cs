using System.Runtime.CompilerServices;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.progression.upgrades;

namespace ThreeKitchens.AutoPlayer;

/// <summary>
/// One element of a restaurant's upgrade window, as the game defines it: the item class, its restaurant (0 to 2),
/// its table row (key, prices, what a purchase changes, when it opens, the guided first buy) and the highest
/// completed levels from which the window marks the first and second purchase.
/// </summary>
public sealed record GameUpgrade(Type itemClass, int restaurant, UpgradeRow row, int[] recommendedFrom)
{
    public const int mostPurchases = 2;

    private static readonly Type[] restaurantBases = [typeof(Table1_Upgrades), typeof(Table2_Upgrades), typeof(Table3_Upgrades)];

    /// <summary>Every upgrade item of the three windows, by restaurant and class name.</summary>
    public static readonly IReadOnlyList<GameUpgrade> all = typeof(UpgradeItems).Assembly.GetTypes()
        .Where(t => !t.IsAbstract && Array.FindIndex(restaurantBases, t.IsSubclassOf) >= 0)
        .Select(t => new GameUpgrade(t, Array.FindIndex(restaurantBases, t.IsSubclassOf), UpgradeRows.Of(t), RecommendationLevelsOf(t)))
        .OrderBy(u => u.restaurant).ThenBy(u => u.itemClass.Name, StringComparer.Ordinal)
        .ToList();

    public static IEnumerable<GameUpgrade> Of(int restaurant) => all.Where(u => u.restaurant == restaurant);

    /// <summary>The item's own answer to where its purchases are recommended. It only fills an array, so an item
    /// made without its constructor (no scene, no engine) can give it.</summary>
    private static int[] RecommendationLevelsOf(Type itemClass)
    {
        var item = (UpgradeItems)RuntimeHelpers.GetUninitializedObject(itemClass);
        item.levelNumberForRecommendation();
        return [.. item.levelNumbersForUpgrade];
    }

    public int Owned(GameEconomy economy) => economy.getPreffrenceValue(row.key);

    /// <summary>
    /// Purchases the window has marked by the time <paramref name="highestCompletedLevel"/> is reached: none while the
    /// item is locked; the first from its recommended level, or from its guided buy on, which stays bought; the second
    /// from its own recommended level.
    /// </summary>
    public int MarkedBy(int highestCompletedLevel)
    {
        if (highestCompletedLevel < row.opensAt) return 0;
        bool first = highestCompletedLevel >= recommendedFrom[0] || row.tutorial is { } guided && highestCompletedLevel >= guided.level;
        return !first ? 0 : highestCompletedLevel >= recommendedFrom[1] ? 2 : 1;
    }

    /// <summary>Buys up to <paramref name="count"/> purchases the way the item's purchase does, through the game's own grant.</summary>
    public void BuyUpTo(GameEconomy economy, int count)
    {
        for (int owned = Owned(economy); owned < Math.Min(count, mostPurchases); owned++)
            UpgradePurchase.grant(economy, row, owned + 1, row.effectFactor);
    }
}

using ThreeKitchens.Game.data;

namespace ThreeKitchens.AutoPlayer;

/// <summary>Puts the chosen grill upgrades into the store before a level, as if bought in the upgrade window.</summary>
public static class UpgradePlan
{
    /// <summary>Highest completed levels from which the window marks a first and a second purchase of the grill's items.</summary>
    public const int firstPurchaseFrom = 10, secondPurchaseFrom = 15;

    public static string recommendedRule =>
        $"recommended upgrades: every grill item bought once when level {firstPurchaseFrom} is completed and twice when level {secondPurchaseFrom} is, "
        + "whatever its price (the upgrade window is not built yet)";

    /// <summary>Purchases of each grill item owned when <paramref name="level"/> is played.</summary>
    public static int PurchasesFor(UpgradeChoice choice, int level)
    {
        int completed = level - 1;
        return choice switch
        {
            UpgradeChoice.max => Restaurant1Upgrade.mostPurchases,
            UpgradeChoice.recommended => completed >= secondPurchaseFrom ? 2 : completed >= firstPurchaseFrom ? 1 : 0,
            _ => 0,
        };
    }

    public static void Apply(GameEconomy economy, UpgradeChoice choice, int level)
    {
        int purchases = PurchasesFor(choice, level);
        foreach (var item in Restaurant1Upgrade.all) item.BuyUpTo(economy, purchases);
    }
}

using ThreeKitchens.Game.data;

namespace ThreeKitchens.AutoPlayer;

/// <summary>Puts the chosen upgrades into the store before a level, as if bought in the upgrade windows.</summary>
public static class UpgradePlan
{
    public const string recommendedRule =
        "recommended upgrades: every purchase of the level's restaurant that its upgrade window has marked by then, whatever its price";

    /// <summary>The highest completed level while <paramref name="level"/>-<paramref name="subLevel"/> is played in order.</summary>
    public static int HighestCompletedWhilePlaying(int level, int subLevel) => subLevel > 1 ? level : level - 1;

    /// <summary>Purchases of <paramref name="item"/> owned when the sub-level of restaurant <paramref name="restaurant"/> is played.</summary>
    public static int PurchasesFor(UpgradeChoice choice, GameUpgrade item, int restaurant, int level, int subLevel) => choice switch
    {
        UpgradeChoice.max => GameUpgrade.mostPurchases,
        UpgradeChoice.recommended when item.restaurant == restaurant => item.MarkedBy(HighestCompletedWhilePlaying(level, subLevel)),
        _ => 0,
    };

    /// <summary>Buys the purchases; the level's restaurant is read from the level data.</summary>
    public static void Apply(GameEconomy economy, UpgradeChoice choice, int level, int subLevel)
    {
        if (choice == UpgradeChoice.none) return;
        economy.initializeData(level, subLevel);
        int restaurant = economy.gpNumber;
        foreach (var item in GameUpgrade.all) item.BuyUpTo(economy, PurchasesFor(choice, item, restaurant, level, subLevel));
    }
}

using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades;

/// <summary>
/// A purchase takes its price and grants what it buys in one commit: a crash between the two
/// can neither take the coins for nothing nor give the upgrade for free.
/// </summary>
public static class UpgradePurchase
{
    public static void pay(GameEconomy economy, int coins, int gems, Action grant) =>
        PlayerPrefs.Batch(() =>
        {
            if (coins != 0) economy.SUBTRACT_TOTAL_COINS_OF_GAME(coins);
            if (gems != 0) economy.SUBTRACT_TOTAL_GEMS_OF_GAME(gems);
            grant();
        });

    /// <summary>Stores the new purchase count of the row's element and applies the row's effect to its statistic.</summary>
    public static void grant(GameEconomy economy, UpgradeRow row, int newCount, int effectFactor)
    {
        economy.setPreffrenceValue(row.key, newCount);
        row.statistic?.add(economy, change(row, effectFactor));
        if (row.kind == UpgradeKind.Stove) row.burning!.add(economy, effectFactor + 2);
    }

    /// <summary>What one purchase adds to the row's statistic: a price rises, a machine's or a stove's time drops.</summary>
    public static int change(UpgradeRow row, int effectFactor) => row.kind switch
    {
        UpgradeKind.Price => effectFactor,
        UpgradeKind.Machine or UpgradeKind.Stove => -effectFactor,
        _ => 0,
    };
}

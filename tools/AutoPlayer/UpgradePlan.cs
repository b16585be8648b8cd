using ThreeKitchens.Game.data;

namespace ThreeKitchens.AutoPlayer;

/// <summary>Puts the chosen grill upgrades (and with max the seafood house's and the street kitchen's station upgrades) into the store before a level, as if bought in the upgrade window.</summary>
public static class UpgradePlan
{
    public const string recommendedRule =
        "recommended upgrades: every grill purchase that the upgrade window has marked by then, whatever its price";

    /// <summary>The highest completed level while <paramref name="level"/>-<paramref name="subLevel"/> is played in order.</summary>
    public static int HighestCompletedWhilePlaying(int level, int subLevel) => subLevel > 1 ? level : level - 1;

    /// <summary>Purchases of <paramref name="item"/> owned when the sub-level is played.</summary>
    public static int PurchasesFor(UpgradeChoice choice, Restaurant1Upgrade item, int level, int subLevel)
    {
        int completed = HighestCompletedWhilePlaying(level, subLevel);
        return choice switch
        {
            UpgradeChoice.max => Restaurant1Upgrade.mostPurchases,
            // A purchase once marked stays bought; the guided first buy is marked at exactly its level only.
            UpgradeChoice.recommended => item.guidedAt <= completed || item.IsMarked(0, completed) ? (item.IsMarked(1, completed) ? 2 : 1) : 0,
            _ => 0,
        };
    }

    /// <summary>The seafood house's station upgrades (stoves, plates, the jug's glasses, the vegetable-cup press), which <c>max</c> buys twice each.</summary>
    public static readonly string[] seafoodHouseStations =
    [
        GameConstants.unlockTable2OctopusStoves, GameConstants.unlockTable2OctopusPlates, GameConstants.unlockTable2LobsterStoves,
        GameConstants.unlockTable2LobsterPlates, GameConstants.upgradeTable2Jug, GameConstants.upgradeTable2VegiCupMaker,
    ];

    /// <summary>The street kitchen's station upgrades (batches, stoves, plates, slots), which <c>max</c> buys twice each.</summary>
    public static readonly string[] streetKitchenStations =
    [
        GameConstants.unlockTable3EmpanadaFryer, GameConstants.unlockTable3EmpanadaPlates, GameConstants.unlockTable3SoupStoves,
        GameConstants.unlockTable3SoupPlates, GameConstants.upgradeTable3ChickenSteamer, GameConstants.upgradeTable3Juicer,
        GameConstants.upgradeTable3IceCreamMaker, GameConstants.upgradeTable3PieMaker,
    ];

    public static void Apply(GameEconomy economy, UpgradeChoice choice, int level, int subLevel)
    {
        foreach (var item in Restaurant1Upgrade.all) item.BuyUpTo(economy, PurchasesFor(choice, item, level, subLevel));
        if (choice == UpgradeChoice.max)
            foreach (var key in seafoodHouseStations.Concat(streetKitchenStations)) economy.setPreffrenceValue(key, Restaurant1Upgrade.mostPurchases);
    }
}

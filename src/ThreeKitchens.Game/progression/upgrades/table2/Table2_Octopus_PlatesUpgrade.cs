/*
 * Sells extra octopus plates, locked until the highest completed level reaches 20.
 */
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table2;

/// <summary>The octopus plates: one more with each purchase.</summary>
public class Table2_Octopus_PlatesUpgrade : Table2_Upgrades
{
    /// <summary>
    /// Plates sets neither statistic nor steps, so a purchase only stores the count under this key.
    /// </summary>
    public static readonly UpgradeRow row = UpgradeRow.Plates(GameConstants.unlockTable2OctopusPlates, 350, 600)
        .OpensAt(20, 20);

    public override void updateStatusOfUpgrade() => updateStatusBy(row);

    public override void levelNumberForRecommendation() => levelNumbersForUpgrade = [24, 30];

    public override void upgradeClickedItem() => purchaseBy(row);
}

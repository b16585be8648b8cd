/*
 * Offers the empanada plates through the inherited refresh and purchase, both given the one row.
 */
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table3;

/// <summary>The empanada plates: one more with each purchase.</summary>
public class Table3_Empanada_PlatesUpgrade : Table3_Upgrades
{
    /// <summary>
    /// A plates row names no price or timer, and its opening numbers match the fryer's.
    /// </summary>
    public static readonly UpgradeRow row = UpgradeRow.Plates(GameConstants.unlockTable3EmpanadaPlates, 1850, 2800)
        .OpensAt(40, 41);

    public override void updateStatusOfUpgrade() => updateStatusBy(row);

    public override void levelNumberForRecommendation() => levelNumbersForUpgrade = [44, 52];

    public override void upgradeClickedItem() => purchaseBy(row);
}

/*
 * Describes the empanada plates by a single row, with no pictures or overrides of behaviour, so a
 * change to their prices or levels belongs in that row.
 */
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table3;

/// <summary>The empanada plates: one more with each purchase.</summary>
public class Table3_Empanada_PlatesUpgrade : Table3_Upgrades
{
    public static readonly UpgradeRow row = UpgradeRow.Plates(GameConstants.unlockTable3EmpanadaPlates, 1850, 2800)
        .OpensAt(40, 41)
        .RecommendedFrom(44, 52);

    protected override UpgradeRow itemRow => row;
}

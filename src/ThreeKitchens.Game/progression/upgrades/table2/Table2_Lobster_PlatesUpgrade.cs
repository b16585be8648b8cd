/*
 * Sells lobster plates from a row without a statistic, so a purchase stores the new count and
 * changes no price or time.
 */
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table2;

/// <summary>The lobster plates: one more with each purchase.</summary>
public class Table2_Lobster_PlatesUpgrade : Table2_Upgrades
{
    public static readonly UpgradeRow row = UpgradeRow.Plates(GameConstants.unlockTable2LobsterPlates, 350, 600)
        .OpensAt(20, 20)
        .RecommendedFrom(24, 30);

    protected override UpgradeRow itemRow => row;
}

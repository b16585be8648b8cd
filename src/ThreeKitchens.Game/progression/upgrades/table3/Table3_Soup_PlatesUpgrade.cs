/*
 * Offers the soup plates through the inherited refresh and purchase, both given the one row.
 */
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table3;

/// <summary>The soup plates: one more with each purchase.</summary>
public class Table3_Soup_PlatesUpgrade : Table3_Upgrades
{
    /// <summary>
    /// The opening numbers match those of the soup and its stove, each kept in a separate row.
    /// </summary>
    public static readonly UpgradeRow row = UpgradeRow.Plates(GameConstants.unlockTable3SoupPlates, 1900, 2550)
        .OpensAt(42, 43);

    public override void updateStatusOfUpgrade() => updateStatusBy(row);

    public override void levelNumberForRecommendation() => levelNumbersForUpgrade = [44, 54];

    public override void upgradeClickedItem() => purchaseBy(row);
}

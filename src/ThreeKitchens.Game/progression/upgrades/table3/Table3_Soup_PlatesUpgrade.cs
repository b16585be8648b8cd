using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table3;

/// <summary>The soup plates: one more with each purchase.</summary>
public class Table3_Soup_PlatesUpgrade : Table3_Upgrades
{
    public static readonly UpgradeRow row = UpgradeRow.Plates(GameConstants.unlockTable3SoupPlates, 1900, 2550)
        .OpensAt(42, 43)
        .RecommendedFrom(44, 54);

    protected override UpgradeRow itemRow => row;
}

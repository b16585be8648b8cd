using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table1;

/// <summary>The grill's tikka plates: one more with each purchase.</summary>
public class Table1_Tikka_PlatesUpgrade : Table1_Upgrades
{
    public static readonly UpgradeRow row = UpgradeRow.Plates(GameConstants.unlockTable1TikkaPlates, 350, 600)
        .GuidedAt(2, 15)
        .RecommendedFrom(1000, 1000);

    protected override UpgradeRow itemRow => row;
}

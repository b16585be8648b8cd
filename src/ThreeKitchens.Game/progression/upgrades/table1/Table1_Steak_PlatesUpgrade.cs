using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table1;

/// <summary>The grill's steak plates: one more with each purchase.</summary>
public class Table1_Steak_PlatesUpgrade : Table1_Upgrades
{
    public static readonly UpgradeRow row = UpgradeRow.Plates(GameConstants.unlockTable1SteakPlates, 250, 600)
        .GuidedAt(4, 20)
        .RecommendedFrom(1000, 1000);

    protected override UpgradeRow itemRow => row;
}

using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table1;

/// <summary>The grill's steak stoves: one more with each purchase, cooking a second faster and burning later.</summary>
public class Table1_Steak_StoveUpgrade : Table1_Upgrades
{
    public static readonly UpgradeRow row = UpgradeRow.Stove(GameConstants.unlockTable1SteakStoves, 550, 850,
        Table1Statistics.TIMER_OF_COOKING_TABLE_1_PATTY_STOVE, Table1Statistics.TIMER_OF_BURNING_TABLE_1_PATTY_STOVE)
        .GuidedAt(5, 18)
        .RecommendedFrom(1000, 1000);

    protected override UpgradeRow itemRow => row;
}

using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table2;

/// <summary>The lobster stoves: one more with each purchase, cooking a second faster and burning later.</summary>
public class Table2_Lobster_StoveUpgrade : Table2_Upgrades
{
    public static readonly UpgradeRow row = UpgradeRow.Stove(GameConstants.unlockTable2LobsterStoves, 450, 950,
        Table2Statistics.TIMER_OF_COOKING_TABLE_2_LOBSTER_STOVE, Table2Statistics.TIMER_OF_BURNING_TABLE_2_LOBSTER_STOVE)
        .OpensAt(20, 20)
        .RecommendedFrom(24, 30);

    protected override UpgradeRow itemRow => row;
}

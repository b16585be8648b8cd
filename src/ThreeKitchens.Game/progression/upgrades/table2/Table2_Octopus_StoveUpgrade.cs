using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table2;

/// <summary>The octopus stoves: one more with each purchase, cooking a second faster and burning later.</summary>
public class Table2_Octopus_StoveUpgrade : Table2_Upgrades
{
    public static readonly UpgradeRow row = UpgradeRow.Stove(GameConstants.unlockTable2OctopusStoves, 450, 800,
        Table2Statistics.TIMER_OF_COOKING_TABLE_2_OCTOPUS_STOVE, Table2Statistics.TIMER_OF_BURNING_TABLE_2_OCTOPUS_STOVE)
        .OpensAt(20, 20)
        .RecommendedFrom(23, 30);

    protected override UpgradeRow itemRow => row;
}

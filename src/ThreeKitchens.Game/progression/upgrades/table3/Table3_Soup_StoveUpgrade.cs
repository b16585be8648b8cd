using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table3;

/// <summary>The soup stoves: one more with each purchase, cooking a second faster and burning later.</summary>
public class Table3_Soup_StoveUpgrade : Table3_Upgrades
{
    public static readonly UpgradeRow row = UpgradeRow.Stove(GameConstants.unlockTable3SoupStoves, 2200, 3200,
        Table3Statistics.TIMER_OF_COOKING_TABLE_3_SOUP_STOVE, Table3Statistics.TIMER_OF_BURNING_TABLE_3_SOUP_STOVE)
        .OpensAt(42, 43)
        .RecommendedFrom(44, 53);

    protected override UpgradeRow itemRow => row;
}

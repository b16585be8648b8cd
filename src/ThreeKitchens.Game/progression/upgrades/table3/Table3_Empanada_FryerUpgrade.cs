using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table3;

/// <summary>The empanada fryer: one more basket with each purchase, frying faster and burning later.</summary>
public class Table3_Empanada_FryerUpgrade : Table3_Upgrades
{
    public static readonly UpgradeRow row = UpgradeRow.Stove(GameConstants.unlockTable3EmpanadaFryer, 2000, 2850,
        Table3Statistics.TIMER_OF_COOKING_TABLE_3_EMPANADA_FRYER, Table3Statistics.TIMER_OF_BURNING_TABLE_3_EMPANADA_FRYER)
        .OpensAt(40, 41)
        .RecommendedFrom(45, 55);

    protected override UpgradeRow itemRow => row;
}

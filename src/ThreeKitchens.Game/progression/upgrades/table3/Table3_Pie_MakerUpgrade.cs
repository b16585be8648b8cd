using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table3;

/// <summary>The pie maker: more pies a batch, a second faster.</summary>
public class Table3_Pie_MakerUpgrade : Table3_Upgrades
{
    public static readonly UpgradeRow row = UpgradeRow.Machine(GameConstants.upgradeTable3PieMaker, 2050, 3000, Table3Statistics.TIMER_OF_TABLE_3_PIE_MAKER, -2, -3)
        .OpensAt(44, 45);

    public Table3_Pie_CoinsUpgrade? table_3_PieCoinsUpgrade;
    public Sprite?[] upgradedPieImages = new Sprite?[3];
    public Sprite? upgradedPie;
    public Sprite?[] upgradeOrderImages = new Sprite?[3];

    public override void updateStatusOfUpgrade() =>
        upgradedPie = updateMachineBy(row, upgradedPieImages, upgradedPie, picture => table_3_PieCoinsUpgrade?.changeCakeUpgradeImages(picture));

    public override void levelNumberForRecommendation() => levelNumbersForUpgrade = [46, 57];

    public override void upgradeClickedItem() => purchaseBy(row);

    public override void changeStatusOfUpgradeItem(bool status) =>
        changeStatusShowingOrder(status, (products, picture) => products.table3PieSprite = picture, upgradeOrderImages, unlockedNumber - 1);
}

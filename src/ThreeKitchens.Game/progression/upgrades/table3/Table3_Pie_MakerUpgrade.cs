/*
 * Describes the pie maker by its row, and on a status update passes the product's picture on to
 * the linked pie price item.
 */
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table3;

/// <summary>The pie maker: more pies a batch, a second faster.</summary>
public class Table3_Pie_MakerUpgrade : Table3_Upgrades
{
    /// <summary>
    /// The cream's order picture reads the value stored under this key, and the pie's price row
    /// puts coinsUpgraded in front of it, so a different key here has to be carried over to both.
    /// </summary>
    public static readonly UpgradeRow row = UpgradeRow.Machine(GameConstants.upgradeTable3PieMaker, 2050, 3000, Table3Statistics.TIMER_OF_TABLE_3_PIE_MAKER)
        .OpensAt(44, 45)
        .RecommendedFrom(46, 57)
        .ShowsOrder(GameConstants.table3Pie);

    public Table3_Pie_CoinsUpgrade? table_3_PieCoinsUpgrade;
    public Sprite?[] upgradedPieImages = new Sprite?[3];
    public Sprite? upgradedPie;
    public Sprite?[] upgradeOrderImages = new Sprite?[3];

    protected override UpgradeRow itemRow => row;
    protected override Sprite?[][] orderPictureSets => [upgradeOrderImages];

    public override void updateStatusOfUpgrade() =>
        upgradedPie = updateMachineBy(row, upgradedPieImages, upgradedPie, picture => table_3_PieCoinsUpgrade?.changeCakeUpgradeImages(picture));
}

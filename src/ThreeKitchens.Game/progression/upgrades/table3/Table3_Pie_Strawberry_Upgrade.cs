/*
 * Describes the pie's strawberry topping as a table 3 dish by its row and one set of order
 * pictures.
 */
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table3;

/// <summary>The price of the pie's strawberry topping.</summary>
public class Table3_Pie_Strawberry_Upgrade : Table3_Upgrades
{
    /// <summary>
    /// Unlike the ice cream's strawberry topping, this row names no chooser, so the pie maker's
    /// level plays no part in it.
    /// </summary>
    public static readonly UpgradeRow row = UpgradeRow.Dish(GameConstants.upgradeTable3PieStrawberry, 1250, 1850, Table3Statistics.PRICE_OF_TABLE_3_PIE_STRAWBERRY, 1)
        .OpensAt(60, 61)
        .ShowsOrder(GameConstants.table3PieStrawberry);

    public Sprite?[] upgradeOrderImages = new Sprite?[3];

    protected override UpgradeRow itemRow => row;
    protected override Sprite?[][] orderPictureSets => [upgradeOrderImages];
}

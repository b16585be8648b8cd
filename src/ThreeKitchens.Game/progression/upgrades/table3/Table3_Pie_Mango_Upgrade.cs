/*
 * Describes the pie's mango topping as a table 3 dish by its row and one set of order pictures.
 */
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table3;

/// <summary>The price of the pie's mango topping.</summary>
public class Table3_Pie_Mango_Upgrade : Table3_Upgrades
{
    /// <summary>
    /// Separate key and order name from the ice cream's mango topping, so the two are bought and
    /// pictured independently.
    /// </summary>
    public static readonly UpgradeRow row = UpgradeRow.Dish(GameConstants.upgradeTable3PieMango, 1300, 1800, Table3Statistics.PRICE_OF_TABLE_3_PIE_MANGO, 1)
        .OpensAt(56, 57)
        .ShowsOrder(GameConstants.table3PieMango);

    public Sprite?[] upgradeOrderImages = new Sprite?[3];

    protected override UpgradeRow itemRow => row;
    protected override Sprite?[][] orderPictureSets => [upgradeOrderImages];
}

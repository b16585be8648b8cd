/*
 * Describes the tomato soup as a table 3 dish by its price row and one set of order pictures.
 */
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table3;

/// <summary>The price of the tomato soup.</summary>
public class Table3_Tomato_Upgrade : Table3_Upgrades
{
    public static readonly UpgradeRow row = UpgradeRow.Dish(GameConstants.upgradeTable3Tomato, 1750, 2350, Table3Statistics.PRICE_OF_TABLE_3_TOMATO, 1)
        .OpensAt(62, 63)
        .ShowsOrder(GameConstants.table3Tomato);

    public Sprite?[] upgradeOrderImages = new Sprite?[3];

    protected override UpgradeRow itemRow => row;
    /// <summary>
    /// Supplies the pictures for the order named by ShowsOrder in the row, so the two belong
    /// together.
    /// </summary>
    protected override Sprite?[][] orderPictureSets => [upgradeOrderImages];
}

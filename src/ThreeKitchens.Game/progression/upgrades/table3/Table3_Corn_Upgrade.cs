/*
 * Describes the corn soup as a table 3 dish by one shared row and one set of order pictures.
 */
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table3;

/// <summary>The price of the corn soup.</summary>
public class Table3_Corn_Upgrade : Table3_Upgrades
{
    public static readonly UpgradeRow row = UpgradeRow.Dish(GameConstants.upgradeTable3Corn, 1800, 2300, Table3Statistics.PRICE_OF_TABLE_3_CORN, 1)
        .OpensAt(52, 53)
        .ShowsOrder(GameConstants.table3Corn);

    public Sprite?[] upgradeOrderImages = new Sprite?[3];

    protected override UpgradeRow itemRow => row;
    /// <summary>
    /// One set is enough here, because the row names no other item whose level would choose between
    /// sets.
    /// </summary>
    protected override Sprite?[][] orderPictureSets => [upgradeOrderImages];
}

/*
 * Describes the empanada as a table 3 dish by its price row and the order pictures it supplies.
 */
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table3;

/// <summary>The price of the empanada.</summary>
public class Table3_EmpanadaUpgrade : Table3_Upgrades
{
    public static readonly UpgradeRow row = UpgradeRow.Dish(GameConstants.upgradeTable3Empanada, 1800, 2700, Table3Statistics.PRICE_OF_TABLE_3_EMPANADA, 2)
        .OpensAt(40, 41)
        .ShowsOrder(GameConstants.table3Empanada);

    public Sprite?[] upgradeOrderImages = new Sprite?[3];

    protected override UpgradeRow itemRow => row;
    /// <summary>
    /// Wraps the field's own array rather than a copy, so a sprite put in a slot later is seen at
    /// the next read.
    /// </summary>
    protected override Sprite?[][] orderPictureSets => [upgradeOrderImages];
}

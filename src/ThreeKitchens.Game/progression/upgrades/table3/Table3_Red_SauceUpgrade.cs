/*
 * Describes the red sauce as a table 3 dish by its price row and one set of order pictures.
 */
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table3;

/// <summary>The price of the red sauce.</summary>
public class Table3_Red_SauceUpgrade : Table3_Upgrades
{
    public static readonly UpgradeRow row = UpgradeRow.Dish(GameConstants.upgradeTable3RedSauce, 1300, 1800, Table3Statistics.PRICE_OF_TABLE_3_RED_SAUCE, 1)
        .OpensAt(54, 55)
        .ShowsOrder(GameConstants.table3RedSauce);

    /// <summary>
    /// Starts as three null slots, which the nullable element type allows for until sprites are
    /// assigned.
    /// </summary>
    public Sprite?[] upgradeOrderImages = new Sprite?[3];

    protected override UpgradeRow itemRow => row;
    protected override Sprite?[][] orderPictureSets => [upgradeOrderImages];
}

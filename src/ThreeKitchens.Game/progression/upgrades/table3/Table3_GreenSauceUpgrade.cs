/*
 * Describes the green sauce as a table 3 dish by its row and a single set of order pictures.
 */
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table3;

/// <summary>The price of the green sauce.</summary>
public class Table3_GreenSauceUpgrade : Table3_Upgrades
{
    /// <summary>
    /// Static, so every instance of this item shares one row, while the pictures below belong to
    /// each instance.
    /// </summary>
    public static readonly UpgradeRow row = UpgradeRow.Dish(GameConstants.upgradeTable3GreenSauce, 1200, 1700, Table3Statistics.PRICE_OF_TABLE_3_GREEN_SAUCE, 1)
        .OpensAt(47, 48)
        .ShowsOrder(GameConstants.table3GreenSauce);

    public Sprite?[] upgradeOrderImages = new Sprite?[3];

    protected override UpgradeRow itemRow => row;
    protected override Sprite?[][] orderPictureSets => [upgradeOrderImages];
}

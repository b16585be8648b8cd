/*
 * Sells the tomato salad's price rise from a static row and supplies one set of order pictures.
 */
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table1;

/// <summary>The price of the grill's tomato salad.</summary>
public class Table1_Salad_TomatoUpgrade : Table1_Upgrades
{
    /// <summary>
    /// Completing level 3 opens the item; the locked dialog names 4, the second argument of
    /// OpensAt.
    /// </summary>
    public static readonly UpgradeRow row = UpgradeRow.Dish(GameConstants.upgradeTable1SaladTomato, 550, 850, Table1Statistics.PRICE_OF_TABLE_1_SALAD_TOMATO, 1)
        .OpensAt(3, 4)
        .ShowsOrder(GameConstants.table1Tomato);

    public Sprite?[] upgradeOrderImages = new Sprite?[3];

    protected override UpgradeRow itemRow => row;
    protected override Sprite?[][] orderPictureSets => [upgradeOrderImages];
}

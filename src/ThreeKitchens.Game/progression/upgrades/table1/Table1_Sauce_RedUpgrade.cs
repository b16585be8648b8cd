/*
 * Sells the red sauce's price rise from a static row and supplies one set of order pictures.
 */
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table1;

/// <summary>The price of the grill's red sauce.</summary>
public class Table1_Sauce_RedUpgrade : Table1_Upgrades
{
    /// <summary>
    /// Locked until completed level 6, with 7 named in the dialog. Each purchase adds 1 to the
    /// price.
    /// </summary>
    public static readonly UpgradeRow row = UpgradeRow.Dish(GameConstants.upgradeTable1SauceRed, 550, 850, Table1Statistics.PRICE_OF_TABLE_1_SAUCE_RED, 1)
        .OpensAt(6, 7)
        .ShowsOrder(GameConstants.table1RedSauce);

    public Sprite?[] upgradeOrderImages = new Sprite?[3];

    protected override UpgradeRow itemRow => row;
    protected override Sprite?[][] orderPictureSets => [upgradeOrderImages];
}

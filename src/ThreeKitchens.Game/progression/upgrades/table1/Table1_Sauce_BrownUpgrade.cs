/*
 * Sells the brown sauce's price rise from a static row and supplies one set of order pictures.
 */
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table1;

/// <summary>The price of the grill's brown sauce.</summary>
public class Table1_Sauce_BrownUpgrade : Table1_Upgrades
{
    /// <summary>
    /// Locked until completed level 4, with 5 named in the dialog. Each purchase adds 1 to the
    /// price.
    /// </summary>
    public static readonly UpgradeRow row = UpgradeRow.Dish(GameConstants.upgradeTable1SauceBrown, 600, 900, Table1Statistics.PRICE_OF_TABLE_1_SAUCE_BROWN, 1)
        .OpensAt(4, 5)
        .ShowsOrder(GameConstants.table1BrownSauce);

    public Sprite?[] upgradeOrderImages = new Sprite?[3];

    protected override UpgradeRow itemRow => row;
    protected override Sprite?[][] orderPictureSets => [upgradeOrderImages];
}

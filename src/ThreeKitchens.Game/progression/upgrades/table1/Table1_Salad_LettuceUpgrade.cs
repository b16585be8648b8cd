/*
 * Sells the lettuce salad's price rise from a static row and supplies one set of order pictures.
 */
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table1;

/// <summary>The price of the grill's lettuce salad.</summary>
public class Table1_Salad_LettuceUpgrade : Table1_Upgrades
{
    /// <summary>
    /// Opens once the highest completed level reaches 2, while the locked item's dialog names level
    /// 3.
    /// </summary>
    public static readonly UpgradeRow row = UpgradeRow.Dish(GameConstants.upgradeTable1SaladLettuce, 450, 800, Table1Statistics.PRICE_OF_TABLE_1_SALAD_LETTUCE, 1)
        .OpensAt(2, 3)
        .ShowsOrder(GameConstants.table1Cucumber);

    public Sprite?[] upgradeOrderImages = new Sprite?[3];

    protected override UpgradeRow itemRow => row;
    protected override Sprite?[][] orderPictureSets => [upgradeOrderImages];
}

/*
 * Sells the tikka's price rise from a static row and supplies one set of order pictures.
 */
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table1;

/// <summary>The price of the grill's tikka.</summary>
public class Table1_TikkaUpgrade : Table1_Upgrades
{
    /// <summary>
    /// Open from the first launch, as opensAt keeps its default 0. Two purchases raise the price by
    /// 4.
    /// </summary>
    public static readonly UpgradeRow row = UpgradeRow.Dish(GameConstants.upgradeTable1Tikka, 400, 850, Table1Statistics.PRICE_OF_TABLE_1_TIKKA, 2)
        .ShowsOrder(GameConstants.table1Tikka);

    public Sprite?[] upgradeOrderImages = new Sprite?[3];

    protected override UpgradeRow itemRow => row;
    protected override Sprite?[][] orderPictureSets => [upgradeOrderImages];
}

/*
 * Sells the steak's price rise from a static row and supplies one set of order pictures.
 */
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table1;

/// <summary>The price of the grill's steak.</summary>
public class Table1_SteakUpgrade : Table1_Upgrades
{
    /// <summary>
    /// Without an OpensAt call opensAt stays 0, so the item is open from the first launch.
    /// </summary>
    public static readonly UpgradeRow row = UpgradeRow.Dish(GameConstants.upgradeTable1Steak, 450, 800, Table1Statistics.PRICE_OF_TABLE_1_STEAK, 2)
        .ShowsOrder(GameConstants.table1Steak);

    public Sprite?[] upgradeOrderImages = new Sprite?[3];

    protected override UpgradeRow itemRow => row;
    protected override Sprite?[][] orderPictureSets => [upgradeOrderImages];
}

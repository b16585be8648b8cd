/*
 * Sells the lobster's price rise from a static row and supplies one set of order pictures.
 */
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table2;

/// <summary>The price of the lobster.</summary>
public class Table2_LobsterUpgrade : Table2_Upgrades
{
    /// <summary>
    /// The pasta's row names this key as its chosenBy, so changing the key here affects the pasta's
    /// order picture too.
    /// </summary>
    public static readonly UpgradeRow row = UpgradeRow.Dish(GameConstants.upgradeTable2Lobster, 400, 700, Table2Statistics.PRICE_OF_TABLE_2_LOBSTER, 2)
        .OpensAt(20, 20)
        .ShowsOrder(GameConstants.table2Lobster);

    public Sprite?[] upgradeOrderImages = new Sprite?[3];

    protected override UpgradeRow itemRow => row;
    protected override Sprite?[][] orderPictureSets => [upgradeOrderImages];
}

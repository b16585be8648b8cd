/*
 * Sells the pasta's price rise from a static row and supplies three sets of order pictures, since
 * the picture depends on two upgrade levels.
 */
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table2;

/// <summary>The price of the pasta; its order picture follows the lobster's level too.</summary>
public class Table2_PastaUpgrade : Table2_Upgrades
{
    public static readonly UpgradeRow row = UpgradeRow.Dish(GameConstants.upgradeTable2Pata, 650, 950, Table2Statistics.PRICE_OF_TABLE_2_PASTA, 1)
        .OpensAt(26, 27)
        .ShowsOrder(GameConstants.table2Pasta, chosenBy: GameConstants.upgradeTable2Lobster);

    public Sprite?[] upgradeOrder0Images = new Sprite?[3];
    public Sprite?[] upgradeOrder1Images = new Sprite?[3];
    public Sprite?[] upgradeOrder2Images = new Sprite?[3];

    protected override UpgradeRow itemRow => row;
    /// <summary>
    /// The sets are listed in the order 0, 1, 2; reordering them would change which pictures sit at
    /// each index.
    /// </summary>
    protected override Sprite?[][] orderPictureSets => [upgradeOrder0Images, upgradeOrder1Images, upgradeOrder2Images];
}

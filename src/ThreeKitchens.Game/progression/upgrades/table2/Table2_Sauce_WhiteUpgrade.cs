/*
 * Describes the white sauce as a table 2 dish by a static row and three picture sets, with the row
 * naming the lobster's key as the chooser.
 */
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table2;

/// <summary>The price of the white sauce; its order picture follows the lobster's level too.</summary>
public class Table2_Sauce_WhiteUpgrade : Table2_Upgrades
{
    public static readonly UpgradeRow row = UpgradeRow.Dish(GameConstants.upgradeTable2SauceWhite, 550, 950, Table2Statistics.PRICE_OF_TABLE_2_SAUCE_WHITE, 1)
        .OpensAt(23, 24)
        .ShowsOrder(GameConstants.table2SauceWhite, chosenBy: GameConstants.upgradeTable2Lobster);

    public Sprite?[] upgradeOrder0Images = new Sprite?[3];
    public Sprite?[] upgradeOrder1Images = new Sprite?[3];
    public Sprite?[] upgradeOrder2Images = new Sprite?[3];

    protected override UpgradeRow itemRow => row;
    /// <summary>
    /// Each read builds a new outer array around the same three inner arrays, so pictures filled in
    /// later are seen; position alone tells the sets apart, so their order matters.
    /// </summary>
    protected override Sprite?[][] orderPictureSets => [upgradeOrder0Images, upgradeOrder1Images, upgradeOrder2Images];
}

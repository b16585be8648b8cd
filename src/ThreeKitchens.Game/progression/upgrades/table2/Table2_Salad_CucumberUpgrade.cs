/*
 * Sells the cucumber salad's price rise from a static row and supplies three sets of order
 * pictures, since the picture depends on two upgrade levels.
 */
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table2;

/// <summary>The price of the cucumber salad; its order picture follows the octopus's level too.</summary>
public class Table2_Salad_CucumberUpgrade : Table2_Upgrades
{
    /// <summary>
    /// Opens at completed level 22, though the dialog names 23. Each purchase adds 1 to the price,
    /// so two purchases add 2.
    /// </summary>
    public static readonly UpgradeRow row = UpgradeRow.Dish(GameConstants.upgradeTable2SaladCucumber, 450, 750, Table2Statistics.PRICE_OF_TABLE_2_SALAD_CUCUMBER, 1)
        .OpensAt(22, 23)
        .ShowsOrder(GameConstants.table2Cucumber, chosenBy: GameConstants.upgradeTable2Octopus);

    public Sprite?[] upgradeOrder0Images = new Sprite?[3];
    public Sprite?[] upgradeOrder1Images = new Sprite?[3];
    public Sprite?[] upgradeOrder2Images = new Sprite?[3];

    protected override UpgradeRow itemRow => row;
    protected override Sprite?[][] orderPictureSets => [upgradeOrder0Images, upgradeOrder1Images, upgradeOrder2Images];
}

/*
 * Sells the onion salad's price rise from a static row and supplies three sets of order pictures,
 * since the picture depends on two upgrade levels.
 */
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table2;

/// <summary>The price of the onion salad; its order picture follows the octopus's level too.</summary>
public class Table2_Salad_Onion_Upgrade : Table2_Upgrades
{
    /// <summary>
    /// Opens at completed level 24, though the dialog names 25. By gemsFor, the coin prices 650 and
    /// 950 convert to 43 and 63 gems, rounded down.
    /// </summary>
    public static readonly UpgradeRow row = UpgradeRow.Dish(GameConstants.upgradeTable2SaladOnion, 650, 950, Table2Statistics.PRICE_OF_TABLE_2_SALAD_ONION, 1)
        .OpensAt(24, 25)
        .ShowsOrder(GameConstants.table2Onion, chosenBy: GameConstants.upgradeTable2Octopus);

    public Sprite?[] upgradeOrder0Images = new Sprite?[3];
    public Sprite?[] upgradeOrder1Images = new Sprite?[3];
    public Sprite?[] upgradeOrder2Images = new Sprite?[3];

    protected override UpgradeRow itemRow => row;
    protected override Sprite?[][] orderPictureSets => [upgradeOrder0Images, upgradeOrder1Images, upgradeOrder2Images];
}

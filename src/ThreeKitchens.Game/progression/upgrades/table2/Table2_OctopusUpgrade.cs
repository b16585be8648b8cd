/*
 * Sells the octopus's price rise from a static row and supplies one set of order pictures.
 */
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table2;

/// <summary>The price of the octopus.</summary>
public class Table2_OctopusUpgrade : Table2_Upgrades
{
    /// <summary>
    /// The cucumber and onion salads name this key as their chosenBy, so their order pictures
    /// depend on it too.
    /// </summary>
    public static readonly UpgradeRow row = UpgradeRow.Dish(GameConstants.upgradeTable2Octopus, 450, 800, Table2Statistics.PRICE_OF_TABLE_2_OCTOPUS, 2)
        .OpensAt(20, 20)
        .ShowsOrder(GameConstants.table2Octopus);

    public Sprite?[] upgradeOrderImages = new Sprite?[3];

    protected override UpgradeRow itemRow => row;
    protected override Sprite?[][] orderPictureSets => [upgradeOrderImages];
}

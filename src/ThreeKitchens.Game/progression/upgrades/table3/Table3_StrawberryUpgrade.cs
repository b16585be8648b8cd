/*
 * Describes the strawberry topping as a dish with three sets of order pictures, one of which is
 * chosen by the ice-cream maker's level.
 */
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table3;

/// <summary>The price of the strawberry topping; its order picture follows the ice-cream maker's level too.</summary>
public class Table3_StrawberryUpgrade : Table3_Upgrades
{
    public static readonly UpgradeRow row = UpgradeRow.Dish(GameConstants.upgradeTable3Strawberry, 1250, 1850, Table3Statistics.PRICE_OF_TABLE_3_STRAWBERRY, 1)
        .OpensAt(64, 65)
        .ShowsOrder(GameConstants.table3Strawberry, chosenBy: GameConstants.upgradeTable3IceCreamMaker);

    public Sprite?[] upgradeOrderImages = new Sprite?[3];
    public Sprite?[] upgrade1OrderImages = new Sprite?[3];
    public Sprite?[] upgrade2OrderImages = new Sprite?[3];

    protected override UpgradeRow itemRow => row;
    /// <summary>
    /// The sets must stay in this order, since the chooser has only their position to go by; the
    /// field without a number is the first.
    /// </summary>
    protected override Sprite?[][] orderPictureSets => [upgradeOrderImages, upgrade1OrderImages, upgrade2OrderImages];
}

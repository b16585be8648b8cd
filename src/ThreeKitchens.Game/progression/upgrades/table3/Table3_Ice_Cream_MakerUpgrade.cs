/*
 * Describes the ice-cream machine by its row, and on a status update passes the product's picture
 * on to the linked ice-cream price item.
 */
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table3;

/// <summary>The ice-cream maker: more cups a batch, a second faster.</summary>
public class Table3_Ice_Cream_MakerUpgrade : Table3_Upgrades
{
    /// <summary>
    /// The mango and strawberry toppings choose their picture set by this same key, and the ice
    /// cream's price row puts coinsUpgraded in front of it, so a different key here has to be
    /// carried over to all three.
    /// </summary>
    public static readonly UpgradeRow row = UpgradeRow.Machine(GameConstants.upgradeTable3IceCreamMaker, 2100, 2950, Table3Statistics.TIMER_OF_TABLE_3_ICE_CREAM_MAKER)
        .OpensAt(45, 46)
        .RecommendedFrom(48, 55)
        .ShowsOrder(GameConstants.table3IceCream);

    public Table3_Ice_Cream_CoinsUpgrade? iceCreamCoinsUpgrade;
    public Sprite?[] upgradedGlassImages = new Sprite?[3];
    public Sprite? upgradeIceCream;
    public Sprite?[] upgradeOrderImages = new Sprite?[3];

    protected override UpgradeRow itemRow => row;
    protected override Sprite?[][] orderPictureSets => [upgradeOrderImages];

    public override void updateStatusOfUpgrade() =>
        upgradeIceCream = updateMachineBy(row, upgradedGlassImages, upgradeIceCream, picture => iceCreamCoinsUpgrade?.changeIceCreamUpgradeImages(picture));
}

/*
 * Sells the cake oven's upgrades: the row fixes prices and effect, and each status refresh also
 * passes a product picture on to the item that sells the cake's price.
 */
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table1;

/// <summary>The grill's cake oven: more cakes a batch, a second faster.</summary>
public class Table1_Cake_MakerUpgrade : Table1_Upgrades
{
    public static readonly UpgradeRow row = UpgradeRow.Machine(GameConstants.upgradeTable1CakeMaker, 500, 1100, Table1Statistics.TIMER_OF_TABLE_1_CAKE_MAKER)
        .GuidedAt(6, 20)
        .RecommendedFrom(1000, 1000)
        .ShowsOrder(GameConstants.table1Cake);

    public Table1_Cake_CoinsUpgrade? cakeCoinsUpgrade;
    public Sprite?[] upgradedCakeImages = new Sprite?[3];
    public Sprite? upgradedGlass;
    public Sprite?[] upgradeOrderImages = new Sprite?[3];

    protected override UpgradeRow itemRow => row;
    protected override Sprite?[][] orderPictureSets => [upgradeOrderImages];

    /// <summary>
    /// The result goes back into upgradedGlass because the next refresh hands that field in again
    /// as its starting value. With cakeCoinsUpgrade unassigned, the callback does nothing.
    /// </summary>
    public override void updateStatusOfUpgrade() =>
        upgradedGlass = updateMachineBy(row, upgradedCakeImages, upgradedGlass, picture => cakeCoinsUpgrade?.changeCakeUpgradeImages(picture));
}

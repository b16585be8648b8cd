/*
 * Sells the juicer's upgrades from one static row, and on each status refresh passes a product
 * picture on to the item that sells the juice's price.
 */
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table1;

/// <summary>The grill's juicer: more glasses a batch, a second faster.</summary>
public class Table1_Juicer_MachineUpgrade : Table1_Upgrades
{
    /// <summary>
    /// Must stay a public static field named row: UpgradeRows.Of looks it up by reflection and
    /// throws ArgumentException when it finds none. A purchase adds -1 to the timer statistic.
    /// </summary>
    public static readonly UpgradeRow row = UpgradeRow.Machine(GameConstants.upgradeTable1JuicerMachine, 450, 1050, Table1Statistics.TIMER_OF_TABLE_1_JUICER_MACHINE)
        .GuidedAt(7, 17)
        .RecommendedFrom(1000, 1000)
        .ShowsOrder(GameConstants.table1Juice);

    public Table1_Glass_CoinsUpgrade? glassCoinsUpgrade;
    public Sprite?[] upgradedGlassImages = new Sprite?[3];
    public Sprite? upgradedGlass;
    public Sprite?[] upgradeOrderImages = new Sprite?[3];

    protected override UpgradeRow itemRow => row;
    protected override Sprite?[][] orderPictureSets => [upgradeOrderImages];

    public override void updateStatusOfUpgrade() =>
        upgradedGlass = updateMachineBy(row, upgradedGlassImages, upgradedGlass, picture => glassCoinsUpgrade?.changeGlassUpgradeImages(picture));
}

/*
 * Sells the juice jug's upgrades from one static row, and on each status refresh passes a product
 * picture on to the item that sells the juice's price.
 */
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table2;

/// <summary>The seafood kitchen's juice jug: more glasses a batch, a second faster.</summary>
public class Table2_JugUpgrade : Table2_Upgrades
{
    /// <summary>
    /// The juice's price item builds its own key by putting coinsUpgraded before this same jug key,
    /// so the two purchase counts are stored apart. Both items open at completed level 20.
    /// </summary>
    public static readonly UpgradeRow row = UpgradeRow.Machine(GameConstants.upgradeTable2Jug, 450, 1050, Table2Statistics.TIMER_OF_TABLE_2_JUG)
        .OpensAt(20, 20)
        .RecommendedFrom(24, 30)
        .ShowsOrder(GameConstants.table2Juice);

    public Table2_Glass_CoinsUpgrade? glassCoinsUpgrade;
    public Sprite?[] upgradedGlassImages = new Sprite?[3];
    public Sprite? upgradedGlass;
    public Sprite?[] upgradeOrderImages = new Sprite?[3];

    protected override UpgradeRow itemRow => row;
    protected override Sprite?[][] orderPictureSets => [upgradeOrderImages];

    public override void updateStatusOfUpgrade() =>
        upgradedGlass = updateMachineBy(row, upgradedGlassImages, upgradedGlass, picture => glassCoinsUpgrade?.changeGlassUpgradeImages(picture));
}

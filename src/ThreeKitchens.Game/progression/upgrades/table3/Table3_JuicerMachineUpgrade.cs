/*
 * Describes the juicer by its row, and on a status update passes the picture of the filled glass
 * on to the linked juice price item.
 */
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table3;

/// <summary>The street kitchen's juicer: more glasses a batch, a second faster.</summary>
public class Table3_JuicerMachineUpgrade : Table3_Upgrades
{
    /// <summary>
    /// The juice's price row uses this key with coinsUpgraded in front, which keeps the two
    /// purchases under separate keys; the juicer and its juice also open at the same pair of
    /// levels, 40 and 41.
    /// </summary>
    public static readonly UpgradeRow row = UpgradeRow.Machine(GameConstants.upgradeTable3Juicer, 2200, 3100, Table3Statistics.TIMER_OF_TABLE_3_JUICER)
        .OpensAt(40, 41)
        .RecommendedFrom(44, 52)
        .ShowsOrder(GameConstants.table3Juice);

    public Table3_Glass_CoinsUpgrade? glassCoinsUpgrade;
    public Sprite?[] upgradedGlassImages = new Sprite?[3];
    public Sprite? upgradedGlass;
    public Sprite?[] upgradeOrderImages = new Sprite?[3];

    protected override UpgradeRow itemRow => row;
    protected override Sprite?[][] orderPictureSets => [upgradeOrderImages];

    public override void updateStatusOfUpgrade() =>
        upgradedGlass = updateMachineBy(row, upgradedGlassImages, upgradedGlass, picture => glassCoinsUpgrade?.changeGlassUpgradeImages(picture));
}

/*
 * Describes the vegetable-cup machine by its row, and on a status update passes the product's
 * picture on to the linked price item, which shows it as its own.
 */
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table2;

/// <summary>The vegetable-cup maker: more cups a batch, a second faster.</summary>
public class Table2_Vegi_Cup_MakerUpgrade : Table2_Upgrades
{
    public static readonly UpgradeRow row = UpgradeRow.Machine(GameConstants.upgradeTable2VegiCupMaker, 450, 1050, Table2Statistics.TIMER_OF_TABLE_2_VEGI_CUP_MAKER)
        .OpensAt(20, 20)
        .RecommendedFrom(24, 30)
        .ShowsOrder(GameConstants.table2VegiCup);

    public Table2_Vegi_Cup_CoinsUpgrade? vegiCupCoinsUpgrade;
    public Sprite?[] upgradedCupImages = new Sprite?[3];
    public Sprite? upgradedCup;
    public Sprite?[] upgradeOrderImages = new Sprite?[3];

    protected override UpgradeRow itemRow => row;
    protected override Sprite?[][] orderPictureSets => [upgradeOrderImages];

    /// <summary>
    /// The current sprite goes in and the returned one replaces it, so the field is both argument
    /// and target; with no linked price item the callback does nothing, but the assignment still
    /// happens.
    /// </summary>
    public override void updateStatusOfUpgrade() =>
        upgradedCup = updateMachineBy(row, upgradedCupImages, upgradedCup, picture => vegiCupCoinsUpgrade?.changeCupUpgradeImages(picture));
}

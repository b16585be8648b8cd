/*
 * Describes the chicken steamer by its row and, on a status update, hands the product picture for
 * the reported count to the linked chicken price item.
 */
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table3;

/// <summary>The chicken steamer: more portions a batch, a second faster.</summary>
public class Table3_Chicken_SteamerUpgrade : Table3_Upgrades
{
    public static readonly UpgradeRow row = UpgradeRow.Machine(GameConstants.upgradeTable3ChickenSteamer, 2250, 3150, Table3Statistics.TIMER_OF_TABLE_3_CHICKEN_STEAMER)
        .OpensAt(42, 43)
        .RecommendedFrom(45, 55)
        .ShowsOrder(GameConstants.table3Chicken);

    public Table3_Chicken_Upgrade? table3_Chicken_Upgrade;
    public Sprite?[] upgradedChickenImages = new Sprite?[3];
    public Sprite? upgradeChicken;
    public Sprite?[] upgradeOrderImages = new Sprite?[3];

    protected override UpgradeRow itemRow => row;
    protected override Sprite?[][] orderPictureSets => [upgradeOrderImages];

    public override void updateStatusOfUpgrade() => updateStatusBy(row, count =>
    {
        // A count of 0 picks nothing, so upgradeChicken and the dish's picture keep what they had;
        // otherwise the sprite is stored first and then forwarded, and without a linked item only
        // the storing happens.
        if (count == 0) return;
        upgradeChicken = pick(upgradedChickenImages, count);
        table3_Chicken_Upgrade?.changeChickenUpgradeImages(upgradeChicken);
    });
}

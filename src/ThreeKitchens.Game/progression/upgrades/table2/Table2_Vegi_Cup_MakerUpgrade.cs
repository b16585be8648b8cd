using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table2;

/// <summary>The vegetable-cup maker: more cups a batch, a second faster.</summary>
public class Table2_Vegi_Cup_MakerUpgrade : Table2_Upgrades
{
    public static readonly UpgradeRow row = UpgradeRow.Machine(GameConstants.upgradeTable2VegiCupMaker, 450, 1050, Table2Statistics.TIMER_OF_TABLE_2_VEGI_CUP_MAKER, -1, -1)
        .OpensAt(20, 20);

    public Table2_Vegi_Cup_CoinsUpgrade? vegiCupCoinsUpgrade;
    public Sprite?[] upgradedCupImages = new Sprite?[3];
    public Sprite? upgradedCup;
    public Sprite?[] upgradeOrderImages = new Sprite?[3];

    public override void updateStatusOfUpgrade() =>
        upgradedCup = updateMachineBy(row, upgradedCupImages, upgradedCup, picture => vegiCupCoinsUpgrade?.changeCupUpgradeImages(picture));

    public override void levelNumberForRecommendation() => levelNumbersForUpgrade = [24, 30];

    public override void upgradeClickedItem() => purchaseBy(row);

    public override void changeStatusOfUpgradeItem(bool status) =>
        changeStatusShowingOrder(status, (products, picture) => products.table2VegiCupSprite = picture, upgradeOrderImages, unlockedNumber - 1);
}

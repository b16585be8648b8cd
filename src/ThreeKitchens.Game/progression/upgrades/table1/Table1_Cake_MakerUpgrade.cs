using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table1;

/// <summary>The grill's cake oven: more cakes a batch, a second faster.</summary>
public class Table1_Cake_MakerUpgrade : Table1_Upgrades
{
    public static readonly UpgradeRow row = UpgradeRow.Machine(GameConstants.upgradeTable1CakeMaker, 500, 1100, Table1Statistics.TIMER_OF_TABLE_1_CAKE_MAKER, -1, -1)
        .GuidedAt(6, 20);

    public Table1_Cake_CoinsUpgrade? cakeCoinsUpgrade;
    public Sprite?[] upgradedCakeImages = new Sprite?[3];
    public Sprite? upgradedGlass;
    public Sprite?[] upgradeOrderImages = new Sprite?[3];

    public override void updateStatusOfUpgrade() =>
        upgradedGlass = updateMachineBy(row, upgradedCakeImages, upgradedGlass, picture => cakeCoinsUpgrade?.changeCakeUpgradeImages(picture));

    public override void levelNumberForRecommendation() => levelNumbersForUpgrade = [1000, 1000];

    public override void upgradeClickedItem() => purchaseBy(row);

    public override void changeStatusOfUpgradeItem(bool status) =>
        changeStatusShowingOrder(status, (products, picture) => products.table1CakeSprite = picture, upgradeOrderImages, unlockedNumber - 1);
}

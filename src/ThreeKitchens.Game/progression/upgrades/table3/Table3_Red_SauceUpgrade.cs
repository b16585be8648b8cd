using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table3;

/// <summary>The price of the red sauce.</summary>
public class Table3_Red_SauceUpgrade : Table3_Upgrades
{
    public static readonly UpgradeRow row = UpgradeRow.Dish(GameConstants.upgradeTable3RedSauce, 1300, 1800, Table3Statistics.PRICE_OF_TABLE_3_RED_SAUCE, 1, 4, 5)
        .OpensAt(54, 55);

    public Sprite?[] upgradeOrderImages = new Sprite?[3];

    public override void updateStatusOfUpgrade() => updateStatusBy(row);

    public override void upgradeClickedItem() => purchaseBy(row);

    public override void changeStatusOfUpgradeItem(bool status) =>
        changeStatusShowingOrder(status, (products, picture) => products.table3RedSauceSprite = picture, upgradeOrderImages, unlockedNumber - 1);
}

using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table1;

/// <summary>The price of the grill's tomato salad.</summary>
public class Table1_Salad_TomatoUpgrade : Table1_Upgrades
{
    public static readonly UpgradeRow row = UpgradeRow.Dish(GameConstants.upgradeTable1SaladTomato, 550, 850, Table1Statistics.PRICE_OF_TABLE_1_SALAD_TOMATO, 1, 1, 1)
        .OpensAt(3, 4);

    public Sprite?[] upgradeOrderImages = new Sprite?[3];

    public override void updateStatusOfUpgrade() => updateStatusBy(row);

    public override void upgradeClickedItem() => purchaseBy(row);

    public override void changeStatusOfUpgradeItem(bool status) =>
        changeStatusShowingOrder(status, (products, picture) => products.table1SaladTomatoSprite = picture, upgradeOrderImages, unlockedNumber - 1);
}

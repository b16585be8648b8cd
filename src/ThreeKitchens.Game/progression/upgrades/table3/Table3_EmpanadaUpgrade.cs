using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table3;

/// <summary>The price of the empanada.</summary>
public class Table3_EmpanadaUpgrade : Table3_Upgrades
{
    public static readonly UpgradeRow row = UpgradeRow.Dish(GameConstants.upgradeTable3Empanada, 1800, 2700, Table3Statistics.PRICE_OF_TABLE_3_EMPANADA, 2, 5, 7)
        .OpensAt(40, 41);

    public Sprite?[] upgradeOrderImages = new Sprite?[3];

    public override void updateStatusOfUpgrade() => updateStatusBy(row);

    public override void upgradeClickedItem() => purchaseBy(row);

    public override void changeStatusOfUpgradeItem(bool status) =>
        changeStatusShowingOrder(status, (products, picture) => products.table3EmpanadaSprite = picture, upgradeOrderImages, unlockedNumber - 1);
}

/*
 * Describes the mango topping as a dish that passes its row to the base helpers itself, and picks
 * its order picture by two levels.
 */
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table3;

/// <summary>The price of the mango topping; its order picture follows the ice-cream maker's level too.</summary>
public class Table3_MangoUpgrade : Table3_Upgrades
{
    public static readonly UpgradeRow row = UpgradeRow.Dish(GameConstants.upgradeTable3Mango, 1300, 1950, Table3Statistics.PRICE_OF_TABLE_3_MANGO, 1, 4, 5)
        .OpensAt(58, 59);

    public Sprite?[] upgradeOrderImages = new Sprite?[3];
    public Sprite?[] upgrade1OrderImages = new Sprite?[3];
    public Sprite?[] upgrade2OrderImages = new Sprite?[3];

    public override void updateStatusOfUpgrade() => updateStatusBy(row);

    public override void upgradeClickedItem() => purchaseBy(row);

    /// <summary>
    /// The ice-cream maker's level chooses one of the three sets, then this item's own
    /// unlockedNumber less one is passed for the slot, so 1 becomes 0 and 3 becomes 2; the lambda
    /// stores the resulting picture in table3MangoSprite.
    /// </summary>
    public override void changeStatusOfUpgradeItem(bool status) =>
        changeStatusShowingOrder(status, (products, picture) => products.table3MangoSprite = picture,
            setChosenBy(GameConstants.upgradeTable3IceCreamMaker, upgradeOrderImages, upgrade1OrderImages, upgrade2OrderImages), unlockedNumber - 1);
}

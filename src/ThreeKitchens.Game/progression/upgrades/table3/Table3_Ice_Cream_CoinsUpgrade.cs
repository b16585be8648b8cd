using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table3;

/// <summary>The price of the ice cream.</summary>
public class Table3_Ice_Cream_CoinsUpgrade : Table3_Upgrades
{
    public static readonly UpgradeRow row = UpgradeRow.Dish(GameConstants.coinsUpgraded + GameConstants.upgradeTable3IceCreamMaker, 1950, 2800, Table3Statistics.PRICE_OF_TABLE_3_ICE_CREAM, 2)
        .OpensAt(45, 46);

    protected override UpgradeRow itemRow => row;

    /// <summary>Shows the machine's product, at the machine's level, as this item's picture.</summary>
    public void changeIceCreamUpgradeImages(Sprite? picture) => showMachineProduct(picture);
}

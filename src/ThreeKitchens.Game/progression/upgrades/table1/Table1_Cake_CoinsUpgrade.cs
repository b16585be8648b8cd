using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table1;

/// <summary>The price of the grill's cake.</summary>
public class Table1_Cake_CoinsUpgrade : Table1_Upgrades
{
    public static readonly UpgradeRow row = UpgradeRow.Dish(GameConstants.coinsUpgraded + GameConstants.upgradeTable1CakeMaker, 600, 900, Table1Statistics.PRICE_OF_TABLE_1_CAKE, 2);

    protected override UpgradeRow itemRow => row;

    /// <summary>Shows the machine's product, at the machine's level, as this item's picture.</summary>
    public void changeCakeUpgradeImages(Sprite? picture) => showMachineProduct(picture);
}

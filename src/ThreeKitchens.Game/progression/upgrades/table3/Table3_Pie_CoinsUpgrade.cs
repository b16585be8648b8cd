using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table3;

/// <summary>The price of the pie.</summary>
public class Table3_Pie_CoinsUpgrade : Table3_Upgrades
{
    public static readonly UpgradeRow row = UpgradeRow.Dish(GameConstants.coinsUpgraded + GameConstants.upgradeTable3PieMaker, 2000, 2800, Table3Statistics.PRICE_OF_TABLE_3_PIE, 2)
        .OpensAt(44, 45);

    protected override UpgradeRow itemRow => row;

    /// <summary>Shows the machine's product, at the machine's level, as this item's picture.</summary>
    public void changeCakeUpgradeImages(Sprite? picture) => showMachineProduct(picture);
}

using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table3;

/// <summary>The price of the street kitchen's juice.</summary>
public class Table3_Glass_CoinsUpgrade : Table3_Upgrades
{
    public static readonly UpgradeRow row = UpgradeRow.Dish(GameConstants.coinsUpgraded + GameConstants.upgradeTable3Juicer, 2000, 3100, Table3Statistics.PRICE_OF_TABLE_3_JUICE, 2)
        .OpensAt(40, 41);

    protected override UpgradeRow itemRow => row;

    /// <summary>Shows the machine's product, at the machine's level, as this item's picture.</summary>
    public void changeGlassUpgradeImages(Sprite? picture) => showMachineProduct(picture);
}

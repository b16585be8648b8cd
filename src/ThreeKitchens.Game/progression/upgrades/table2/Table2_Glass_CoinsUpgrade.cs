using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table2;

/// <summary>The price of the seafood kitchen's juice.</summary>
public class Table2_Glass_CoinsUpgrade : Table2_Upgrades
{
    public static readonly UpgradeRow row = UpgradeRow.Dish(GameConstants.coinsUpgraded + GameConstants.upgradeTable2Jug, 650, 850, Table2Statistics.PRICE_OF_TABLE_2_JUICE, 2)
        .OpensAt(20, 20);

    protected override UpgradeRow itemRow => row;

    /// <summary>Shows the machine's product, at the machine's level, as this item's picture.</summary>
    public void changeGlassUpgradeImages(Sprite? picture) => showMachineProduct(picture);
}

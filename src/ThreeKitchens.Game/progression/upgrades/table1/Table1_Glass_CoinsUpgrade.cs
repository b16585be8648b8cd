using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table1;

/// <summary>The price of the grill's juice.</summary>
public class Table1_Glass_CoinsUpgrade : Table1_Upgrades
{
    public static readonly UpgradeRow row = UpgradeRow.Dish(GameConstants.coinsUpgraded + GameConstants.upgradeTable1JuicerMachine, 550, 900, Table1Statistics.PRICE_OF_TABLE_1_JUICE, 2);

    protected override UpgradeRow itemRow => row;

    /// <summary>Shows the machine's product, at the machine's level, as this item's picture.</summary>
    public void changeGlassUpgradeImages(Sprite? picture) => showMachineProduct(picture);
}

using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table3;

/// <summary>The price of the steamed chicken.</summary>
public class Table3_Chicken_Upgrade : Table3_Upgrades
{
    public static readonly UpgradeRow row = UpgradeRow.Dish(GameConstants.upgradeTable3Chicken, 1900, 2750, Table3Statistics.PRICE_OF_TABLE_3_CHICKEN, 1)
        .OpensAt(42, 43);

    protected override UpgradeRow itemRow => row;

    /// <summary>Shows the machine's product, at the machine's level, as this item's picture.</summary>
    public void changeChickenUpgradeImages(Sprite? picture) => showMachineProduct(picture);
}

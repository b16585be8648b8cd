using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table2;

/// <summary>The price of the vegetable cup.</summary>
public class Table2_Vegi_Cup_CoinsUpgrade : Table2_Upgrades
{
    public static readonly UpgradeRow row = UpgradeRow.Dish(GameConstants.coinsUpgraded + GameConstants.upgradeTable2VegiCupMaker, 650, 850, Table2Statistics.PRICE_OF_TABLE_2_VEGI_CUP, 2)
        .OpensAt(20, 20);

    protected override UpgradeRow itemRow => row;

    /// <summary>Shows the machine's product, at the machine's level, as this item's picture.</summary>
    public void changeCupUpgradeImages(Sprite? picture) => showMachineProduct(picture);
}

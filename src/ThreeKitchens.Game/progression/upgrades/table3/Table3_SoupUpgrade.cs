/*
 * Describes the soup as a table 3 dish by its row alone, with no order picture named or supplied
 * here.
 */
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table3;

/// <summary>The price of the soup.</summary>
public class Table3_SoupUpgrade : Table3_Upgrades
{
    public static readonly UpgradeRow row = UpgradeRow.Dish(GameConstants.upgradeTable3Soup, 1300, 1850, Table3Statistics.PRICE_OF_TABLE_3_SOUP, 2)
        .OpensAt(42, 43);

    protected override UpgradeRow itemRow => row;
}

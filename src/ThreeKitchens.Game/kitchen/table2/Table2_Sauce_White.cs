/*
 * Passes the white sauce's upgrade key, the lobster's key, price and name to the shared table-2
 * add-on upgrade.
 */
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table2;

public class Table2_Sauce_White : Table2_AdOns
{
    public override void upgradeItems() =>
        upgradeTable2AdOn(GameConstants.upgradeTable2SauceWhite, GameConstants.upgradeTable2Lobster,
            GameEconomy.instance.PRICE_OF_TABLE_2_SAUCE_WHITE, GameConstants.table2SauceWhite);
}

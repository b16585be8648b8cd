/*
 * Passes the onion's upgrade key, the octopus's key, price and name to the shared table-2 add-on
 * upgrade.
 */
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table2;

public class Table2_Salad_Onion : Table2_AdOns
{
    public override void upgradeItems() =>
        upgradeTable2AdOn(GameConstants.upgradeTable2SaladOnion, GameConstants.upgradeTable2Octopus,
            GameEconomy.instance.PRICE_OF_TABLE_2_SALAD_ONION, GameConstants.table2Onion);
}

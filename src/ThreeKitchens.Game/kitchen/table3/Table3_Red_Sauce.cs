/*
 * Passes the red sauce's upgrade key, price and name to upgradeAdOn as a lockable add-on.
 */
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table3;

public class Table3_Red_Sauce : Table3_AdOns
{
    public override void upgradeItems() =>
        upgradeAdOn(GameConstants.upgradeTable3RedSauce, GameEconomy.instance.PRICE_OF_TABLE_3_RED_SAUCE, GameConstants.table3RedSauce, lockable: true);
}

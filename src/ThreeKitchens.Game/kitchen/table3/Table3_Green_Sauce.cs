/*
 * Passes the green sauce's upgrade key, price and name to the shared add-on upgrade, as lockable.
 */
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table3;

public class Table3_Green_Sauce : Table3_AdOns
{
    public override void upgradeItems() =>
        upgradeAdOn(GameConstants.upgradeTable3GreenSauce, GameEconomy.instance.PRICE_OF_TABLE_3_GREEN_SAUCE, GameConstants.table3GreenSauce, lockable: true);
}

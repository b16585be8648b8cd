/*
 * A red sauce add-on whose key, price and name go to upgradeAdOn as lockable; the rest is
 * inherited.
 */
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table1;

public class Table1_Sauce_Red : Table1_AdOns
{
    public override void upgradeItems() =>
        upgradeAdOn(GameConstants.upgradeTable1SauceRed, GameEconomy.instance.PRICE_OF_TABLE_1_SAUCE_RED, GameConstants.table1RedSauce, lockable: true);
}

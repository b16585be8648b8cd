/*
 * Passes the mango's upgrade key, price and name to upgradeTopping, which also matches its look to
 * the machine's level.
 */
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table3;

public class Table3_Mango : Table3_IceCreamAdon
{
    public override void upgradeItems() =>
        upgradeTopping(GameConstants.upgradeTable3Mango, GameEconomy.instance.PRICE_OF_TABLE_3_MANGO, GameConstants.table3Mango);

    public override void setPrice() => priceOfItem = GameEconomy.instance.PRICE_OF_TABLE_3_MANGO;
}

/*
 * Supplies the mango topping's upgrade key, price and name; the tap that puts a copy onto a
 * waiting pie is inherited.
 */
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table3;

public class Table3_PieMango : Table3_PieAdon
{
    public override void upgradeItems() =>
        upgradeAdOn(GameConstants.upgradeTable3PieMango, GameEconomy.instance.PRICE_OF_TABLE_3_PIE_MANGO, GameConstants.table3PieMango, lockable: true);

    public override void setPrice() => priceOfItem = GameEconomy.instance.PRICE_OF_TABLE_3_PIE_MANGO;
}

/*
 * Gives the inherited ice cream topping its own upgrade key, price and name; setPrice reads the
 * same price constant.
 */
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table3;

public class Table3_Pista : Table3_IceCreamAdon
{
    public override void upgradeItems() =>
        upgradeTopping(GameConstants.upgradeTable3Pista, GameEconomy.instance.PRICE_OF_TABLE_3_PISTA, GameConstants.table3Pista);

    public override void setPrice() => priceOfItem = GameEconomy.instance.PRICE_OF_TABLE_3_PISTA;
}

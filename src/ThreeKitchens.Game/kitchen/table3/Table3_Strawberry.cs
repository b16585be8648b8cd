/*
 * Ice cream strawberry with its own upgrade key, price and name, separate from the pie's
 * strawberry; the rest is inherited.
 */
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table3;

public class Table3_Strawberry : Table3_IceCreamAdon
{
    public override void upgradeItems() =>
        upgradeTopping(GameConstants.upgradeTable3Strawberry, GameEconomy.instance.PRICE_OF_TABLE_3_STRAWBERRY, GameConstants.table3Strawberry);

    public override void setPrice() => priceOfItem = GameEconomy.instance.PRICE_OF_TABLE_3_STRAWBERRY;
}

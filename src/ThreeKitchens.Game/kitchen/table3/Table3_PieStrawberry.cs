/*
 * Supplies the strawberry pie topping's own upgrade key, price and name, while Table3_PieAdon
 * handles the tap that places a copy.
 */
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table3;

public class Table3_PieStrawberry : Table3_PieAdon
{
    public override void upgradeItems() =>
        upgradeAdOn(GameConstants.upgradeTable3PieStrawberry, GameEconomy.instance.PRICE_OF_TABLE_3_PIE_STRAWBERRY, GameConstants.table3PieStrawberry, lockable: true);

    public override void setPrice() => priceOfItem = GameEconomy.instance.PRICE_OF_TABLE_3_PIE_STRAWBERRY;
}

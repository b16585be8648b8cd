/*
 * A tomato side that hands its own key, price and name to upgradeAdOn; unlike the lettuce, it is
 * passed as lockable.
 */
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table1;

public class Table1_Salad_Tomato : Table1_AdOns
{
    public override void upgradeItems() =>
        upgradeAdOn(GameConstants.upgradeTable1SaladTomato, GameEconomy.instance.PRICE_OF_TABLE_1_SALAD_TOMATO, GameConstants.table1Tomato, lockable: true);
}

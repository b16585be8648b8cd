/*
 * The lobster supplies only its upgrade key, name and price; how it cooks and reaches a plate is
 * inherited.
 */
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table2;

public class Table2_Lobster : Table2_CookingItem
{
    public override void upgradeItems() => upgradeCookingItem(GameConstants.upgradeTable2Lobster, GameConstants.table2Lobster);

    public override void setPrice() => priceOfItem = GameEconomy.instance.PRICE_OF_TABLE_2_LOBSTER;
}

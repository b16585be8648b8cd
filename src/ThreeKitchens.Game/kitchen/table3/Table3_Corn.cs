/*
 * Sets the corn's look and name through its own upgrade key and its price from GameEconomy; the
 * rest is inherited.
 */
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table3;

public class Table3_Corn : Table3_SoupAddOn
{
    public override void upgradeItems()
    {
        DoActiveItems();
        upgradeCookingItem(GameConstants.upgradeTable3Corn, GameConstants.table3Corn);
    }

    public override void setPrice() => priceOfItem = GameEconomy.instance.PRICE_OF_TABLE_3_CORN;
}

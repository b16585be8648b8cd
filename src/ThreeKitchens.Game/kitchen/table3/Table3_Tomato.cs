/*
 * Tomato for a cooked soup base; being a Table3_SoupAddOn makes the stove manager route it to a
 * waiting soup.
 */
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table3;

public class Table3_Tomato : Table3_SoupAddOn
{
    public override void upgradeItems()
    {
        DoActiveItems();
        upgradeCookingItem(GameConstants.upgradeTable3Tomato, GameConstants.table3Tomato);
    }

    public override void setPrice() => priceOfItem = GameEconomy.instance.PRICE_OF_TABLE_3_TOMATO;
}

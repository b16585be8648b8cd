/*
 * The tikka supplies only its upgrade key, name and price; how it cooks and reaches a plate is
 * inherited.
 */
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table1;

public class Table1_Tikka : Table1_CookingItem
{
    public override void upgradeItems() => upgradeCookingItem(GameConstants.upgradeTable1Tikka, GameConstants.table1Tikka);

    public override void setPrice() => priceOfItem = GameEconomy.instance.PRICE_OF_TABLE_1_TIKKA;
}

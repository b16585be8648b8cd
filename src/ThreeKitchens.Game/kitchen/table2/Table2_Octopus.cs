/*
 * The octopus supplies only its upgrade key, name and price; how it cooks and reaches a plate is
 * inherited.
 */
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table2;

public class Table2_Octopus : Table2_CookingItem
{
    public override void upgradeItems() => upgradeCookingItem(GameConstants.upgradeTable2Octopus, GameConstants.table2Octopus);

    public override void setPrice() => priceOfItem = GameEconomy.instance.PRICE_OF_TABLE_2_OCTOPUS;
}

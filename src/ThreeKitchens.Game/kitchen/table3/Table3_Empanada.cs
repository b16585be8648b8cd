using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table3;

/// <summary>The empanadas on the counter from the first level; they need no unlocking.</summary>
public class Table3_Empanada : Table3_CookingItem
{
    public override void upgradeItems() => upgradeCookingItem(GameConstants.upgradeTable3Empanada, GameConstants.table3Empanada);

    public override void setPrice() => priceOfItem = GameEconomy.instance.PRICE_OF_TABLE_3_EMPANADA;
}

using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table1;

public class Table1_Salad_Tomato : Table1_AdOns
{
    public override void upgradeItems()
    {
        DoActiveItems();
        applyUpgradeLooks(GameConstants.upgradeTable1SaladTomato);
        priceOfItem = GameEconomy.instance.PRICE_OF_TABLE_1_SALAD_TOMATO;
        nameOfItem = GameConstants.table1Tomato;
    }
}

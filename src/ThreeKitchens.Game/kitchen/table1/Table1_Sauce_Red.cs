using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table1;

public class Table1_Sauce_Red : Table1_AdOns
{
    public override void upgradeItems()
    {
        DoActiveItems();
        applyUpgradeLooks(GameConstants.upgradeTable1SauceRed);
        priceOfItem = GameEconomy.instance.PRICE_OF_TABLE_1_SAUCE_RED;
        nameOfItem = GameConstants.table1RedSauce;
    }
}

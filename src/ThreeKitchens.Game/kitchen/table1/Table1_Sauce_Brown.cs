using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table1;

public class Table1_Sauce_Brown : Table1_AdOns
{
    public override void upgradeItems()
    {
        DoActiveItems();
        applyUpgradeLooks(GameConstants.upgradeTable1SauceBrown);
        setPrice();
        nameOfItem = GameConstants.table1BrownSauce;
    }

    public override void setPrice() => priceOfItem = GameEconomy.instance.PRICE_OF_TABLE_1_SAUCE_BROWN;
}

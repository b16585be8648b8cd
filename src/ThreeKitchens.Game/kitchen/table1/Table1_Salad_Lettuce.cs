using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table1;

public class Table1_Salad_Lettuce : Table1_AdOns
{
    public override void upgradeItems()
    {
        applyUpgradeLooks(GameConstants.upgradeTable1SaladLettuce);
        priceOfItem = GameEconomy.instance.PRICE_OF_TABLE_1_SALAD_LETTUCE;
        nameOfItem = GameConstants.table1Cucumber;
    }
}

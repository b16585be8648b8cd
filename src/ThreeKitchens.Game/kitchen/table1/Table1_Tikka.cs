using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table1;

public class Table1_Tikka : Table1_CookingItem
{
    public override void upgradeItems()
    {
        applyUpgradeLooks(GameConstants.upgradeTable1Tikka);
        applyCookingLooks();
        setPrice();
        nameOfItem = GameConstants.table1Tikka;
    }

    public override void setPrice() => priceOfItem = GameEconomy.instance.PRICE_OF_TABLE_1_TIKKA;
}

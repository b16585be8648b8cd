using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table1;

/// <summary>The lettuce carries the name the steak dishes' recipes expect.</summary>
public class Table1_Salad_Lettuce : Table1_AdOns
{
    public override void upgradeItems() =>
        upgradeAdOn(GameConstants.upgradeTable1SaladLettuce, GameEconomy.instance.PRICE_OF_TABLE_1_SALAD_LETTUCE, GameConstants.table1Cucumber, lockable: false);
}

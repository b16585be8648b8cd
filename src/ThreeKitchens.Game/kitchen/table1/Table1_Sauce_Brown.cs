/*
 * A brown sauce add-on, set up as lockable through the inherited upgradeAdOn.
 */
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table1;

public class Table1_Sauce_Brown : Table1_AdOns
{
    public override void upgradeItems() =>
        upgradeAdOn(GameConstants.upgradeTable1SauceBrown, GameEconomy.instance.PRICE_OF_TABLE_1_SAUCE_BROWN, GameConstants.table1BrownSauce, lockable: true);

    /// <summary>
    /// Reads the same price that upgradeItems passes on, so change both together.
    /// </summary>
    public override void setPrice() => priceOfItem = GameEconomy.instance.PRICE_OF_TABLE_1_SAUCE_BROWN;
}

/*
 * A pasta side whose on-plate look depends on the lobster's level as well as its own.
 */
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table2;

public class Table2_Pasta : Table2_AdOns
{
    /// <summary>
    /// With the lobster at level 1 and the pasta at 0, the look is upgrade1InPlateSprites[0].
    /// </summary>
    public override void upgradeItems() =>
        upgradeTable2AdOn(GameConstants.upgradeTable2Pata, GameConstants.upgradeTable2Lobster,
            GameEconomy.instance.PRICE_OF_TABLE_2_PASTA, GameConstants.table2Pasta);

    public override void setPrice() => priceOfItem = GameEconomy.instance.PRICE_OF_TABLE_2_PASTA;
}

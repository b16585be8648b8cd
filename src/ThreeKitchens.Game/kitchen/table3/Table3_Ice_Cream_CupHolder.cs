using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table3;

/// <summary>A slot where one ice cream waits for its topping; it opens with the machine's level.</summary>
public class Table3_Ice_Cream_CupHolder : Table3_ReadyToServeItemHolder
{
    public Table3_Ice_Cream? itemInHolder;

    public override void placeItemOnPosition(GameObject item) =>
        placeForToppings(item, ref itemInHolder, Table3Statistics.PRICE_OF_TABLE_3_ICE_CREAM.value, Table3Stations.iceCreamCupSteps);

    public override void upgradeHolders() => openWithMachine(GameConstants.upgradeTable3IceCreamMaker);
}

using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table3;

/// <summary>A slot where one pie waits for its toppings; hidden until the player has gone past the pie's first level.</summary>
public class Table3_PieHolder : Table3_ReadyToServeItemHolder
{
    public Table3_Pie? itemInHolder;

    public override void placeItemOnPosition(GameObject item) =>
        placeForToppings(item, ref itemInHolder, Table3Statistics.PRICE_OF_TABLE_3_PIE.value, Table3Stations.pieHolderSteps);

    public override void upgradeHolders()
    {
        if (GameEconomy.instance.getPreffrenceValue(GameConstants.levelNumber) <= Table3Stations.pieHolderLevel) return;
        openWithMachine(GameConstants.upgradeTable3PieMaker);
    }
}

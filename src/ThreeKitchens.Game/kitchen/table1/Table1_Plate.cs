using ThreeKitchens.Game.art;

namespace ThreeKitchens.Game.kitchen.table1;

/// <summary>A restaurant-1 plate; it names its dish from the grill's recipes.</summary>
public class Table1_Plate : Plate
{
    public override void findId() => idOfProduct = ProductsGame.instance.findIdsOfTable1(orderNames);
}

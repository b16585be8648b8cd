using ThreeKitchens.Game.art;

namespace ThreeKitchens.Game.kitchen.table3;

/// <summary>A restaurant-3 plate; it names its dish from the street kitchen's recipes.</summary>
public class Table3_Plate : Plate
{
    public override void findId() => idOfProduct = ProductsGame.instance.findIdsOfTable3(orderNames);
}

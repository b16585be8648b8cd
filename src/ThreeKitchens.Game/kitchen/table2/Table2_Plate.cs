using ThreeKitchens.Game.art;

namespace ThreeKitchens.Game.kitchen.table2;

/// <summary>A restaurant-2 plate; it names its dish from the seafood house's recipes.</summary>
public class Table2_Plate : Plate
{
    public override void findId() => idOfProduct = ProductsGame.instance.findIdsOfTable2(orderNames);
}

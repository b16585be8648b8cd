using ThreeKitchens.Game.art;
using ThreeKitchens.Game.scenes.restaurant;

namespace ThreeKitchens.Game.scenes.table3;

/// <summary>The city street crowd that comes to the street kitchen.</summary>
public static class Table3Customers
{
    public static readonly CustomerFigure[] figures =
        Enumerable.Range(0, Table3CustomerArt.Count).Select(i => new CustomerFigure(Table3CustomerArt.NameOf(i), Table3CustomerArt.IsMan(i))).ToArray();
}

using ThreeKitchens.Game.art;
using ThreeKitchens.Game.scenes.restaurant;

namespace ThreeKitchens.Game.scenes.table2;

/// <summary>The harbour crowd that comes to the seafood house.</summary>
public static class Table2Customers
{
    public static readonly CustomerFigure[] figures =
        Enumerable.Range(0, Table2CustomerArt.Count).Select(i => new CustomerFigure(Table2CustomerArt.NameOf(i), Table2CustomerArt.IsMan(i))).ToArray();
}

using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.kitchen.table1;

/// <summary>The grill's holder slots.</summary>
public class Table1_ReadyToServeItemHolderManager : ReadyToServeItemHolderManager
{
    public Table1? table;

    protected override Table? servingTable => table;
}

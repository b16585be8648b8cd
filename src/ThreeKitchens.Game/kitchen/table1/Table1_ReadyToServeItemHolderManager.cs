namespace ThreeKitchens.Game.kitchen.table1;

/// <summary>The grill's holder slots.</summary>
public class Table1_ReadyToServeItemHolderManager : ReadyToServeItemHolderManager
{
}

namespace ThreeKitchens.Game.kitchen.table3;

/// <summary>A holder slot of the street kitchen.</summary>
public class Table3_ReadyToServeItemHolder : ReadyToServeItemHolder
{
}

namespace ThreeKitchens.Game.kitchen.table1;

/// <summary>A holder slot of the grill; it opens with its machine's upgrade level and wears that level's look.</summary>
public class Table1_ReadyToServeItemHolder : ReadyToServeItemHolder
{
}

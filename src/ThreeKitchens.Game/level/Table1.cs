namespace ThreeKitchens.Game.level;

/// <summary>Restaurant 1's level controller; everything it does is shared with the other restaurants.</summary>
public class Table1 : Table
{
}

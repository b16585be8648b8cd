namespace ThreeKitchens.Game.level;

/// <summary>Restaurant 3's level controller; the street kitchen's stations need nothing of it beyond the shared rules.</summary>
public class Table3 : Table
{
}

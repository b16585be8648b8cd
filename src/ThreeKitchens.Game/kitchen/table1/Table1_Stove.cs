namespace ThreeKitchens.Game.kitchen.table1;

/// <summary>A restaurant-1 grill slot; it cooks as every restaurant's stove does.</summary>
public class Table1_Stove : Stove
{
}

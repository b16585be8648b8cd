namespace ThreeKitchens.Game.kitchen.table2;

/// <summary>A restaurant-2 stove; it cooks as every restaurant's stove does.</summary>
public class Table2_Stove : Stove
{
}

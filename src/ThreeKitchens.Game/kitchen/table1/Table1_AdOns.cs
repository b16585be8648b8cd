namespace ThreeKitchens.Game.kitchen.table1;

/// <summary>A restaurant-1 salad or sauce; it goes onto a plate as every restaurant's add-on does.</summary>
public class Table1_AdOns : AdOns
{
}

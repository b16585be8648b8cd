namespace ThreeKitchens.Game.kitchen.table3;

/// <summary>A restaurant-3 stove: the empanada fryer or a soup stove.</summary>
public class Table3_Stove : Stove
{
}

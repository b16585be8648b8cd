namespace ThreeKitchens.Game.kitchen.table3;

/// <summary>A restaurant-3 food that cooks: an empanada in the fryer, or a soup base and what goes into it on a soup stove.</summary>
public class Table3_CookingItem : CookingItem
{
}

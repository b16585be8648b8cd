namespace ThreeKitchens.Game.kitchen.table3;

/// <summary>A restaurant-3 add-on: the empanadas' sauces, and the toppings of the ice creams and pies.</summary>
public class Table3_AdOns : AdOns
{
}

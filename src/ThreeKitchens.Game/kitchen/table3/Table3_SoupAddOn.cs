namespace ThreeKitchens.Game.kitchen.table3;

/// <summary>
/// What goes into a cooked soup base: a corn or tomato copied from the counter, or a chicken from its holder. Its
/// looks are the soup's once it is in: raw, cooked and burnt.
/// </summary>
public class Table3_SoupAddOn : Table3_CookingItem
{
}

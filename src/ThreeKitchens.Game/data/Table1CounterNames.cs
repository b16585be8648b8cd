namespace ThreeKitchens.Game.data;

/// <summary>The names of the grill's counter objects: its definition's unlocks and its scene both use them.</summary>
public static class Table1CounterNames
{
    // The counter objects' names are part of their saved unlock keys ("Unlock_Item_Status" + name): never rename them.
    // The cupcake box is earned once, here, and stands in every kitchen under this name.
    public const string steakTrayName = "Table1 Steak";
    public const string tikkaTrayName = "Table1 Tikka";
    public const string lettuceName = "Table1 Lettuce";
    public const string tomatoName = "Table1 Tomato";
    public const string brownSauceName = "Table1 Brown Sauce";
    public const string redSauceName = "Table1 Red Sauce";
    public const string juicerName = "Table1 Juicer";
    public const string cakeMakerName = "Table1 Cake Maker";
    public const string cupcakeBoxName = "Table1 Cupcake Box";
}

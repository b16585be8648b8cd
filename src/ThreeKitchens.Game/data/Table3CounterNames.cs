namespace ThreeKitchens.Game.data;

/// <summary>The names of the street kitchen's counter objects: its definition's unlocks and its scene both use them.</summary>
public static class Table3CounterNames
{
    // The counter objects' names are part of their saved unlock keys ("Unlock_Item_Status" + name): never rename them.
    public const string empanadaName = "Table3 Empanada";
    public const string soupName = "Table3 Soup";
    public const string steamerName = "Table3 Steamer";
    public const string cornName = "Table3 Corn";
    public const string tomatoName = "Table3 Tomato";
    public const string greenSauceName = "Table3 Green Sauce";
    public const string redSauceName = "Table3 Red Sauce";
    public const string juicerName = "Table3 Juicer";
    public const string iceCreamMakerName = "Table3 Ice Cream Maker";
    public const string pieMakerName = "Table3 Pie Maker";
    public const string pistaName = "Table3 Pista";
    public const string mangoName = "Table3 Mango";
    public const string strawberryName = "Table3 Strawberry";
    public const string creamName = "Table3 Cream";
    public const string pieMangoName = "Table3 Pie Mango";
    public const string pieStrawberryName = "Table3 Pie Strawberry";
}

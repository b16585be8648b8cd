namespace ThreeKitchens.Game.data;

/// <summary>The names of the seafood house's counter objects: its definition's unlocks and its scene both use them.</summary>
public static class Table2CounterNames
{
    // The counter objects' names are part of their saved unlock keys ("Unlock_Item_Status" + name): never rename them.
    public const string octopusTrayName = "Table2 Octopus";
    public const string lobsterTrayName = "Table2 Lobster";
    public const string jugName = "Table2 Jug";
    public const string cucumberName = "Table2 Cucumber";
    public const string cucumberTrayName = "Table2 Cucumber Tray";
    public const string whiteSauceName = "Table2 White Sauce";
    public const string onionName = "Table2 Onion";
    public const string vegiCupMakerName = "Table2 Vegi Cup Maker";
    public const string pastaName = "Table2 Pasta";
}

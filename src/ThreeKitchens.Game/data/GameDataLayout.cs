namespace ThreeKitchens.Game.data;

/// <summary>
/// The shape of the level-data file, written down once: the loader, the validator and the level
/// generator all read it, so they cannot disagree.
/// <code>
/// $            an array; only element 0 is read
/// $[0]         the level list; element L is level L (element 0 is a placeholder)
/// $[0][L]      the sub-levels of level L, exactly three
/// $[0][L][s]   an array whose element 0 is the record of sub-level s + 1
/// </code>
/// </summary>
public static class GameDataLayout
{
    public const string ResourceName = "GameData";
    public const string FileName = "GameData.json";

    /// <summary>The level selected when the game starts, before the player picks one; the file must hold it.</summary>
    public const int StartupLevel = 43;
    public const int StartupSubLevel = 1;

    public const int SubLevelsPerLevel = 3;

    /// <summary>The levels the map shows; the file must hold every one of them.</summary>
    public const int LevelCount = 80;

    /// <summary>A level-data file larger than this is refused without being read: the game's own is about 0.3 MB.</summary>
    public const int MaxFileCharacters = 4 * 1024 * 1024;

    /// <summary>How many problems the validator lists; the rest are counted.</summary>
    public const int MaxReportedProblems = 200;

    /// <summary>Order slots in a customer's bubble.</summary>
    public const int MaxOrdersPerCustomer = 3;

    public const string Time = "Time";
    public const string Dishes = "Dishes";
    public const string ThumbsUp = "Thumbs Up";
    public const string Coins = "Coins";
    public const string Key = "Key";
    public const string CustomerTime = "Customer Time";
    public const string SideTargetNumber = "Side Target Number";
    public const string GpNo = "GP_NO";
    public const string UnlockItems = "Unlock Items";
    public const string Customers = "Customers";

    /// <summary>Customer keys are this prefix followed by 1, 2, … n.</summary>
    public const string OrderKeyPrefix = "Order ";

    public static readonly IReadOnlyList<RecordField> RecordFields =
    [
        new(Time, RecordFieldKind.Integer, int.MinValue, int.MaxValue, "seconds on the clock; 0 or less ends the level when its customers are gone"),
        new(Dishes, RecordFieldKind.Integer, 0, int.MaxValue, "dishes to serve"),
        new(ThumbsUp, RecordFieldKind.Integer, 0, int.MaxValue, "customers to send away happy"),
        new(Coins, RecordFieldKind.Integer, 0, int.MaxValue, "coins to earn"),
        new(Key, RecordFieldKind.Integer, 0, 1, "1 when the sub-level gives the level's key"),
        new(CustomerTime, RecordFieldKind.Integer, 1, int.MaxValue, "each customer's patience in seconds"),
        new(SideTargetNumber, RecordFieldKind.Integer, 0, 3, "0 none, 1 no angry customer, 2 nothing burns, 3 nothing thrown away"),
        new(GpNo, RecordFieldKind.Integer, 0, 2, "the restaurant that plays it"),
        new(UnlockItems, RecordFieldKind.IntegerList, 0, int.MaxValue, "positions in the restaurant's list of unlockable counter objects"),
        new(Customers, RecordFieldKind.Customers, 0, int.MaxValue, "in the order they come"),
    ];

    /// <summary>Targets in the order the level controller tries them; the first of 1 or more is in force.</summary>
    public static readonly IReadOnlyList<string> TargetKeys = [Coins, Dishes, ThumbsUp];

    public static string OrderKey(int orderNumber) =>
        orderNumber >= 1 && orderNumber <= MaxOrdersPerCustomer ? orderKeys[orderNumber] : OrderKeyPrefix + orderNumber;

    // Every order of every customer is looked up by its key when the file is read.
    private static readonly string[] orderKeys = Enumerable.Range(0, MaxOrdersPerCustomer + 1).Select(n => OrderKeyPrefix + n).ToArray();
}

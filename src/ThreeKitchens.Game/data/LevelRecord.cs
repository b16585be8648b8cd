namespace ThreeKitchens.Game.data;

/// <summary>One sub-level of the level-data file, as read and checked.</summary>
public sealed record LevelRecord(
    int Time,
    int Dishes,
    int ThumbsUp,
    int Coins,
    int Key,
    int CustomerTime,
    int SideTargetNumber,
    int GpNo,
    IReadOnlyList<int> UnlockItems,
    IReadOnlyList<IReadOnlyList<string>> Customers);

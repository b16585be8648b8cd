namespace ThreeKitchens.Engine.Storage;

/// <summary>The primary SQLite result codes the store tells apart.</summary>
internal static class SqliteErrorCodes
{
    public const int Permission = 3;
    public const int Busy = 5;
    public const int Locked = 6;
    public const int ReadOnly = 8;
    public const int IoError = 10;
    public const int Corrupt = 11;
    public const int Full = 13;
    public const int CantOpen = 14;
    public const int NotADatabase = 26;

    /// <summary>The file itself is damaged, as opposed to busy, locked, full or failing for now.</summary>
    public static bool IsDamage(int code) => code is Corrupt or NotADatabase;

    /// <summary>The cause of a passing failure, in words a player can act on.</summary>
    public static string Describe(int code) => code switch
    {
        Busy or Locked => "another program is holding it locked",
        Full => "the disk is full",
        IoError => "the disk reported a read or write error",
        CantOpen => "one of its files cannot be opened",
        ReadOnly or Permission => "it may not be written",
        _ => "SQLite could not use it",
    };
}

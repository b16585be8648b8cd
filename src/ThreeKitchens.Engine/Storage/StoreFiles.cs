namespace ThreeKitchens.Engine.Storage;

/// <summary>The file names of a store in its data folder.</summary>
internal sealed class StoreFiles
{
    public const int BackupCount = 3;

    public StoreFiles(string directory)
    {
        Directory = directory;
        Database = Path.Combine(directory, "prefs.db");
        BackupInProgress = Path.Combine(directory, "prefs.backup.tmp");
        RestoreInProgress = Path.Combine(directory, "prefs.restore.tmp");
        Lock = Path.Combine(directory, "prefs.lock");
        RecoveryNotice = Path.Combine(directory, "prefs.recovered");
    }

    public string Directory { get; }

    public string Database { get; }

    /// <summary>SQLite's write-ahead log of the database: commits not yet folded into it.</summary>
    public string WriteAheadLog => Database + "-wal";

    /// <summary>The companions SQLite keeps beside the database; they belong to it and travel with it.</summary>
    public IEnumerable<string> DatabaseCompanions => [WriteAheadLog, Database + "-shm", Database + "-journal"];

    /// <summary>The database, its companions and the lock: the files a start makes before it reads anything.</summary>
    public IEnumerable<string> OwnFiles => [Database, .. DatabaseCompanions, Lock];

    /// <summary>Where a session backup is written before it joins the rotation.</summary>
    public string BackupInProgress { get; }

    /// <summary>Where a backup is copied before it takes the database's name, so a full disk never leaves half a database.</summary>
    public string RestoreInProgress { get; }

    /// <summary>What the last recovery did, until the player has seen it.</summary>
    public string RecoveryNotice { get; }

    /// <summary>Held by the copy of the game that uses the folder.</summary>
    public string Lock { get; }

    /// <summary>Backup 1 is the newest, backup 3 the oldest.</summary>
    public string Backup(int number) => Path.Combine(Directory, $"prefs.backup{number}.db");

    /// <summary>A copy kept on the player's request, such as the progress before a reset.</summary>
    public string KeptCopy(string label, DateTime when) => Path.Combine(Directory, $"prefs.{label}-{when:yyyyMMdd-HHmmss}.db");

    public string SetAsideName(DateTime when) => $"{Database}.corrupt-{when:yyyyMMddHHmmss}";

    public static string SetAsideName(string file, DateTime when) => $"{file}.corrupt-{when:yyyyMMddHHmmss}";
}

using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace ThreeKitchens.Engine.Storage;

/// <summary>
/// The desktop store: an SQLite database "prefs.db" in the data folder, in WAL mode. Each set
/// is its own committed transaction, in the log file once it returns, so it survives a killed
/// game; it waits for no disk. After each batch a worker flushes the log to the disk, so a
/// level's result or a purchase also survives a power cut soon after. Reads come from a mirror
/// loaded at open. Folding the log into the database file and backups run on the worker too.
/// </summary>
public sealed class SqlitePreferenceStore : IPreferenceStore
{
    private const string Upsert =
        "INSERT INTO prefs (key, value) VALUES ($key, $value) ON CONFLICT (key) DO UPDATE SET value = excluded.value";

    private readonly SqliteConnection connection;
    private readonly StoreFiles files;
    private readonly PreferenceMirror mirror;
    private readonly Action<string> logWarning;
    private readonly SqliteCommand setCommand;
    private readonly SqliteParameter setKey;
    private readonly SqliteParameter setValue;
    private readonly SqliteCommand deleteCommand;
    private readonly SqliteParameter deleteKey;
    private readonly SqliteCommand deleteAllCommand;
    private readonly SqliteCommand commitCommand;
    private readonly SqliteCommand rollbackCommand;
    private readonly StoreFolderLock folderLock;
    private Dictionary<string, PreferenceValue?> unwritten = new(StringComparer.Ordinal);
    private bool clearBeforeUnwritten;
    private int batchDepth;
    private bool disposed;
    private const int FoldEveryCommits = 1000;

    /// <summary>The worker's commit that starts a new log syncs the log's header: milliseconds, and never waited for longer than this.</summary>
    private static readonly TimeSpan WorkerLockWait = TimeSpan.FromMilliseconds(250);

    private readonly StoreWorker worker;

    /// <summary>
    /// The connection locks every other one out (see <see cref="SqliteFile.Open"/>), so the
    /// worker's folds and backups cannot run; closing folds the log instead.
    /// </summary>
    private readonly bool openedOnFullDisk;
    private int commitsSinceFold;

    private SqlitePreferenceStore(SqliteConnection connection, StoreFiles files, PreferenceMirror mirror, StoreFolderLock folderLock, Action<string> logWarning, bool openedOnFullDisk)
    {
        this.openedOnFullDisk = openedOnFullDisk;
        WriteProblem = openedOnFullDisk ? StoreWriteProblem.DiskFull : StoreWriteProblem.None;
        this.connection = connection;
        this.files = files;
        this.mirror = mirror;
        this.folderLock = folderLock;
        this.logWarning = logWarning;
        worker = new StoreWorker(files);
        setCommand = Prepare(Upsert);
        setKey = setCommand.Parameters.Add("$key", SqliteType.Text);
        setValue = setCommand.Parameters.Add("$value", SqliteType.Integer);
        deleteCommand = Prepare("DELETE FROM prefs WHERE key = $key");
        deleteKey = deleteCommand.Parameters.Add("$key", SqliteType.Text);
        deleteAllCommand = Prepare("DELETE FROM prefs");
        commitCommand = Prepare("COMMIT");
        rollbackCommand = Prepare("ROLLBACK");
    }

    /// <summary>
    /// Opens (or creates) the store in <paramref name="directory"/>, creating the folder when missing.
    /// A damaged store is set aside and replaced by the newest good backup or a fresh one, with
    /// one line to <paramref name="logWarning"/> and a <see cref="Recovery"/> report; a stored
    /// value of the wrong kind is repaired on its own. Then this session's backup is taken.
    /// On a full disk the store is read and opens with <see cref="StoreWriteProblem.DiskFull"/>,
    /// taking no backup: the changes wait in memory until there is room.
    /// </summary>
    /// <exception cref="StoreUnavailableException">
    /// The folder cannot be created or written, another copy of the game uses it, or the store
    /// is busy, locked or failing right now, or on a full disk and cannot be read; no file was changed then.
    /// </exception>
    public static SqlitePreferenceStore Open(string directory, Action<string> logWarning)
    {
        ArgumentNullException.ThrowIfNull(directory);
        ArgumentNullException.ThrowIfNull(logWarning);
        var files = new StoreFiles(Path.GetFullPath(directory));
        var diskFull = StoreFolder.EnsureWritable(files);
        var filesBefore = files.OwnFiles.Where(File.Exists).ToHashSet();
        var folderLock = StoreFolderLock.Take(files);
        try
        {
            // A recovery of an earlier launch is still told when that launch ended before the player saw it.
            var recovery = Recover(files, logWarning) ?? StoreRecoveryNotice.Read(files);
            var connection = OpenLive(files, logWarning, exclusive: diskFull);
            var (mirror, repairs) = Load(connection, files);
            if (diskFull)
            {
                logWarning($"The disk of {files.Directory} is full ({FreeSpace(files)}); saved data is read, and changes are kept in memory until there is room. No backup is taken.");
            }
            else
            {
                StoreBackups.TakeSessionBackup(connection, files, logWarning);
            }

            var store = new SqlitePreferenceStore(connection, files, mirror, folderLock, logWarning, diskFull) { Recovery = recovery };
            store.Repair(repairs);
            return store;
        }
        catch (Exception e) when (diskFull && e is StoreUnavailableException or SqliteException or IOException && !IsLockedOut(e))
        {
            folderLock.Dispose();
            RemoveNewFiles(files, filesBefore);
            throw StoreUnavailableException.ForFullDisk(files.Directory, FreeSpace(files), e);
        }
        catch
        {
            folderLock.Dispose();
            throw;
        }
    }

    private static bool IsLockedOut(Exception e) =>
        (e as SqliteException ?? e.InnerException as SqliteException)?.SqliteErrorCode is SqliteErrorCodes.Busy or SqliteErrorCodes.Locked;

    private static string FreeSpace(StoreFiles files) =>
        StoreFolder.FreeBytes(files.Directory) is { } free ? $"{free / 1024} KB free" : "no room left";

    /// <summary>A start that failed on a full disk takes away the files it made, which hold nothing of the player's.</summary>
    private static void RemoveNewFiles(StoreFiles files, HashSet<string> filesBefore)
    {
        foreach (var made in files.OwnFiles.Where(file => !filesBefore.Contains(file)))
        {
            try
            {
                File.Delete(made);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Left behind; the next start deals with it as with any file of a cut-short start.
            }
        }
    }

    public bool HasKey(string key) => mirror.HasKey(key);

    public int GetInt(string key, int defaultValue = 0) => mirror.GetInt(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => mirror.GetString(key, defaultValue);

    public StoreWriteProblem WriteProblem { get; private set; }

    public StoreRecoveryReport? Recovery { get; private init; }

    public void RecoveryNoticeSeen()
    {
        try
        {
            StoreRecoveryNotice.Seen(files);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            logWarning($"Could not remove {files.RecoveryNotice} ({e.Message}); the next launch tells of the recovery again.");
        }
    }

    public void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, PreferenceValue.Of(value));
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        ObjectDisposedException.ThrowIf(disposed, this);
        mirror.Remove(key);
        unwritten[key] = null;
        WriteUnlessBatching();
    }

    public void DeleteAll()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        mirror.Clear();
        unwritten.Clear();
        clearBeforeUnwritten = true;
        WriteUnlessBatching();
    }

    public void Batch(Action writes)
    {
        ArgumentNullException.ThrowIfNull(writes);
        ObjectDisposedException.ThrowIf(disposed, this);
        if (batchDepth > 0)
        {
            writes();
            return;
        }

        var mirrorBefore = mirror.Snapshot();
        var unwrittenBefore = new Dictionary<string, PreferenceValue?>(unwritten, StringComparer.Ordinal);
        var clearBefore = clearBeforeUnwritten;
        batchDepth++;
        try
        {
            writes();
        }
        catch
        {
            mirror.Restore(mirrorBefore);
            unwritten = unwrittenBefore;
            clearBeforeUnwritten = clearBefore;
            throw;
        }
        finally
        {
            batchDepth--;
        }

        WriteUnwritten(flushAfter: true);
    }

    public void RetryWrites()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (batchDepth > 0)
        {
            return;
        }

        if (UnwrittenCount == 0 && openedOnFullDisk && WriteProblem == StoreWriteProblem.DiskFull
            && StoreFolder.FreeBytes(files.Directory) >= StoreFolder.LowSpaceBytes)
        {
            logWarning($"There is room on the disk of {files.Directory} again; changes are stored as they come.");
            WriteProblem = StoreWriteProblem.None;
        }

        WriteUnwritten(flushAfter: true);
    }

    /// <summary>Starts a rotating backup on the worker and returns at once; backups asked for while one runs follow it.</summary>
    public void TakeBackup()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        worker.ReportWarnings(logWarning);
        if (!openedOnFullDisk)
        {
            worker.BackUpSoon();
        }
    }

    /// <summary>Waits for the backups, flushes and folds asked for so far to be done.</summary>
    public void WaitForBackgroundWork()
    {
        worker.WaitForJobs();
        worker.ReportWarnings(logWarning);
    }

    /// <summary>Runs at the start of each background flush of the log; lets a test make it fail.</summary>
    internal Action? BeforeBackgroundFlush
    {
        get => worker.BeforeFlush;
        set => worker.BeforeFlush = value;
    }

    public string? KeepCopy(string label)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        var path = files.KeptCopy(label, DateTime.Now);
        return StoreBackups.TryWriteCopy(connection, path, logWarning) ? path : null;
    }

    /// <summary>Asks the worker to fold the log into the database file when anything was committed since the last fold.</summary>
    public void Checkpoint()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        worker.ReportWarnings(logWarning);
        RetryWrites();
        if (commitsSinceFold > 0 && !openedOnFullDisk)
        {
            FoldSoon();
        }
    }

    private void FoldSoon()
    {
        commitsSinceFold = 0;
        worker.FoldSoon();
    }

    /// <summary>
    /// Waits for the worker's jobs, then closes. The store's own connection closes last, and
    /// SQLite folds the whole log into the database file, synced, before it removes the log.
    /// </summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        RetryWrites();
        worker.Dispose();
        worker.ReportWarnings(logWarning);
        if (UnwrittenCount > 0)
        {
            logWarning($"{UnwrittenCount} changed value(s) could not be written to {files.Database} before closing ({WriteProblem}).");
        }

        disposed = true;
        foreach (var command in new[] { setCommand, deleteCommand, deleteAllCommand, commitCommand, rollbackCommand })
        {
            command.Dispose();
        }

        connection.Dispose();
        folderLock.Dispose();
    }

    /// <summary>How many changes are held in memory only, waiting for writing to work again.</summary>
    internal int UnwrittenCount => unwritten.Count + (clearBeforeUnwritten ? 1 : 0);

    /// <summary>Lets the database grow no more, as a disk that filled up would (SQLite cannot shrink the cap below the current size).</summary>
    internal void LimitToCurrentSize() => SetMaxPageCount(1);

    internal void RemoveSizeLimit() => SetMaxPageCount(int.MaxValue);

    private void SetMaxPageCount(long pages)
    {
        using var command = Prepare($"PRAGMA max_page_count = {pages}");
        command.ExecuteNonQuery();
    }

    private void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ObjectDisposedException.ThrowIf(disposed, this);
        mirror.Set(key, value);
        unwritten[key] = value;
        WriteUnlessBatching();
    }

    private void WriteUnlessBatching()
    {
        if (batchDepth == 0)
        {
            WriteUnwritten(flushAfter: false);
        }
    }

    /// <summary>
    /// Writes every change not yet stored in one transaction. When that fails (a full disk),
    /// the changes stay in memory, where the game reads them, and are written with the next
    /// change or retry; the first failure of a run and the recovery are logged. After a batch,
    /// and after changes that had been kept in memory, the worker flushes the log to the disk.
    /// </summary>
    private void WriteUnwritten(bool flushAfter)
    {
        if (UnwrittenCount == 0)
        {
            return;
        }

        worker.NoteWrite();
        try
        {
            if (!BeginWithoutWaiting())
            {
                OnWriteBusy();
                return;
            }

            try
            {
                WriteChanges();
                commitCommand.ExecuteNonQuery();
            }
            catch (SqliteException)
            {
                RollBack();
                throw;
            }
        }
        catch (SqliteException e)
        {
            OnWriteFailed(e);
            return;
        }

        worker.NoteWrite();
        if (++commitsSinceFold >= FoldEveryCommits && !openedOnFullDisk)
        {
            // A long scene without a load would let the log grow on and on.
            FoldSoon();
        }

        if (WriteProblem != StoreWriteProblem.None)
        {
            logWarning($"Writing to {files.Database} works again; {UnwrittenCount} kept change(s) are stored now.");
            flushAfter = true;
        }

        if (flushAfter)
        {
            worker.FlushSoon();
        }

        unwritten.Clear();
        clearBeforeUnwritten = false;
        WriteProblem = StoreWriteProblem.None;
    }

    /// <summary>
    /// Takes the write lock, or returns false at once when another program holds it: the game
    /// never waits for another program. The worker holds it a moment to start a new log; that
    /// moment is waited for.
    /// </summary>
    private bool BeginWithoutWaiting()
    {
        if (TryBegin(TimeSpan.Zero))
        {
            return true;
        }

        return TryBegin(worker.HoldsWriteLock ? WorkerLockWait : TimeSpan.Zero);
    }

    // SQLite's own busy wait, which the commands of Microsoft.Data.Sqlite would stretch to their timeout.
    private bool TryBegin(TimeSpan wait)
    {
        var handle = connection.Handle!;
        raw.sqlite3_busy_timeout(handle, (int)wait.TotalMilliseconds);
        var result = raw.sqlite3_exec(handle, "BEGIN IMMEDIATE");
        if (result is SqliteErrorCodes.Busy or SqliteErrorCodes.Locked)
        {
            return false;
        }

        SqliteException.ThrowExceptionForRC(result, handle);
        return true;
    }

    private void OnWriteBusy()
    {
        if (WriteProblem != StoreWriteProblem.Busy)
        {
            logWarning($"Writing to {files.Database} must wait: another program holds it locked; {UnwrittenCount} change(s) are kept in memory and written as soon as it lets go.");
        }

        WriteProblem = StoreWriteProblem.Busy;
    }

    private void WriteChanges()
    {
        if (clearBeforeUnwritten)
        {
            deleteAllCommand.ExecuteNonQuery();
        }

        foreach (var (key, value) in unwritten)
        {
            if (value is { } stored)
            {
                setKey.Value = key;
                setValue.SqliteType = stored.IsText ? SqliteType.Text : SqliteType.Integer;
                setValue.Value = stored.IsText ? stored.Text : stored.Number;
                setCommand.ExecuteNonQuery();
            }
            else
            {
                deleteKey.Value = key;
                deleteCommand.ExecuteNonQuery();
            }
        }
    }

    private void RollBack()
    {
        try
        {
            rollbackCommand.ExecuteNonQuery();
        }
        catch (SqliteException)
        {
            // SQLite may have rolled the transaction back itself; nothing is left to undo.
        }
    }

    private void OnWriteFailed(SqliteException e)
    {
        var problem = e.SqliteErrorCode == SqliteErrorCodes.Full ? StoreWriteProblem.DiskFull : StoreWriteProblem.WriteFailed;
        if (WriteProblem == StoreWriteProblem.None)
        {
            logWarning($"Writing to {files.Database} failed ({e.Message}); {UnwrittenCount} change(s) are kept in memory and written as soon as writing works again.");
        }

        WriteProblem = problem;
    }

    private SqliteCommand Prepare(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    private static StoreRecoveryReport? Recover(StoreFiles files, Action<string> logWarning)
    {
        try
        {
            return StoreRecovery.EnsureReadable(files, logWarning);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw StoreUnavailableException.ForFolder(files.Directory, $"its saved data could not be read nor set aside ({e.Message})", e);
        }
    }

    private static SqliteConnection OpenLive(StoreFiles files, Action<string> logWarning, bool exclusive)
    {
        SqliteConnection? connection = null;
        try
        {
            connection = SqliteFile.Open(files.Database, SqliteOpenMode.ReadWriteCreate, exclusive);
            if (Query(connection, "PRAGMA journal_mode = WAL") is not "wal" and var mode)
            {
                logWarning($"Saved data {files.Database} could not use a write-ahead log (journal mode {mode}); each set is still committed on its own, only slower.");
            }

            // NORMAL: a commit returns once it is in the log file, without waiting for the disk; the
            // worker flushes the log after batches. This connection never folds the log on its own.
            Execute(connection, "PRAGMA synchronous = NORMAL");
            Execute(connection, "PRAGMA wal_autocheckpoint = 0");
            Execute(connection, SqliteFile.CreateTable);
            return connection;
        }
        catch (SqliteException e)
        {
            connection?.Dispose();
            throw StoreUnavailableException.ForPassingFailure(files.Directory, Path.GetFileName(files.Database), e);
        }
    }

    private static (PreferenceMirror Mirror, List<ValueRepair> Repairs) Load(SqliteConnection connection, StoreFiles files)
    {
        var mirror = new PreferenceMirror();
        var repairs = new List<ValueRepair>();
        try
        {
            SqliteFile.ReadAll(connection, (key, value) => mirror.Set(key, value), repairs.Add);
        }
        catch (SqliteException e)
        {
            connection.Dispose();
            throw StoreUnavailableException.ForFolder(files.Directory, $"its saved data could not be read ({e.Message})", e);
        }

        foreach (var repair in repairs.Where(r => r.Value is { } value))
        {
            mirror.Set(repair.Key, repair.Value!.Value);
        }

        return (mirror, repairs);
    }

    /// <summary>Stores the repaired values in one go; each repair is logged.</summary>
    private void Repair(List<ValueRepair> repairs)
    {
        if (repairs.Count == 0)
        {
            return;
        }

        Batch(() =>
        {
            foreach (var repair in repairs)
            {
                logWarning($"Saved value '{repair.Key}' in {files.Database} {repair.What}.");
                if (repair.Value is { } value)
                {
                    Set(repair.Key, value);
                }
                else
                {
                    DeleteKey(repair.Key);
                }
            }
        });
    }

    private static string? Query(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar() as string;
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}

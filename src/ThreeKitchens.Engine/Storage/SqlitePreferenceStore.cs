using Microsoft.Data.Sqlite;

namespace ThreeKitchens.Engine.Storage;

/// <summary>
/// The desktop store: an SQLite database "prefs.db" in the data folder, in WAL mode with full
/// sync, so each set is its own committed transaction and survives a killed process once it
/// has returned. Reads come from a mirror loaded at open. Automatic checkpoints are off, so
/// no set pays for one; <see cref="Checkpoint"/> runs them passively at scene loads.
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
    private readonly SqliteCommand checkpointCommand;
    private bool writesFailing;
    private bool disposed;

    private SqlitePreferenceStore(SqliteConnection connection, StoreFiles files, PreferenceMirror mirror, Action<string> logWarning)
    {
        this.connection = connection;
        this.files = files;
        this.mirror = mirror;
        this.logWarning = logWarning;
        setCommand = Prepare(Upsert);
        setKey = setCommand.Parameters.Add("$key", SqliteType.Text);
        setValue = setCommand.Parameters.Add("$value", SqliteType.Integer);
        deleteCommand = Prepare("DELETE FROM prefs WHERE key = $key");
        deleteKey = deleteCommand.Parameters.Add("$key", SqliteType.Text);
        deleteAllCommand = Prepare("DELETE FROM prefs");
        checkpointCommand = Prepare("PRAGMA wal_checkpoint(PASSIVE)");
    }

    /// <summary>
    /// Opens (or creates) the store in <paramref name="directory"/>, creating the folder when missing.
    /// An unreadable store is set aside and replaced by the newest good backup or a fresh one,
    /// with one line to <paramref name="logWarning"/>; then this session's backup is taken.
    /// </summary>
    /// <exception cref="StoreUnavailableException">The folder cannot be created or written.</exception>
    public static SqlitePreferenceStore Open(string directory, Action<string> logWarning)
    {
        ArgumentNullException.ThrowIfNull(directory);
        ArgumentNullException.ThrowIfNull(logWarning);
        var files = new StoreFiles(Path.GetFullPath(directory));
        StoreFolder.EnsureWritable(files);
        Recover(files, logWarning);
        var connection = OpenLive(files, logWarning);
        var mirror = Load(connection, files);
        StoreBackups.TakeSessionBackup(connection, files, logWarning);
        return new SqlitePreferenceStore(connection, files, mirror, logWarning);
    }

    public bool HasKey(string key) => mirror.HasKey(key);

    public int GetInt(string key, int defaultValue = 0) => mirror.GetInt(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => mirror.GetString(key, defaultValue);

    public void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value), value);

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, PreferenceValue.Of(value), value);
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        deleteKey.Value = key;
        Write(deleteCommand, $"the removal of {key}");
        mirror.Remove(key);
    }

    public void DeleteAll()
    {
        Write(deleteAllCommand, "the removal of all keys");
        mirror.Clear();
    }

    public string? KeepCopy(string label)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        var path = files.KeptCopy(label, DateTime.Now);
        return StoreBackups.TryWriteCopy(connection, path, logWarning) ? path : null;
    }

    public void Checkpoint()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        Write(checkpointCommand, "a checkpoint");
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        Checkpoint();
        disposed = true;
        foreach (var command in new[] { setCommand, deleteCommand, deleteAllCommand, checkpointCommand })
        {
            command.Dispose();
        }

        connection.Dispose();
    }

    private void Set(string key, PreferenceValue value, object boundValue)
    {
        ArgumentNullException.ThrowIfNull(key);
        setKey.Value = key;
        setValue.SqliteType = value.IsText ? SqliteType.Text : SqliteType.Integer;
        setValue.Value = boundValue;
        Write(setCommand, key);
        mirror.Set(key, value);
    }

    /// <summary>
    /// Runs one write in its own transaction. A failing disk does not stop the game: the value
    /// stays in the mirror for this session and the first failure of a run is logged.
    /// </summary>
    private void Write(SqliteCommand command, string what)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        try
        {
            command.ExecuteNonQuery();
            writesFailing = false;
        }
        catch (SqliteException e)
        {
            if (!writesFailing)
            {
                logWarning($"Writing {what} to {files.Database} failed ({e.Message}); changes are kept for this session only until writing works again.");
            }

            writesFailing = true;
        }
    }

    private SqliteCommand Prepare(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    private static void Recover(StoreFiles files, Action<string> logWarning)
    {
        try
        {
            StoreRecovery.EnsureReadable(files, logWarning);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw StoreUnavailableException.ForFolder(files.Directory, $"its saved data could not be read nor set aside ({e.Message})", e);
        }
    }

    private static SqliteConnection OpenLive(StoreFiles files, Action<string> logWarning)
    {
        SqliteConnection? connection = null;
        try
        {
            connection = SqliteFile.Open(files.Database, SqliteOpenMode.ReadWriteCreate);
            if (Query(connection, "PRAGMA journal_mode = WAL") is not "wal" and var mode)
            {
                logWarning($"Saved data {files.Database} could not use a write-ahead log (journal mode {mode}); each set is still committed on its own, only slower.");
            }

            Execute(connection, "PRAGMA synchronous = FULL");
            Execute(connection, "PRAGMA wal_autocheckpoint = 0");
            Execute(connection, SqliteFile.CreateTable);
            return connection;
        }
        catch (SqliteException e)
        {
            connection?.Dispose();
            throw StoreUnavailableException.ForFolder(files.Directory, $"its saved data could not be opened ({e.Message})", e);
        }
    }

    private static PreferenceMirror Load(SqliteConnection connection, StoreFiles files)
    {
        var mirror = new PreferenceMirror();
        var problem = SqliteFile.ReadAll(connection, row => mirror.Set(row.Key, row.Value));
        if (problem is not null)
        {
            connection.Dispose();
            throw StoreUnavailableException.ForFolder(files.Directory, $"its saved data could not be read ({problem})");
        }

        return mirror;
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

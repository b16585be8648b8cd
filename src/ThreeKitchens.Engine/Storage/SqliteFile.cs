using Microsoft.Data.Sqlite;

namespace ThreeKitchens.Engine.Storage;

/// <summary>Opens and checks the SQLite files of a store.</summary>
internal static class SqliteFile
{
    public const string CreateTable =
        "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, value) WITHOUT ROWID";

    public const string SelectAll = "SELECT key, value FROM prefs";

    /// <summary>How long a store locked by another program is waited for before the game says so.</summary>
    internal static int BusyTimeoutSeconds { get; set; } = 5;

    private static ReadOnlySpan<byte> Header => "SQLite format 3\0"u8;

    /// <summary>
    /// Pooling stays off: a pooled connection keeps the file open after Dispose, and the
    /// recovery renames and copies files only once every handle on them is closed. An
    /// <paramref name="exclusive"/> connection keeps the write-ahead log's index in its own
    /// memory instead of the 32 KB "-shm" file, which a full disk has no room for; it locks
    /// every other connection out while it is open.
    /// </summary>
    public static SqliteConnection Open(string path, SqliteOpenMode mode, bool exclusive = false)
    {
        var builder = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false, DefaultTimeout = BusyTimeoutSeconds };
        var connection = new SqliteConnection(builder.ToString());
        connection.Open();
        if (exclusive)
        {
            try
            {
                using var command = connection.CreateCommand();
                command.CommandText = "PRAGMA locking_mode = EXCLUSIVE";
                command.ExecuteNonQuery();
            }
            catch
            {
                connection.Dispose();
                throw;
            }
        }

        return connection;
    }

    /// <summary>
    /// Why the file is damaged, or null when it passes the quick check and its values read.
    /// Only damage counts: a store that is busy, locked, full or failing for now throws
    /// <see cref="StoreUnavailableException"/> instead, and must not be set aside. A database
    /// without a prefs table is damage too, unless <paramref name="emptyIsFine"/> and it holds no
    /// table at all: a first start cut short before the table was made.
    /// </summary>
    public static string? FindProblem(string path, string directory, bool emptyIsFine = false)
    {
        // SQLite would replay or drop a -wal on opening; a file that is not even a database is
        // turned down before that, so its companions are set aside as they were found.
        var headerProblem = FindHeaderProblem(path);
        if (headerProblem is not null)
        {
            return headerProblem;
        }

        try
        {
            // Exclusive: the check makes no "-shm" file, so it also reads a store on a full disk.
            using var connection = Open(path, SqliteOpenMode.ReadWrite, exclusive: true);
            var problem = QuickCheck(connection) ?? SchemaProblem(connection, emptyIsFine);
            if (problem is null && HasPrefsTable(connection))
            {
                ReadAll(connection, (_, _) => { }, _ => { });
            }

            return problem;
        }
        catch (SqliteException e) when (SqliteErrorCodes.IsDamage(e.SqliteErrorCode))
        {
            return e.Message;
        }
        catch (SqliteException e)
        {
            throw StoreUnavailableException.ForPassingFailure(directory, Path.GetFileName(path), e);
        }
    }

    /// <summary>
    /// Reads every stored value. A value that is not a 32-bit integer nor a text (a real, an
    /// integer beyond 32 bits, NULL, a blob) is handed to <paramref name="onRepair"/> with the
    /// nearest valid value, or none, instead of <paramref name="onValue"/>.
    /// </summary>
    public static void ReadAll(SqliteConnection connection, Action<string, PreferenceValue> onValue, Action<ValueRepair> onRepair)
    {
        using var command = connection.CreateCommand();
        command.CommandText = SelectAll;
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            var key = reader.GetString(0);
            switch (reader.GetValue(1))
            {
                case long number when number is >= int.MinValue and <= int.MaxValue:
                    onValue(key, PreferenceValue.Of((int)number));
                    break;
                case long number:
                    var clamped = (int)Math.Clamp(number, int.MinValue, int.MaxValue);
                    onRepair(new ValueRepair(key, PreferenceValue.Of(clamped), $"was {number}, beyond a 32-bit integer; it is now {clamped}"));
                    break;
                case string text:
                    onValue(key, PreferenceValue.Of(text));
                    break;
                case double real when double.IsFinite(real):
                    var rounded = (int)Math.Clamp(Math.Round(real), int.MinValue, int.MaxValue);
                    onRepair(new ValueRepair(key, PreferenceValue.Of(rounded), $"was the real number {real}; it is now {rounded}"));
                    break;
                case var other:
                    var kind = other is DBNull ? "NULL" : other is byte[] ? "a blob" : "not a number";
                    onRepair(new ValueRepair(key, null, $"was {kind}, neither an integer nor a text; the key is removed"));
                    break;
            }
        }
    }

    private static string? FindHeaderProblem(string path)
    {
        if (Directory.Exists(path))
        {
            return "it is a folder";
        }

        Span<byte> header = stackalloc byte[Header.Length];
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        if (file.Length == 0)
        {
            return "the file is empty";
        }

        return file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) == header.Length && header.SequenceEqual(Header)
            ? null
            : "the file is not an SQLite database";
    }

    /// <summary>
    /// Our table must be there with the columns the store reads and writes: a flipped bit in the
    /// schema renames a column or the table, and every read and write would then fail for good.
    /// </summary>
    private static string? SchemaProblem(SqliteConnection connection, bool emptyIsFine)
    {
        if (!HasPrefsTable(connection))
        {
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT count(*) FROM sqlite_schema WHERE type = 'table'";
            var tables = (long)command.ExecuteScalar()!;
            if (tables > 0)
            {
                return "it holds another program's tables, not saved data";
            }

            return emptyIsFine ? null : "its prefs table is missing";
        }

        var columns = PrefsColumns(connection);
        return columns == "key (key), value" ? null : $"its prefs table has the wrong columns ({columns})";
    }

    /// <summary>The prefs table's columns in order, the primary key marked: "key (key), value" for ours.</summary>
    private static string PrefsColumns(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT name, pk FROM pragma_table_info('prefs') ORDER BY cid";
        using var reader = command.ExecuteReader();
        var columns = new List<string>();
        while (reader.Read())
        {
            columns.Add(reader.GetInt64(1) == 1 ? $"{reader.GetString(0)} (key)" : reader.GetString(0));
        }

        return string.Join(", ", columns);
    }

    private static bool HasPrefsTable(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT count(*) FROM sqlite_schema WHERE type = 'table' AND name = 'prefs'";
        return (long)command.ExecuteScalar()! > 0;
    }

    private static string? QuickCheck(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check";
        using var reader = command.ExecuteReader();
        var first = reader.Read() ? reader.GetString(0) : "no answer";
        return first == "ok" && !reader.Read() ? null : $"integrity check failed: {first}";
    }
}

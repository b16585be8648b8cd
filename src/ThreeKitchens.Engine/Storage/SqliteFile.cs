using Microsoft.Data.Sqlite;

namespace ThreeKitchens.Engine.Storage;

/// <summary>Opens and checks the SQLite files of a store.</summary>
internal static class SqliteFile
{
    public const string CreateTable =
        "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, value) WITHOUT ROWID";

    public const string SelectAll = "SELECT key, value FROM prefs";

    private static ReadOnlySpan<byte> Header => "SQLite format 3\0"u8;

    /// <summary>
    /// Pooling stays off: a pooled connection keeps the file open after Dispose, and the
    /// recovery renames and copies files only once every handle on them is closed.
    /// </summary>
    public static SqliteConnection Open(string path, SqliteOpenMode mode)
    {
        var builder = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false };
        var connection = new SqliteConnection(builder.ToString());
        connection.Open();
        return connection;
    }

    /// <summary>Why the file cannot serve as a store, or null when it passes the quick check and its values read.</summary>
    public static string? FindProblem(string path)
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
            using var connection = Open(path, SqliteOpenMode.ReadWrite);
            return QuickCheck(connection) ?? ReadAll(connection, _ => { });
        }
        catch (SqliteException e)
        {
            return e.Message;
        }
    }

    /// <summary>Reads every stored value; returns why that failed, or null.</summary>
    public static string? ReadAll(SqliteConnection connection, Action<(string Key, PreferenceValue Value)> onValue)
    {
        using var command = connection.CreateCommand();
        command.CommandText = SelectAll;
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            var value = reader.GetValue(1) switch
            {
                long number => PreferenceValue.Of(unchecked((int)number)),
                string text => PreferenceValue.Of(text),
                _ => (PreferenceValue?)null,
            };
            if (value is null)
            {
                return $"the value of '{reader.GetString(0)}' is neither an integer nor a text";
            }

            onValue((reader.GetString(0), value.Value));
        }

        return null;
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

    private static string? QuickCheck(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check";
        using var reader = command.ExecuteReader();
        var first = reader.Read() ? reader.GetString(0) : "no answer";
        return first == "ok" && !reader.Read() ? null : $"integrity check failed: {first}";
    }
}

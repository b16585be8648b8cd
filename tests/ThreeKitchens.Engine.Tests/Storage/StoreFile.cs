/*
 * Lets tests look into a database file, change it by SQL or spoil its bytes without going through
 * the store. Connections are opened without pooling, so that disposing one really closes the file
 * and no handle outlives the call.
 */
using Microsoft.Data.Sqlite;

namespace ThreeKitchens.Engine.Tests.Storage;

/// <summary>Reads and damages store files directly, beside the store.</summary>
public static class StoreFile
{
    /// <summary>
    /// Returns null when the key has no row or its value is not an integer; SQLite hands integers
    /// over as long.
    /// </summary>
    public static int? ReadInt(string path, string key)
    {
        using var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM prefs WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        return command.ExecuteScalar() is long value ? (int)value : null;
    }

    public static void Execute(string path, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    public static byte[] Garbage(int length, int seed)
    {
        var bytes = new byte[length];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    /// <summary>Overwrites everything after the first page, leaving a valid header over damaged tables.</summary>
    public static void DamagePages(string path)
    {
        // The SQLite header keeps the page size at bytes 16 and 17, high byte first: 0x10 and 0x00
        // give 4096.
        var bytes = File.ReadAllBytes(path);
        var firstPage = (bytes[16] << 8) | bytes[17];
        Garbage(bytes.Length - firstPage, 7).CopyTo(bytes, firstPage);
        File.WriteAllBytes(path, bytes);
    }
}

using Microsoft.Data.Sqlite;

namespace ThreeKitchens.Engine.Storage;

/// <summary>
/// The session backup: a fresh copy made by SQLite itself (VACUUM INTO) from the open store,
/// then the closed backup files are rotated by renaming. The live database and its -wal are
/// never copied or moved.
/// </summary>
internal static class StoreBackups
{
    public static void TakeSessionBackup(SqliteConnection connection, StoreFiles files, Action<string> logWarning)
    {
        try
        {
            File.Delete(files.BackupInProgress);
            WriteCopy(connection, files.BackupInProgress);
            Rotate(files);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            RemovePartial(files.BackupInProgress);
            logWarning($"Could not back up saved data in {files.Directory} ({e.Message}); the older backups are kept.");
        }
    }

    /// <summary>A copy of the open store at <paramref name="path"/>; false, with a warning, when it could not be written.</summary>
    public static bool TryWriteCopy(SqliteConnection connection, string path, Action<string> logWarning)
    {
        try
        {
            File.Delete(path);
            WriteCopy(connection, path);
            return true;
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            RemovePartial(path);
            logWarning($"Could not keep a copy of saved data at {path} ({e.Message}).");
            return false;
        }
    }

    /// <summary>A copy cut short by a full disk holds half a database; nothing may mistake it for a backup.</summary>
    private static void RemovePartial(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The next backup deletes it before it writes.
        }
    }

    private static void WriteCopy(SqliteConnection connection, string path)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "VACUUM INTO $path";
        command.Parameters.AddWithValue("$path", path);
        command.ExecuteNonQuery();
    }

    private static void Rotate(StoreFiles files)
    {
        File.Delete(files.Backup(StoreFiles.BackupCount));
        for (var number = StoreFiles.BackupCount - 1; number >= 1; number--)
        {
            if (File.Exists(files.Backup(number)))
            {
                File.Move(files.Backup(number), files.Backup(number + 1));
            }
        }

        File.Move(files.BackupInProgress, files.Backup(1));
    }
}

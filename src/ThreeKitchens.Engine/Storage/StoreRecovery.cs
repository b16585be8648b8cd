namespace ThreeKitchens.Engine.Storage;

/// <summary>
/// Before the store opens: a database that cannot be read is set aside under a timestamped
/// name and replaced by the newest backup that reads, or left for a fresh start. Either way
/// one warning says what happened; saved data is never dropped silently.
/// </summary>
internal static class StoreRecovery
{
    public static void EnsureReadable(StoreFiles files, Action<string> logWarning)
    {
        if (PathExists(files.Database))
        {
            var problem = SqliteFile.FindProblem(files.Database);
            if (problem is not null)
            {
                Replace(files, $"could not be read ({problem})", logWarning);
            }
        }
        else if (HasAnyBackup(files))
        {
            // Backups without a database: the data was removed, or a recovery was cut short.
            Replace(files, "was missing", logWarning);
        }
    }

    private static void Replace(StoreFiles files, string what, Action<string> logWarning)
    {
        var setAside = SetAside(files);
        var backup = RestoreNewestReadableBackup(files);
        var done = setAside is null ? "" : $"; it was set aside as {Path.GetFileName(setAside)}";
        var outcome = backup is null
            ? "no readable backup was found, so saved data starts fresh"
            : $"the backup {Path.GetFileName(backup)} was restored";
        logWarning($"Saved data {files.Database} {what}{done}; {outcome}.");
    }

    /// <summary>Renames the database with its companion files; returns the new database name, or null when there was none.</summary>
    private static string? SetAside(StoreFiles files)
    {
        var target = FreeName(files.SetAsideName(DateTime.Now));
        var movedDatabase = Move(files.Database, target);
        foreach (var companion in files.DatabaseCompanions)
        {
            // A -wal left over from another database must never be replayed onto a restored backup.
            Move(companion, target + companion[files.Database.Length..]);
        }

        return movedDatabase ? target : null;
    }

    private static string? RestoreNewestReadableBackup(StoreFiles files)
    {
        for (var number = 1; number <= StoreFiles.BackupCount; number++)
        {
            var backup = files.Backup(number);
            if (File.Exists(backup) && SqliteFile.FindProblem(backup) is null)
            {
                File.Copy(backup, files.Database);
                return backup;
            }
        }

        return null;
    }

    private static bool HasAnyBackup(StoreFiles files) =>
        Enumerable.Range(1, StoreFiles.BackupCount).Any(number => File.Exists(files.Backup(number)));

    private static bool PathExists(string path) => File.Exists(path) || Directory.Exists(path);

    private static string FreeName(string name)
    {
        var candidate = name;
        for (var suffix = 2; PathExists(candidate); suffix++)
        {
            candidate = $"{name}-{suffix}";
        }

        return candidate;
    }

    private static bool Move(string from, string to)
    {
        if (File.Exists(from))
        {
            File.Move(from, to);
            return true;
        }

        if (Directory.Exists(from))
        {
            Directory.Move(from, to);
            return true;
        }

        return false;
    }
}

namespace ThreeKitchens.Engine.Storage;

/// <summary>
/// Before the store opens: a damaged database is set aside under a timestamped name and
/// replaced by the newest backup that reads, or left for a fresh start. Either way one
/// warning says what happened and a report tells the game; saved data is never dropped
/// silently, and no damaged file is deleted. A store that is only busy, locked or failing
/// for now is left exactly as it is (see <see cref="SqliteFile.FindProblem"/>).
/// </summary>
internal static class StoreRecovery
{
    public static StoreRecoveryReport? EnsureReadable(StoreFiles files, Action<string> logWarning)
    {
        File.Delete(files.RestoreInProgress);
        if (PathExists(files.Database))
        {
            // Without backups nothing was ever stored: an empty database is a first start cut short.
            var problem = SqliteFile.FindProblem(files.Database, files.Directory, emptyIsFine: !HasAnyBackup(files));
            return problem is null ? null : Replace(files, $"could not be read ({problem})", logWarning);
        }

        // Backups without a database: the data was removed, or a recovery was cut short.
        return HasAnyBackup(files) ? Replace(files, "was missing", logWarning) : null;
    }

    private static StoreRecoveryReport Replace(StoreFiles files, string what, Action<string> logWarning)
    {
        // Every backup is checked before anything moves, so a busy backup stops the start with nothing changed.
        var readable = NewestReadableBackup(files);
        var now = DateTime.Now;
        var setAside = new List<string>();
        if (SetAside(files, now) is { } database)
        {
            setAside.Add(database);
        }

        string outcome;
        DateTime? restoredFrom = null;
        if (readable is null)
        {
            setAside.AddRange(SetAsideDamagedBackups(files, now));
            outcome = "no backup could be read, so saved data starts fresh; every damaged file is kept";
        }
        else
        {
            restoredFrom = File.GetLastWriteTime(readable);
            Restore(files, readable);
            outcome = $"the backup {Path.GetFileName(readable)} was restored";
        }

        var done = setAside.Count == 0 ? "" : $"; it was set aside as {string.Join(", ", setAside.Select(Path.GetFileName))}";
        logWarning($"Saved data {files.Database} {what}{done}; {outcome}.");
        return new StoreRecoveryReport(restoredFrom, setAside);
    }

    /// <summary>Renames the database with its companion files; returns the new database name, or null when there was none.</summary>
    private static string? SetAside(StoreFiles files, DateTime now)
    {
        var target = FreeName(files.SetAsideName(now));
        var movedDatabase = Move(files.Database, target);
        foreach (var companion in files.DatabaseCompanions)
        {
            // A -wal left over from another database must never be replayed onto a restored backup.
            Move(companion, target + companion[files.Database.Length..]);
        }

        return movedDatabase ? target : null;
    }

    // Left in place they would be rotated out by the next session backups.
    private static IEnumerable<string> SetAsideDamagedBackups(StoreFiles files, DateTime now)
    {
        var moved = new List<string>();
        for (var number = 1; number <= StoreFiles.BackupCount; number++)
        {
            var backup = files.Backup(number);
            var target = FreeName(StoreFiles.SetAsideName(backup, now));
            if (Move(backup, target))
            {
                moved.Add(target);
            }
        }

        return moved;
    }

    private static string? NewestReadableBackup(StoreFiles files)
    {
        for (var number = 1; number <= StoreFiles.BackupCount; number++)
        {
            var backup = files.Backup(number);
            if (File.Exists(backup) && SqliteFile.FindProblem(backup, files.Directory) is null)
            {
                return backup;
            }
        }

        return null;
    }

    /// <summary>Copies beside the database first and renames, so a full disk cannot leave half a database behind.</summary>
    private static void Restore(StoreFiles files, string backup)
    {
        try
        {
            File.Copy(backup, files.RestoreInProgress, overwrite: true);
            File.Move(files.RestoreInProgress, files.Database);
        }
        catch
        {
            File.Delete(files.RestoreInProgress);
            throw;
        }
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

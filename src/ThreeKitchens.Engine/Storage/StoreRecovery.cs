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
        var moves = new List<(string From, string To)>();
        if (PathExists(files.Database))
        {
            moves.Add((files.Database, FreeName(files.SetAsideName(now))));
        }

        if (readable is null)
        {
            // Left in place they would be rotated out by the next session backups.
            moves.AddRange(Enumerable.Range(1, StoreFiles.BackupCount).Select(files.Backup).Where(File.Exists)
                .Select(backup => (backup, FreeName(StoreFiles.SetAsideName(backup, now)))));
        }

        var report = new StoreRecoveryReport(readable is null ? null : File.GetLastWriteTime(readable), moves.Select(move => move.To).ToList());
        StoreRecoveryNotice.Keep(files, report);
        foreach (var (from, to) in moves)
        {
            SetAside(files, from, to);
        }

        string outcome;
        if (readable is null)
        {
            outcome = "no backup could be read, so saved data starts fresh; every damaged file is kept";
        }
        else
        {
            Restore(files, readable);
            outcome = $"the backup {Path.GetFileName(readable)} was restored";
        }

        var done = moves.Count == 0 ? "" : $"; it was set aside as {string.Join(", ", report.SetAsideFiles.Select(Path.GetFileName))}";
        logWarning($"Saved data {files.Database} {what}{done}; {outcome}.");
        return report;
    }

    /// <summary>Renames a file, and the database's companion files with the database.</summary>
    private static void SetAside(StoreFiles files, string from, string to)
    {
        Move(from, to);
        if (from != files.Database)
        {
            return;
        }

        foreach (var companion in files.DatabaseCompanions)
        {
            // A -wal left over from another database must never be replayed onto a restored backup.
            Move(companion, to + companion[files.Database.Length..]);
        }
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

/*
 * Exercises the store's background worker through batches, checkpoints and backups, then judges
 * the result by reading the files rather than asking the store. DatabaseFileAlone shows what has
 * reached prefs.db without its log, and LogRestarts shows when the log was begun anew. Tests that
 * keep the store open call WaitForBackgroundWork before looking at the files; the others rely on
 * Dispose to finish the work. Warnings from every store a test opens gather in one list.
 */
using System.Buffers.Binary;
using ThreeKitchens.Engine.Storage;

namespace ThreeKitchens.Engine.Tests.Storage;

/// <summary>
/// The store's work that waits for the disk happens on a worker: flushing the log after a batch,
/// folding it into the database file at scene loads, backups. Whatever the worker still has to
/// do when the game quits is done before the store closes, and a job that fails costs no value.
/// </summary>
public sealed class StoreBackgroundWorkTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> warnings = [];

    public void Dispose() => folder.Dispose();

    public static TheoryData<string> WorkLeftWhenQuitting => ["a batch's flush", "a fold", "a backup", "all of them"];

    [Theory]
    [MemberData(nameof(WorkLeftWhenQuitting))]
    public void Closing_with_work_still_to_do_leaves_every_value_in_the_database_file_itself(string work)
    {
        // No using here: Dispose is the step under test and must come before the checks.
        var store = Open();
        store.SetInt("before", 1);
        if (work is "a batch's flush" or "all of them")
        {
            WriteLevelResult(store, 2);
        }

        if (work is "a fold" or "all of them")
        {
            store.Checkpoint();
        }

        if (work is "a backup" or "all of them")
        {
            store.TakeBackup();
        }

        // Set after the work was asked for, so a fold already queued need not cover it; closing
        // has to bring it into the file as well.
        store.SetInt("after", 3);
        store.Dispose();

        // SQLite removes the log when the last connection closes cleanly, so a log left here would
        // mean an unfinished close.
        Assert.False(File.Exists(folder.File("prefs.db-wal")));
        var alone = DatabaseFileAlone();
        Assert.Equal(1, StoreFile.ReadInt(alone, "before"));
        Assert.Equal(3, StoreFile.ReadInt(alone, "after"));
        if (work is "a batch's flush" or "all of them")
        {
            Assert.Equal(2, StoreFile.ReadInt(alone, "TotalCoins"));
        }

        if (work is "a backup" or "all of them")
        {
            Assert.Equal(1, StoreFile.ReadInt(folder.File("prefs.backup1.db"), "before"));
        }

        Assert.Empty(warnings);
    }

    [Fact]
    public void A_checkpoint_folds_the_log_into_the_database_file_while_the_store_stays_open()
    {
        using var store = Open();
        WriteLevelResult(store, 700);
        store.SetInt("selectedLevelNumber", 12);

        store.Checkpoint();
        store.WaitForBackgroundWork();

        var alone = DatabaseFileAlone();
        Assert.Equal(700, StoreFile.ReadInt(alone, "TotalCoins"));
        Assert.Equal(700, StoreFile.ReadInt(alone, "LevelNumber"));
        Assert.Equal(12, StoreFile.ReadInt(alone, "selectedLevelNumber"));
        Assert.Empty(warnings);
    }

    [Fact]
    public void The_worker_starts_the_new_log_after_a_fold_so_the_next_set_does_not()
    {
        using var store = Open();
        store.SetInt("TotalCoins", 10);
        // The set above comes first because LogRestarts needs a log with a header to read.
        var before = LogRestarts();

        store.Checkpoint();
        store.WaitForBackgroundWork();
        var afterFold = LogRestarts();
        store.SetInt("TotalCoins", 20);
        store.SetInt("TotalGemsOfTheGame", 3);

        Assert.True(afterFold > before, $"the log was not started again by the fold ({before} then {afterFold})");
        // Two sets after the fold leave the number unchanged, so neither had to restart the log;
        // the worker had done it already.
        Assert.Equal(afterFold, LogRestarts());
        store.Checkpoint();
        store.WaitForBackgroundWork();
        Assert.True(LogRestarts() > afterFold, "a second fold did not start the log again");
        Assert.Empty(warnings);
    }

    [Fact]
    public void Flushes_that_fail_lose_no_value_throw_nothing_and_are_reported_on_the_main_thread()
    {
        var store = Open();
        store.BeforeBackgroundFlush = () => throw new IOException("No space left on device");
        WriteLevelResult(store, 40);
        // Waiting here keeps the first failed flush apart from the second batch, so the two
        // failures are not merged into one.
        store.WaitForBackgroundWork();
        store.SetInt("TotalEnergyOfTheGame", 5);
        WriteLevelResult(store, 41);
        store.Checkpoint();
        store.WaitForBackgroundWork();

        // A failed flush does not count as a write problem: the values are committed and readable,
        // only the flush to disk is missing.
        Assert.Equal(StoreWriteProblem.None, store.WriteProblem);
        Assert.Equal(41, store.GetInt("TotalCoins"));
        Assert.Equal(2, warnings.Count(warning => warning.Contains("No space left on device")));

        store.BeforeBackgroundFlush = null;
        WriteLevelResult(store, 42);
        store.Dispose();

        // Still two: with the hook removed, the last batch and the close add no warning.
        Assert.Equal(2, warnings.Count);
        using var reopened = Open();
        Assert.Equal((42, 42, 5), (reopened.GetInt("TotalCoins"), reopened.GetInt("LevelNumber"), reopened.GetInt("TotalEnergyOfTheGame")));
    }

    [Fact]
    public void Flushes_folds_and_backups_asked_for_together_run_one_after_another_without_a_warning()
    {
        using (var store = Open())
        {
            for (var level = 1; level <= 12; level++)
            {
                WriteLevelResult(store, level);
                store.TakeBackup();
                store.Checkpoint();
                store.SetInt("selectedLevelNumber", level);
            }

            store.WaitForBackgroundWork();
            Assert.Equal(12, StoreFile.ReadInt(folder.File("prefs.backup1.db"), "LevelNumber"));
            // A backup holds at least what was saved before it was asked for.
            Assert.InRange(StoreFile.ReadInt(folder.File("prefs.backup2.db"), "LevelNumber") ?? 0, 11, 12);
        }

        // Read after the store is closed, since the last set came after the last checkpoint.
        Assert.Equal(12, StoreFile.ReadInt(DatabaseFileAlone(), "selectedLevelNumber"));
        Assert.Empty(warnings);
    }

    private SqlitePreferenceStore Open() => SqlitePreferenceStore.Open(folder.Path, warnings.Add);

    /// <summary>A level result as the game saves it: one batch.</summary>
    private static void WriteLevelResult(IPreferenceStore store, int level) => store.Batch(() =>
    {
        store.SetInt("TotalCoins", level);
        store.SetInt("LevelNumber", level);
    });

    /// <summary>A copy of prefs.db without its log: it holds only what was folded into the file.</summary>
    private string DatabaseFileAlone()
    {
        var copy = Path.Combine(folder.Path, "alone");
        Directory.CreateDirectory(copy);
        var path = Path.Combine(copy, "prefs.db");
        File.Copy(folder.File("prefs.db"), path, overwrite: true);
        // Opening an earlier copy may have left these beside it, and SQLite could take an old log
        // for part of the new copy. Deleting a file that does not exist does nothing.
        foreach (var companion in new[] { path + "-wal", path + "-shm" })
        {
            File.Delete(companion);
        }

        return path;
    }

    /// <summary>The log header's checkpoint sequence number: SQLite raises it each time it writes the log again from its start.</summary>
    private uint LogRestarts()
    {
        // The store still has the log open, so the sharing flags must allow its writing and
        // deleting.
        using var log = new FileStream(folder.File("prefs.db-wal"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        Span<byte> header = stackalloc byte[16];
        log.ReadExactly(header);
        // The number is stored big-endian in bytes 12 to 15: 00 00 00 02 reads as 2. Tests compare
        // it only with earlier readings, as its starting value does not matter.
        return BinaryPrimitives.ReadUInt32BigEndian(header[12..]);
    }
}

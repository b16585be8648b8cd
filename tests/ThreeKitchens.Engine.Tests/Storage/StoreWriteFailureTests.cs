/*
 * Makes writes to an open SqlitePreferenceStore fail in three ways: a size limit, a dropped table
 * and a lock held by a second connection. Each test writes during the failure, checks
 * WriteProblem, the values read back and the single warning, then removes the cause and lets the
 * store write what it kept. Final checks read after the store is closed, through a new store or
 * directly from the file, because the open store would also answer from memory.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using ThreeKitchens.Engine.Storage;

namespace ThreeKitchens.Engine.Tests.Storage;

/// <summary>
/// A write that fails (a full disk, a table gone) never throws and never drops a value: the
/// value is read from memory meanwhile and written as soon as writing works again.
/// </summary>
public sealed class StoreWriteFailureTests : IDisposable
{
    /// <summary>
    /// Enough to outgrow the file: the padding strings alone come to 300 × 200 = 60,000 characters,
    /// so the size limit is hit well before the last key.
    /// </summary>
    private const int Values = 300;

    private readonly TempFolder folder = new();
    private readonly List<string> warnings = [];

    [Fact]
    public void ValuesWrittenWhileTheDiskIsFullAreStoredOnceThereIsRoomAgain()
    {
        using (var store = Open())
        {
            store.SetInt("before", 1);
            store.LimitToCurrentSize();

            WriteValues(store);

            Assert.Equal(StoreWriteProblem.DiskFull, store.WriteProblem);
            Assert.Equal(Values - 1, store.GetInt("key" + (Values - 1)));
            // Hundreds of writes fail in the loop, yet only the first may log.
            Assert.Contains("kept in memory and written as soon as writing works again", Assert.Single(warnings));

            store.RemoveSizeLimit();
            // One successful new write has to bring the kept values along; no RetryWrites is
            // called here.
            store.SetInt("after", 2);

            Assert.Equal(StoreWriteProblem.None, store.WriteProblem);
            Assert.Contains("works again", warnings[^1]);
        }

        AssertEveryValueStored();
    }

    [Fact]
    public void ARetryStoresTheKeptValuesWithoutANewWrite()
    {
        using (var store = Open())
        {
            store.LimitToCurrentSize();
            WriteValues(store);
            store.SetString("text", "kept");
            // A deletion is kept like a value. If it were lost, key0 would be back after the
            // reopening below.
            store.DeleteKey("key0");
            Assert.NotEqual(StoreWriteProblem.None, store.WriteProblem);

            store.RemoveSizeLimit();
            store.RetryWrites();

            Assert.Equal(StoreWriteProblem.None, store.WriteProblem);
        }

        using var reopened = Open();
        Assert.False(reopened.HasKey("key0"));
        Assert.Equal(Values - 1, reopened.GetInt("key" + (Values - 1)));
        Assert.Equal("kept", reopened.GetString("text"));
    }

    [Fact]
    public void AFailingWriteIsLoggedOnceAndItsValuesKeptUntilWritingWorks()
    {
        using (var store = Open())
        {
            // Runs on a separate connection while the store is open, so the store learns of the
            // loss only when its next write fails.
            StoreFile.Execute(Database, "DROP TABLE prefs");

            store.SetInt("TotalCoins", 10);
            store.SetString("text", "kept");

            Assert.Equal(StoreWriteProblem.WriteFailed, store.WriteProblem);
            Assert.Equal(10, store.GetInt("TotalCoins"));
            Assert.Equal("kept", store.GetString("text"));
            Assert.Contains("Writing to", Assert.Single(warnings));

            StoreFile.Execute(Database, "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, value) WITHOUT ROWID");
            // No value is set after the table returns, so what the file holds at the end can only
            // be the values kept from before.
            store.Checkpoint();
        }

        Assert.Equal(10, StoreFile.ReadInt(Database, "TotalCoins"));
    }

    [Fact]
    public void AStoreLockedByAnotherProgramKeepsTheValuesWithoutWaitingForIt()
    {
        var busyTimeoutBefore = SqliteFile.BusyTimeoutSeconds;
        // The timeout is static and shared with other users of SqliteFile, hence the restore in
        // the finally block. Two seconds makes the limit below one second.
        SqliteFile.BusyTimeoutSeconds = 2;
        try
        {
            using (var store = Open())
            {
                store.SetInt("before", 1);
                using (HoldWriteLock())
                {
                    var clock = Stopwatch.StartNew();
                    for (var i = 0; i < 4; i++)
                    {
                        store.SetInt("key" + i, i);
                    }

                    // A batch and a retry go through the same lock as the four single writes, so
                    // all six calls must get by without waiting.
                    store.Batch(() => store.SetString("text", "kept"));
                    store.RetryWrites();
                    var waited = clock.Elapsed;

                    // A single call that waited out the full 2 s timeout would already break the 1
                    // s limit.
                    Assert.True(waited < TimeSpan.FromSeconds(SqliteFile.BusyTimeoutSeconds) / 2, $"the writes waited {waited.TotalSeconds:0.0} s for the lock");
                    Assert.NotEqual(StoreWriteProblem.None, store.WriteProblem);
                    Assert.Equal(3, store.GetInt("key3"));
                    Assert.Contains("another program holds it locked", Assert.Single(warnings));
                }

                // Disposing the other connection rolled back its transaction and freed the lock,
                // so this retry can succeed.
                store.RetryWrites();
                Assert.Equal(StoreWriteProblem.None, store.WriteProblem);
            }

            using var reopened = Open();
            Assert.Equal((1, 3, "kept"), (reopened.GetInt("before"), reopened.GetInt("key3"), reopened.GetString("text")));
        }
        finally
        {
            SqliteFile.BusyTimeoutSeconds = busyTimeoutBefore;
        }
    }

    public void Dispose() => folder.Dispose();

    /// <summary>Another program's open write transaction on the store, as `sqlite3 prefs.db "BEGIN IMMEDIATE"` holds it.</summary>
    private SqliteConnection HoldWriteLock()
    {
        // Without pooling, disposing the connection really closes it; a pooled one could stay open
        // behind the scenes.
        var connection = new SqliteConnection($"Data Source={Database};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        // Takes the write lock at once, without having to change anything in the database.
        command.CommandText = "BEGIN IMMEDIATE";
        command.ExecuteNonQuery();
        return connection;
    }

    private string Database => folder.File("prefs.db");

    private SqlitePreferenceStore Open() => SqlitePreferenceStore.Open(folder.Path, warnings.Add);

    private static void WriteValues(IPreferenceStore store)
    {
        for (var i = 0; i < Values; i++)
        {
            // Long keys fill pages quickly, as a long session fills a nearly full disk.
            store.SetInt("key" + i, i);
            store.SetString("padding" + i, new string('x', 200));
        }
    }

    private void AssertEveryValueStored()
    {
        using var reopened = Open();
        // The default of -1 is never a stored value. With 0 as the default, a missing key0 would
        // pass for the 0 it should hold.
        var missing = Enumerable.Range(0, Values).Count(i => reopened.GetInt("key" + i, -1) != i);
        Assert.Equal(0, missing);
        Assert.Equal(1, reopened.GetInt("before"));
        Assert.Equal(2, reopened.GetInt("after"));
    }
}

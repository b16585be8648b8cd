/*
 * Checks that the sets and deletes inside a Batch act as one change. Two theories run on both
 * backends and look at the result after a reopen; the last test is for SQLite alone and reads the
 * database file through a second connection while the batch is still open.
 */
using ThreeKitchens.Engine.Storage;

namespace ThreeKitchens.Engine.Tests.Storage;

/// <summary>Several sets, one commit: kept together, read at once, undone together when the action fails.</summary>
public sealed class StoreBatchTests
{
    public static TheoryData<string> Backends => [StoreUnderTest.InMemory, StoreUnderTest.Sqlite];

    [Theory]
    [MemberData(nameof(Backends))]
    public void ABatchIsReadInsideAndKeptAfterwards(string backend)
    {
        using var subject = new StoreUnderTest(backend);
        var store = subject.Store;
        store.SetInt("TotalCoins", 1000);

        store.Batch(() =>
        {
            // Reads inside a batch see its own writes: 1000 - 800 must read back as 200 before
            // anything is committed.
            store.SetInt("TotalCoins", store.GetInt("TotalCoins") - 800);
            Assert.Equal(200, store.GetInt("TotalCoins"));
            // A batch inside a batch is allowed, and the outer one carries on after it.
            store.Batch(() => store.SetInt("UPGRADE_TABLE_1_STEAK_", 1));
            store.SetString("claimed", "yes");
            store.DeleteKey("gone");
        });

        var reopened = subject.Reopen();
        Assert.Equal(200, reopened.GetInt("TotalCoins"));
        Assert.Equal(1, reopened.GetInt("UPGRADE_TABLE_1_STEAK_"));
        Assert.Equal("yes", reopened.GetString("claimed"));
        Assert.Empty(subject.Warnings);
    }

    [Theory]
    [MemberData(nameof(Backends))]
    public void AFailingBatchLeavesNothingBehind(string backend)
    {
        using var subject = new StoreUnderTest(backend);
        var store = subject.Store;
        store.SetInt("TotalCoins", 1000);

        // Both the set and the DeleteAll must be undone, so 1000 comes back, and the exception
        // must reach the caller unchanged in type.
        Assert.Throws<InvalidOperationException>(() => store.Batch(() =>
        {
            store.SetInt("TotalCoins", 200);
            store.DeleteAll();
            throw new InvalidOperationException("the purchase went wrong half-way");
        }));
        // A failed batch must not leave the store stuck in it; this write has to be kept on its
        // own.
        store.SetInt("later", 1);

        var reopened = subject.Reopen();
        Assert.Equal(1000, reopened.GetInt("TotalCoins"));
        Assert.Equal(1, reopened.GetInt("later"));
    }

    [Fact]
    public void ABatchIsOneCommitInTheFile()
    {
        using var folder = new TempFolder();
        using var store = SqlitePreferenceStore.Open(folder.Path, _ => { });
        // Starts as null, so a batch whose action never ran would not pass for one that showed
        // nothing.
        string? seenInsideTheBatch = null;

        store.Batch(() =>
        {
            store.SetInt("TotalCoins", 200);
            store.SetInt("UPGRADE_TABLE_1_STEAK_", 1);
            // Another connection sees only committed rows, so ReadInt finds no row here and
            // returns null.
            seenInsideTheBatch = StoreFile.ReadInt(folder.File("prefs.db"), "TotalCoins")?.ToString() ?? "nothing";
        });

        Assert.Equal("nothing", seenInsideTheBatch);
        Assert.Equal(200, StoreFile.ReadInt(folder.File("prefs.db"), "TotalCoins"));
    }
}

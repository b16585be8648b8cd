/*
 * Opens the same data folder twice, first while the earlier store is still open and then after it
 * has closed. The lock belongs to the open store, so disposing it is what frees the folder.
 */
using ThreeKitchens.Engine.Storage;

namespace ThreeKitchens.Engine.Tests.Storage;

/// <summary>One copy of the game per data folder: a second one is turned away in one line and changes nothing.</summary>
public sealed class StoreFolderLockTests : IDisposable
{
    private readonly TempFolder folder = new();

    [Fact]
    public void ASecondCopyOnTheSameFolderIsTurnedAwayAndTheFirstKeepsWriting()
    {
        using var first = SqlitePreferenceStore.Open(folder.Path, _ => { });
        first.SetInt("TotalCoins", 100);

        var error = Assert.Throws<StoreUnavailableException>(() => SqlitePreferenceStore.Open(folder.Path, _ => { }));

        Assert.StartsWith($"Another copy of the game is already running with the data folder '{folder.Path}'", error.Message);
        Assert.DoesNotContain('\n', error.Message);
        first.SetInt("TotalCoins", 200);
        // Closed early so that the file is read with no store open on it; the using disposes it a
        // second time at the end, which must do no harm.
        first.Dispose();
        Assert.Equal(200, StoreFile.ReadInt(folder.File("prefs.db"), "TotalCoins"));
    }

    [Fact]
    public void TheFolderIsFreeAgainOnceTheFirstCopyHasClosed()
    {
        // Opened and closed at once, leaving only the files behind.
        SqlitePreferenceStore.Open(folder.Path, _ => { }).Dispose();

        using var second = SqlitePreferenceStore.Open(folder.Path, _ => { });

        second.SetInt("TotalCoins", 1);
        Assert.Equal(1, second.GetInt("TotalCoins"));
    }

    public void Dispose() => folder.Dispose();
}

using Microsoft.Data.Sqlite;
using ThreeKitchens.Engine.Storage;

namespace ThreeKitchens.Engine.Tests.Storage;

/// <summary>A backup after each level: taken beside the game's writes, it holds what was saved before it was asked for.</summary>
public sealed class StoreRunningBackupTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_backup_taken_while_the_game_runs_holds_the_values_saved_before_it_and_joins_the_rotation()
    {
        using var store = SqlitePreferenceStore.Open(folder.Path, _ => { });
        store.SetInt("TotalCoins", 100);
        store.TakeBackup();
        // The game goes on writing while the backup is made.
        store.SetInt("TotalCoins", 150);
        store.WaitForBackgroundWork();
        store.SetInt("TotalCoins", 200);
        store.TakeBackup();
        store.WaitForBackgroundWork();

        Assert.Equal(200, ValueIn("prefs.backup1.db", "TotalCoins"));
        Assert.Contains(ValueIn("prefs.backup2.db", "TotalCoins"), new int?[] { 100, 150 });
        // The backup taken when the store opened, before any coins, is now the third.
        Assert.Null(ValueIn("prefs.backup3.db", "TotalCoins"));
        Assert.False(File.Exists(folder.File("prefs.backup.tmp")));
    }

    [Fact]
    public void Closing_the_store_waits_for_a_backup_that_is_still_being_written()
    {
        var store = SqlitePreferenceStore.Open(folder.Path, _ => { });
        store.SetInt("LevelNumber", 12);
        store.TakeBackup();
        store.Dispose();

        Assert.Equal(12, ValueIn("prefs.backup1.db", "LevelNumber"));
    }

    private int? ValueIn(string backup, string key)
    {
        using var connection = SqliteFile.Open(folder.File(backup), SqliteOpenMode.ReadOnly);
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM prefs WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        return command.ExecuteScalar() is long value ? (int)value : null;
    }
}

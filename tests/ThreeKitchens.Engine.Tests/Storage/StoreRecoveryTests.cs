/*
 * Checks what SqlitePreferenceStore.Open does when prefs.db is damaged, missing or empty: it sets
 * the bad file aside, restores the newest readable backup or starts fresh, and logs one warning.
 * Tests run short sessions to create backups, harm the files while the store is closed, then open
 * again. Every open in a test adds to the same warnings list, so a check for a single warning also
 * proves that the earlier sessions logged none.
 */
using System.Text.RegularExpressions;
using ThreeKitchens.Engine.Storage;

namespace ThreeKitchens.Engine.Tests.Storage;

public sealed class StoreRecoveryTests : IDisposable
{
    /// <summary>
    /// Anchored at both ends: a companion such as the set-aside "-wal" file has text after the 14
    /// digits and does not match, so SetAsideName still finds exactly one entry.
    /// </summary>
    private const string SetAsidePattern = @"^prefs\.db\.corrupt-\d{14}$";

    private readonly TempFolder folder = new();
    private readonly List<string> warnings = [];

    private string Database => folder.File("prefs.db");

    [Theory]
    [InlineData("garbage bytes")]
    [InlineData("damaged pages")]
    [InlineData("another program's database")]
    [InlineData("a folder")]
    [InlineData("a prefs table with the wrong columns")]
    [InlineData("a flipped bit in the schema")]
    [InlineData("the prefs table gone")]
    public void UnreadableStoreIsSetAsideAndTheNewestBackupRestored(string damage)
    {
        Session(store => store.SetInt("TotalCoins", 100));
        Session(store => store.SetInt("TotalCoins", 250)); // opened with 100, so backup 1 holds 100
        Damage(damage);

        using var store = Open();

        Assert.Equal(100, store.GetInt("TotalCoins"));
        Assert.NotNull(store.Recovery?.RestoredFrom);
        var warning = Assert.Single(warnings);
        Assert.Contains(Database, warning);
        Assert.Contains("could not be read", warning);
        Assert.Contains($"set aside as {SetAsideName()}; the backup prefs.backup1.db was restored", warning);
    }

    [Fact]
    public void GarbageWithoutBackupStartsFreshAndKeepsTheGarbage()
    {
        var garbage = StoreFile.Garbage(5000, 1);
        File.WriteAllBytes(Database, garbage);
        // The name SQLite gives a database's write-ahead log. It has to be set aside with its
        // database, under the same new name plus "-wal", or it would lie beside the fresh store.
        File.WriteAllBytes(Database + "-wal", garbage[..100]);

        using (var store = Open())
        {
            Assert.False(store.HasKey("TotalCoins"));
            store.SetInt("TotalCoins", 5);
        }

        Assert.Contains("no backup could be read, so saved data starts fresh; every damaged file is kept", Assert.Single(warnings));
        var setAside = SetAsideName();
        Assert.Equal(garbage, File.ReadAllBytes(folder.File(setAside)));
        Assert.Equal(garbage[..100], File.ReadAllBytes(folder.File(setAside + "-wal")));
        // Cleared so that the next check covers the following session alone: a store that started
        // fresh must open as a healthy one.
        warnings.Clear();
        Session(store => Assert.Equal(5, store.GetInt("TotalCoins")));
        Assert.Empty(warnings);
    }

    [Fact]
    public void AnEmptyDatabaseWithoutBackupsIsAFirstStartCutShortAndOpensWithoutAWord()
    {
        // Switching the journal mode writes a database file without any table. A missing prefs
        // table counts as damage when backups exist, as in "the prefs table gone"; here there are
        // none, so nothing can have been lost.
        StoreFile.Execute(Database, "PRAGMA journal_mode = WAL");

        using var store = Open();

        Assert.Null(store.Recovery);
        Assert.Empty(warnings);
    }

    [Fact]
    public void UnreadableBackupIsPassedOverForAnOlderOne()
    {
        Session(store => store.SetInt("session", 1));
        Session(store => store.SetInt("session", 2));
        Session(store => store.SetInt("session", 3)); // backups now hold 2 and 1
        File.WriteAllBytes(folder.File("prefs.backup1.db"), StoreFile.Garbage(4096, 2));
        // With backup 1 unreadable as well, the restore has to reach backup 2, which was taken
        // when session 2 opened and so holds 1.
        File.WriteAllBytes(Database, StoreFile.Garbage(4096, 3));

        using var store = Open();

        Assert.Equal(1, store.GetInt("session"));
        Assert.Contains("the backup prefs.backup2.db was restored", Assert.Single(warnings));
    }

    [Fact]
    public void MissingStoreBesideBackupsIsRestoredWithAWarning()
    {
        Session(store => store.SetString("energyTimeInMiliSecondsToStore", "1700000000000"));
        Session(store => store.SetInt("TotalCoins", 1));
        File.Delete(Database);

        using var store = Open();

        Assert.Equal("1700000000000", store.GetString("energyTimeInMiliSecondsToStore"));
        Assert.Contains("was missing; the backup prefs.backup1.db was restored", Assert.Single(warnings));
    }

    [Fact]
    public void SessionBackupsRotateThroughThreeFiles()
    {
        // Session n opens with n - 1 and backs that up, so after five sessions the slots hold 4, 3
        // and 2, and the older backups have dropped out.
        for (var session = 1; session <= 5; session++)
        {
            var value = session;
            Session(store => store.SetInt("session", value));
        }

        // Each session backs up what the one before left: backup 1 is the newest.
        Assert.Equal(4, StoreFile.ReadInt(folder.File("prefs.backup1.db"), "session"));
        Assert.Equal(3, StoreFile.ReadInt(folder.File("prefs.backup2.db"), "session"));
        Assert.Equal(2, StoreFile.ReadInt(folder.File("prefs.backup3.db"), "session"));
        // The exact list also proves that a closed store leaves no write-ahead log, temporary
        // backup or set-aside file behind.
        Assert.Equal(
            ["prefs.backup1.db", "prefs.backup2.db", "prefs.backup3.db", "prefs.db", "prefs.lock"],
            Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
        Assert.Empty(warnings);
    }

    public void Dispose() => folder.Dispose();

    private SqlitePreferenceStore Open() => SqlitePreferenceStore.Open(folder.Path, warnings.Add);

    private void Session(Action<IPreferenceStore> use)
    {
        using var store = Open();
        use(store);
    }

    /// <summary>
    /// Looks at file system entries rather than files, because in the "a folder" case the thing set
    /// aside is a directory. Fails unless exactly one entry matches.
    /// </summary>
    private string SetAsideName() =>
        Assert.Single(Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName), name => Regex.IsMatch(name!, SetAsidePattern))!;

    /// <summary>
    /// Call it only between sessions, with the store closed: several cases delete or replace the
    /// database file itself.
    /// </summary>
    private void Damage(string damage)
    {
        switch (damage)
        {
            case "garbage bytes":
                File.WriteAllBytes(Database, StoreFile.Garbage(8192, 4));
                break;
            case "damaged pages":
                StoreFile.DamagePages(Database);
                break;
            case "another program's database":
                // Without the delete, the scores table would merely join a prefs table that is
                // still readable.
                File.Delete(Database);
                StoreFile.Execute(Database, "CREATE TABLE scores (name TEXT, points INTEGER)");
                break;
            case "a prefs table with the wrong columns":
                // The existing prefs table has to go first, or creating another of that name would
                // fail.
                File.Delete(Database);
                StoreFile.Execute(Database, "CREATE TABLE prefs (name TEXT, points INTEGER)");
                break;
            case "a flipped bit in the schema":
                // The end of the first page holds the table's definition: "key TEXT" becomes "key$TEXT", one column name.
                var bytes = File.ReadAllBytes(Database);
                // Flipping bit 2 turns a space (0x20) into "$" (0x24). The offset depends on the
                // page size and on the exact text of the table's definition, so a change to either
                // moves the space away from byte 4048.
                bytes[4048] ^= 1 << 2;
                File.WriteAllBytes(Database, bytes);
                break;
            case "the prefs table gone":
                StoreFile.Execute(Database, "DROP TABLE prefs");
                break;
            case "a folder":
                // A directory cannot be created while a file of the same name exists.
                File.Delete(Database);
                Directory.CreateDirectory(Database);
                break;
            default:
                // A misspelt case name fails here instead of testing an undamaged store.
                throw new ArgumentException(damage);
        }
    }
}

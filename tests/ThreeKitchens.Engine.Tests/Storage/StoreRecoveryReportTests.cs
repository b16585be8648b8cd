/*
 * Checks how a recovery is reported after SqlitePreferenceStore has opened a damaged prefs.db. The
 * tests build up a store and its backups with TwoSessions, overwrite files with StoreFile.Garbage
 * while no store is open, then open again and look at Recovery, the warnings or the log. The order
 * matters: the sessions must come first, because their backups are what the recovery restores
 * from.
 */
using ThreeKitchens.Engine.Hosting;
using ThreeKitchens.Engine.Storage;

namespace ThreeKitchens.Engine.Tests.Storage;

/// <summary>A recovery is never silent: it is in the log file and in a report the game shows.</summary>
public sealed class StoreRecoveryReportTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string Database => folder.File("prefs.db");

    [Fact]
    public void TheRecoveryLineReachesTheLogFile()
    {
        TwoSessions();
        File.WriteAllBytes(Database, StoreFile.Garbage(8192, 4));

        // Constructing the host has to open the damaged store by itself; the log is read only
        // after disposal, when the host adds nothing more to it.
        using (new EngineHost(new HostOptions { DataDirectory = folder.Path }))
        {
        }

        var log = File.ReadAllText(folder.File(HostOptions.DefaultLogFileName));
        Assert.Contains("could not be read", log);
        Assert.Contains("the backup prefs.backup1.db was restored", log);
    }

    [Fact]
    public void TheReportTellsWhenTheRestoredProgressWasSaved()
    {
        TwoSessions();
        // A fixed time, unlike the moment the test runs, shows that RestoredFrom comes from the
        // backup's last write time and not from the time of the recovery.
        var backupTaken = new DateTime(2025, 3, 14, 9, 30, 0, DateTimeKind.Local);
        File.SetLastWriteTime(folder.File("prefs.backup1.db"), backupTaken);
        File.WriteAllBytes(Database, StoreFile.Garbage(8192, 4));

        using var store = SqlitePreferenceStore.Open(folder.Path, _ => { });

        Assert.Equal(100, store.GetInt("TotalCoins"));
        Assert.Equal(backupTaken, store.Recovery!.RestoredFrom);
        Assert.Contains("prefs.db.corrupt-", Assert.Single(store.Recovery.SetAsideFiles));
    }

    [Fact]
    public void WhenEveryBackupIsDamagedTooTheReportSaysSoAndEveryDamagedFileIsKept()
    {
        TwoSessions();
        var damaged = new[] { "prefs.db", "prefs.backup1.db", "prefs.backup2.db" };
        foreach (var (name, seed) in damaged.Select((name, i) => (name, i)))
        {
            // The index doubles as the seed, so the files get different bytes (seeds 0, 1 and 2)
            // and each can be recognised among the kept ones below.
            File.WriteAllBytes(folder.File(name), StoreFile.Garbage(4096, seed));
        }

        var warnings = new List<string>();
        using (var store = SqlitePreferenceStore.Open(folder.Path, warnings.Add))
        {
            Assert.Null(store.Recovery!.RestoredFrom);
            Assert.Equal(3, store.Recovery.SetAsideFiles.Count);
            Assert.Contains("no backup could be read", Assert.Single(warnings));
        }

        // Later sessions rotate their backups without pushing out the damaged files.
        for (var session = 0; session < 4; session++)
        {
            // Four sessions are one more than the three backup slots, so the rotation passes
            // through all of them.
            SqlitePreferenceStore.Open(folder.Path, _ => { }).Dispose();
        }

        var kept = Directory.GetFiles(folder.Path, "*.corrupt-*").Select(File.ReadAllBytes).ToList();
        foreach (var (name, seed) in damaged.Select((name, i) => (name, i)))
        {
            Assert.Contains(kept, bytes => bytes.SequenceEqual(StoreFile.Garbage(4096, seed)));
        }
    }

    [Fact]
    public void TheRecoveryIsReportedAtEveryLaunchUntilThePlayerHasSeenIt()
    {
        TwoSessions();
        File.WriteAllBytes(Database, StoreFile.Garbage(8192, 4));
        DateTime? restoredFrom;
        using (var store = SqlitePreferenceStore.Open(folder.Path, _ => { }))
        {
            restoredFrom = store.Recovery!.RestoredFrom;
        }

        // The launch ended before the player saw the notice: the store it left is healthy.
        using (var store = SqlitePreferenceStore.Open(folder.Path, _ => { }))
        {
            Assert.Equal(restoredFrom, store.Recovery?.RestoredFrom);
            Assert.Equal(100, store.GetInt("TotalCoins"));
            // Closing the store does not end the reporting, as the launch before showed; this call
            // does, and the next open finds Recovery null.
            store.RecoveryNoticeSeen();
        }

        using var seen = SqlitePreferenceStore.Open(folder.Path, _ => { });
        Assert.Null(seen.Recovery);
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Leaves 250 in prefs.db but 100 in backup 1, since a backup is taken when a session opens,
    /// before it writes. A restored store is therefore recognised by its 100.
    /// </summary>
    private void TwoSessions()
    {
        using (var store = SqlitePreferenceStore.Open(folder.Path, _ => { }))
        {
            store.SetInt("TotalCoins", 100);
        }

        using (var store = SqlitePreferenceStore.Open(folder.Path, _ => { }))
        {
            store.SetInt("TotalCoins", 250);
        }
    }
}

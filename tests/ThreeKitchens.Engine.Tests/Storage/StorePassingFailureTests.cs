/*
 * Puts a healthy store into a state where it cannot be opened for the moment, and checks that the
 * failed open leaves its files byte for byte the same. The test writes two sessions, takes a
 * Snapshot, lets Arrange set up the obstacle, tries to open, and compares. Once the obstacle is
 * gone, a last session must read the latest value. The busy timeout is static, so the constructor
 * shortens it and Dispose puts it back.
 */
using Microsoft.Data.Sqlite;
using ThreeKitchens.Engine.Storage;

namespace ThreeKitchens.Engine.Tests.Storage;

/// <summary>
/// A store that is only busy, locked or failing for now is not damage: the start says what is
/// wrong in one message and changes no file, so the next start finds the player's progress.
/// </summary>
public sealed class StorePassingFailureTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> warnings = [];
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the value from before it
    /// was shortened.
    /// </summary>
    private readonly int busyTimeoutBefore = SqliteFile.BusyTimeoutSeconds;

    /// <summary>
    /// The locked case waits out this timeout, so one second keeps the test short.
    /// </summary>
    public StorePassingFailureTests() => SqliteFile.BusyTimeoutSeconds = 1;

    public static TheoryData<string, string> Situations => new()
    {
        { "locked by another program", "another program is holding it locked" },
        { "a folder in place of the -wal", "one of its files cannot be opened" },
    };

    [Theory]
    [MemberData(nameof(Situations))]
    public void APassingFailureLeavesEveryFileAsItWasAndSaysWhy(string situation, string cause)
    {
        // Two sessions with different values, so that falling back to older data would show as
        // 4492 in place of 16127.
        Session(store => store.SetInt("TotalCoins", 4492));
        Session(store => store.SetInt("TotalCoins", 16127));
        var before = Snapshot();

        using (Arrange(situation))
        {
            var error = Assert.Throws<StoreUnavailableException>(() => SqlitePreferenceStore.Open(folder.Path, warnings.Add));

            Assert.Contains(cause, error.Message);
            Assert.Contains("No file was changed", error.Message);
            Assert.DoesNotContain('\n', error.Message);
        }

        Assert.Empty(warnings);
        // Only files present before are compared: a new one is allowed, but a changed or missing
        // one fails.
        Assert.Equal(before, Snapshot().Where(file => before.ContainsKey(file.Key)).ToDictionary());
        Assert.DoesNotContain(Directory.GetFileSystemEntries(folder.Path), name => name.Contains(".corrupt-"));
        // Arrange returns nothing to dispose for this case, so the folder is removed by hand
        // before the store can open again.
        if (Directory.Exists(folder.File("prefs.db-wal")))
        {
            Directory.Delete(folder.File("prefs.db-wal"));
        }

        Session(store => Assert.Equal(16127, store.GetInt("TotalCoins")));
    }

    public void Dispose()
    {
        SqliteFile.BusyTimeoutSeconds = busyTimeoutBefore;
        folder.Dispose();
    }

    private void Session(Action<IPreferenceStore> use)
    {
        using var store = SqlitePreferenceStore.Open(folder.Path, warnings.Add);
        use(store);
    }

    /// <summary>Every file of the folder with its bytes, the lock file aside.</summary>
    private Dictionary<string, string> Snapshot() =>
        Directory.GetFiles(folder.Path)
            .Where(path => !path.EndsWith("prefs.lock", StringComparison.Ordinal))
            .ToDictionary(path => Path.GetFileName(path)!, path => Convert.ToBase64String(File.ReadAllBytes(path)));

    private IDisposable? Arrange(string situation)
    {
        switch (situation)
        {
            case "locked by another program":
                // Not disposed here on purpose: the open connection holds the lock until the
                // caller's using ends.
                var connection = new SqliteConnection($"Data Source={folder.File("prefs.db")};Pooling=False");
                connection.Open();
                using (var command = connection.CreateCommand())
                {
                    // BEGIN EXCLUSIVE with no COMMIT keeps the transaction, and so the lock, open
                    // after the command returns.
                    command.CommandText = "PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE; SELECT count(*) FROM prefs;";
                    command.ExecuteNonQuery();
                }

                return connection;
            case "a folder in place of the -wal":
                Directory.CreateDirectory(folder.File("prefs.db-wal"));
                return null;
            default:
                throw new ArgumentException(situation);
        }
    }
}

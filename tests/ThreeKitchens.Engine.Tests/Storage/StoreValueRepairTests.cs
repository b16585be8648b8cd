/*
 * Plants a value of the wrong SQLite type in one row of a closed store, reopens it and checks that
 * this row alone is repaired. TotalCoins is the untouched neighbour, and a null Recovery shows
 * that no backup was used.
 */
using ThreeKitchens.Engine.Storage;

namespace ThreeKitchens.Engine.Tests.Storage;

/// <summary>One stored value of the wrong kind is repaired on its own; it never sends the whole store to a backup.</summary>
public sealed class StoreValueRepairTests : IDisposable
{
    private readonly TempFolder folder = new();

    /// <summary>
    /// Each row gives a label, an SQL literal and the expected integer, where null means the key is
    /// removed. 2.6 rounds to 3, and 4294967295 is clamped to 2147483647.
    /// </summary>
    public static TheoryData<string, string, int?> OddValues => new()
    {
        { "a real number", "2.6", 3 },
        { "an integer beyond 32 bits", "4294967295", int.MaxValue },
        { "a large negative integer", "-9000000000", int.MinValue },
        { "NULL", "NULL", null },
        { "a blob", "x'00ff'", null },
    };

    [Theory]
    [MemberData(nameof(OddValues))]
    public void AValueOfTheWrongKindIsRepairedAndTheRestKept(string kind, string sqlValue, int? repaired)
    {
        using (var store = SqlitePreferenceStore.Open(folder.Path, _ => { }))
        {
            store.SetInt("TotalCoins", 16127);
            store.SetInt("LevelNumber", 13);
        }

        StoreFile.Execute(folder.File("prefs.db"), $"UPDATE prefs SET value = {sqlValue} WHERE key = 'LevelNumber'");
        var warnings = new List<string>();

        using (var store = SqlitePreferenceStore.Open(folder.Path, warnings.Add))
        {
            Assert.Null(store.Recovery);
            Assert.Equal(16127, store.GetInt("TotalCoins"));
            Assert.Equal(repaired is not null, store.HasKey("LevelNumber"));
            // A removed key yields the caller's default, so a null expectation is checked as -1.
            Assert.Equal(repaired ?? -1, store.GetInt("LevelNumber", -1));
            Assert.Contains("'LevelNumber'", Assert.Single(warnings));
        }

        // Read from the file after the store has closed, which shows that the repair was written
        // back and not just applied in memory.
        Assert.Equal(repaired, StoreFile.ReadInt(folder.File("prefs.db"), "LevelNumber"));
        Assert.DoesNotContain(Directory.GetFiles(folder.Path), name => name.Contains(".corrupt-"));
        _ = kind;
    }

    public void Dispose() => folder.Dispose();
}

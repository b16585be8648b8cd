using ThreeKitchens.Engine.Storage;

namespace ThreeKitchens.Engine.Tests.Storage;

/// <summary>
/// A disk that is full when the game starts: the store is read and the game plays on with the
/// changes in memory, a store that cannot even be made says the disk is full, and neither leaves
/// a file behind that the start made.
/// </summary>
public sealed class StoreFullDiskTests : IDisposable
{
    private readonly SmallDisk disk = new();
    private readonly List<string> warnings = [];

    private string Folder => Path.Combine(disk.Path, "data");

    [SmallDiskTheory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(16)]
    [InlineData(24)]
    [InlineData(40)]
    public void AStoreOnAFullDiskIsReadAndWrittenOnceThereIsRoom(int freeKb)
    {
        Session(store => store.SetInt("TotalCoins", 4492));
        Session(store => store.SetInt("LevelNumber", 12));
        var before = FileNames();
        disk.FillLeaving(freeKb);

        Session(store =>
        {
            Assert.Equal((4492, 12), (store.GetInt("TotalCoins"), store.GetInt("LevelNumber")));
            Assert.Equal(StoreWriteProblem.DiskFull, store.WriteProblem);
        });
        Assert.Equal(before, FileNames());

        using (var store = Open())
        {
            // Kept in memory while there is no room for it.
            store.SetInt("TotalCoins", 5000);
            Assert.Equal(5000, store.GetInt("TotalCoins"));

            disk.MakeRoom();
            store.RetryWrites();

            Assert.Equal(StoreWriteProblem.None, store.WriteProblem);
        }

        Session(store => Assert.Equal(5000, store.GetInt("TotalCoins")));
    }

    [SmallDiskTheory]
    [InlineData(0)]
    [InlineData(4)]
    public void AStoreThatCannotBeMadeOnAFullDiskSaysTheDiskIsFullAndLeavesNoFile(int freeKb)
    {
        disk.FillLeaving(freeKb);

        var error = Assert.Throws<StoreUnavailableException>(Open);

        Assert.Contains("the disk is full", error.Message);
        Assert.Contains("No file was changed", error.Message);
        Assert.Empty(FileNames());
    }

    [SmallDiskTheory]
    [InlineData(100)]
    public void ABackupCutShortByAFullDiskLeavesNoHalfCopy(int freeKb)
    {
        // A store larger than the room left: its session backup runs out of space half-way.
        Session(store => store.Batch(() =>
        {
            for (var i = 0; i < 400; i++)
            {
                store.SetString("padding" + i, new string('x', 500));
            }
        }));
        File.Delete(Path.Combine(Folder, "prefs.backup1.db"));
        disk.FillLeaving(freeKb);

        Session(store => Assert.Equal(new string('x', 500), store.GetString("padding399")));

        Assert.Contains(warnings, warning => warning.StartsWith("Could not back up saved data", StringComparison.Ordinal));
        Assert.DoesNotContain("prefs.backup.tmp", FileNames());
    }

    public void Dispose() => disk.Dispose();

    private SqlitePreferenceStore Open() => SqlitePreferenceStore.Open(Folder, warnings.Add);

    private void Session(Action<IPreferenceStore> use)
    {
        using var store = Open();
        use(store);
    }

    private List<string> FileNames() =>
        Directory.Exists(Folder) ? Directory.GetFiles(Folder).Select(Path.GetFileName).Order().ToList()! : [];
}

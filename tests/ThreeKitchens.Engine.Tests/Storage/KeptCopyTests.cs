using ThreeKitchens.Engine.Storage;

namespace ThreeKitchens.Engine.Tests.Storage;

/// <summary>A copy of the store kept on request beside it, as a reset of progress keeps the old progress.</summary>
public sealed class KeptCopyTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> warnings = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_copy_holds_the_store_as_it_was_and_is_not_touched_by_later_writes_or_by_reopening()
    {
        string? copy;
        using (var store = SqlitePreferenceStore.Open(folder.Path, warnings.Add))
        {
            store.SetInt("Coins", 500);
            store.SetString("Name", "grill");
            copy = store.KeepCopy("reset");
            store.DeleteAll();
            store.SetInt("Coins", 0);
        }
        using (var reopened = SqlitePreferenceStore.Open(folder.Path, warnings.Add))
            Assert.Equal(0, reopened.GetInt("Coins", -1));

        Assert.NotNull(copy);
        Assert.Equal(folder.Path, Path.GetDirectoryName(copy));
        Assert.StartsWith("prefs.reset-", Path.GetFileName(copy));
        // The copy is a store of its own: opened where it lies (as its folder's only store), it reads back.
        using var kept = new TempFolder();
        File.Copy(copy!, kept.File("prefs.db"));
        using var restored = SqlitePreferenceStore.Open(kept.Path, warnings.Add);
        Assert.Equal((500, "grill"), (restored.GetInt("Coins"), restored.GetString("Name")));
        Assert.Empty(warnings);
    }

    [Fact]
    public void A_store_without_files_keeps_no_copy()
    {
        using IPreferenceStore store = new InMemoryPreferenceStore();
        store.SetInt("Coins", 5);

        Assert.Null(store.KeepCopy("reset"));
        Assert.Equal(5, store.GetInt("Coins"));
    }
}

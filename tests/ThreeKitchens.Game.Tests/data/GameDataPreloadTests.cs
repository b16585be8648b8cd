/*
 * Covers the hand-over between BeginLoading, which is given the content folder ahead of time, and
 * Load, which is given the text and a file name. Each test first writes a level-data file and
 * starts the preload, then checks what Load returns or throws.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.Tests.data;

public sealed class GameDataPreloadTests : IDisposable
{
    private readonly string content = Directory.CreateTempSubdirectory("tk-preload-").FullName;

    private string GameDataPath => Path.Combine(content, GameDataLayout.FileName);

    /// <summary>
    /// Writes the file before starting the load, since BeginLoading gets only the folder, and
    /// returns the exact text so that a test can pass Load the same one.
    /// </summary>
    private string Preload(Action<System.Text.Json.Nodes.JsonArray>? change = null)
    {
        var document = GameDataFixture.Document();
        change?.Invoke(document);
        var text = document.ToJsonString();
        File.WriteAllText(GameDataPath, text);
        GameDataLoader.BeginLoading(content);
        return text;
    }

    [Fact]
    public void A_text_other_than_the_preloaded_one_is_read_for_itself()
    {
        Preload();
        var edited = GameDataFixture.Document();
        GameDataFixture.RecordOf(edited, 4, 2)["Coins"] = 777;

        // The preloaded file has 20 coins here, so 777 shows the passed text was read. ReadRecord
        // counts sub-levels from 0, RecordOf from 1.
        var root = GameDataLoader.Load(edited.ToJsonString(), GameDataPath);

        Assert.Equal(777, GameDataLoader.ReadRecord(root, 4, 1, GameDataPath).Coins);
    }

    [Fact]
    public void The_preloaded_tree_goes_to_one_load_only()
    {
        var text = Preload();

        var first = GameDataLoader.Load(text, GameDataPath);
        var second = GameDataLoader.Load(text, GameDataPath);

        Assert.NotSame(first, second);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_broken_preloaded_file_stops_start_up_naming_the_file_it_was_loaded_as(bool sameFileName)
    {
        var text = Preload(document => GameDataFixture.RecordOf(document, 7, 1)["Coins"] = "many");
        // The error must carry the name given to Load, even when the preload read another path.
        var fileName = sameFileName ? GameDataPath : "elsewhere.json";

        var error = Assert.Throws<FatalGameException>(() => GameDataLoader.Load(text, fileName));

        Assert.StartsWith($"{fileName}: $[0][7][0][0].Coins: expected an integer of 0 or more", error.Message);
    }

    public void Dispose() => Directory.Delete(content, true);
}

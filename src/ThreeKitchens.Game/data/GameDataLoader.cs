using System.Text.Json.Nodes;
using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.data;

/// <summary>
/// Reads the level data for the game. The whole file is checked when it is loaded, with the same checks as
/// the validator, so a broken file stops start-up with one message instead of failing when a level is picked.
/// </summary>
public static class GameDataLoader
{
    // The checks are most of a launch's cost and depend on the text alone, so a text that passed them once in this
    // process is only parsed again: each launch still gets a tree of its own to change.
    private static string? lastPassedText;

    /// <summary>The checked tree of the file's text; throws <see cref="FatalGameException"/> at the first problem.</summary>
    public static JsonNode Load(string? jsonText, string fileName)
    {
        if (jsonText is not null && string.Equals(jsonText, Volatile.Read(ref lastPassedText), StringComparison.Ordinal))
            return JsonNode.Parse(jsonText)!;
        var reader = Strict(fileName);
        var root = reader.Parse(jsonText)!;
        reader.CheckAll(root);
        GameDataContentChecks.Check(root, fileName, message => throw new FatalGameException(message));
        Volatile.Write(ref lastPassedText, jsonText);
        return root;
    }

    public static LevelRecord ReadRecord(JsonNode root, int level, int subLevelIndex, string fileName) =>
        Strict(fileName).ReadRecord(root, level, subLevelIndex)!;

    /// <summary>The "Key" value of every sub-level of the level, in order.</summary>
    public static IReadOnlyList<int> ReadKeys(JsonNode root, int level, string fileName)
    {
        var reader = Strict(fileName);
        int count = reader.SubLevels(root, level)!.Count;
        return Enumerable.Range(0, count).Select(s => reader.ReadRecord(root, level, s)!.Key).ToArray();
    }

    private static GameDataReader Strict(string fileName) =>
        new(fileName, message => throw new FatalGameException(message));
}

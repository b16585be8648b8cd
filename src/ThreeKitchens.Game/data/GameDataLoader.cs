using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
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
    // process is only parsed again: each launch still gets a tree of its own to change. The text is known again by its
    // digest, so the loader keeps no copy of a file the economy already holds.
    private static byte[]? lastPassedDigest;

    private static readonly Lock PreloadLock = new();
    private static (string? text, string fileName, Task<JsonNode> tree)? preloaded;

    /// <summary>
    /// Reads the level data of the content folder <paramref name="contentDirectory"/> and starts checking it on a
    /// worker, before any host exists: the first <see cref="Load"/> of that very text and file takes the result, so
    /// the check runs beside the store's opening instead of inside the first scene.
    /// </summary>
    public static void BeginLoading(string contentDirectory)
    {
        var path = Resources.PathIn(contentDirectory, GameDataLayout.ResourceName)!;
        var text = File.Exists(path) ? File.ReadAllText(path) : null;
        var tree = Task.Run(() => LoadNow(text, path));
        lock (PreloadLock) preloaded = (text, path, tree);
    }

    /// <summary>The checked tree of the file's text; throws <see cref="FatalGameException"/> at the first problem.</summary>
    public static JsonNode Load(string? jsonText, string fileName) =>
        TakePreloaded(jsonText, fileName) is { } tree ? tree.GetAwaiter().GetResult() : LoadNow(jsonText, fileName);

    // Taken once: every later load makes its own tree, so no two worlds share one.
    private static Task<JsonNode>? TakePreloaded(string? jsonText, string fileName)
    {
        lock (PreloadLock)
        {
            if (preloaded is not { } p || p.fileName != fileName || !string.Equals(p.text, jsonText, StringComparison.Ordinal)) return null;
            preloaded = null;
            return p.tree;
        }
    }

    // The text's own check and the walks over its tree need nothing of each other, so they run side by side; the
    // problem that stops start-up is still the one a walk in order meets first (the text's, then the tree's).
    private static JsonNode LoadNow(string? jsonText, string fileName)
    {
        if (jsonText is not null && Volatile.Read(ref lastPassedDigest) is { } passed && passed.AsSpan().SequenceEqual(Digest(jsonText)))
            return JsonNode.Parse(jsonText)!;
        var reader = Strict(fileName);
        reader.CheckSize(jsonText);
        var checkedTree = Task.Run(() => CheckedTree(jsonText!, fileName));
        FatalGameException? textProblem = null;
        try { reader.CheckSyntax(jsonText!); }
        catch (FatalGameException problem) { textProblem = problem; }
        // While the walk goes on: the tree the game gets, which makes its nodes as they are read (the walk makes one
        // of every value in the file, three times the size, and is let go), and the digest the text is known again by.
        var (tree, digest) = textProblem is null ? (JsonNode.Parse(jsonText!), Digest(jsonText!)) : (null, null);
        // the tree's walk is waited for either way, so no check of this text is still running once the load is over
        WaitForTree(checkedTree, textProblem);
        if (textProblem != null) ExceptionDispatchInfo.Throw(textProblem);
        // only a text that passed both its own check and the tree's
        Volatile.Write(ref lastPassedDigest, digest);
        return tree!;
    }

    private static byte[] Digest(string text) => SHA256.HashData(MemoryMarshal.AsBytes(text.AsSpan()));

    private static void WaitForTree(Task checkedTree, FatalGameException? textProblem)
    {
        try { checkedTree.GetAwaiter().GetResult(); }
        // a text that fails its own check can trip the walk in other ways (a repeated key throws from the tree)
        catch (Exception) when (textProblem != null) { }
    }

    private static JsonNode CheckedTree(string jsonText, string fileName)
    {
        var reader = Strict(fileName);
        var root = reader.Tree(jsonText)!;
        reader.CheckAll(root);
        GameDataContentChecks.Check(root, fileName, message => throw new FatalGameException(message));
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

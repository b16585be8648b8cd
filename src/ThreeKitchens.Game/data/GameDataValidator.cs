namespace ThreeKitchens.Game.data;

/// <summary>Lists every problem of a level-data file at once; an empty list means the game can load it.</summary>
public static class GameDataValidator
{
    public static IReadOnlyList<string> Validate(string jsonText, string fileName)
    {
        var problems = new List<string>();
        var reader = new GameDataReader(fileName, problems.Add);
        var root = reader.Parse(jsonText);
        if (root is not null) reader.CheckAll(root);
        // The content checks read the records, so they only make sense once the layout holds.
        if (root is not null && problems.Count == 0) GameDataContentChecks.Check(root, fileName, problems.Add);
        return problems;
    }
}

namespace ThreeKitchens.Game.data;

/// <summary>
/// Lists the problems of a level-data file at once, the first <see cref="GameDataLayout.MaxReportedProblems"/> of
/// them and a count of the rest; an empty list means the game can load it.
/// </summary>
public static class GameDataValidator
{
    public static IReadOnlyList<string> Validate(string jsonText, string fileName)
    {
        var problems = new List<string>();
        int unlisted = 0;
        void report(string problem)
        {
            if (problems.Count < GameDataLayout.MaxReportedProblems) problems.Add(problem);
            else unlisted++;
        }
        var reader = new GameDataReader(fileName, report);
        var root = reader.Parse(jsonText);
        if (root is not null) reader.CheckAll(root);
        // The content checks read the records, so they only make sense once the layout holds.
        if (root is not null && problems.Count == 0) GameDataContentChecks.Check(root, fileName, report);
        if (unlisted > 0) problems.Add($"{fileName}: and {unlisted} more problems");
        return problems;
    }
}

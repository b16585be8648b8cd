using System.Globalization;

namespace ThreeKitchens.Tools.LevelDataGenerator;

/// <summary>
/// The fitted targets, one line a sub-level: "12-2 dishes 32", with "patience 48" after it where the customers'
/// patience was fitted too, then what it was fitted from after a '#'. Written by the level fitter, read by the generator.
/// </summary>
public sealed class FittedTargets
{
    public const string FileName = "FittedTargets.txt";
    private const string PatienceWord = "patience";

    private readonly Dictionary<(int level, int subLevel), (Goal goal, int amount, int? patience, string note)> entries = new();

    public int Count => entries.Count;

    /// <param name="note">What the amount was fitted from.</param>
    public void Set(int level, int subLevel, Goal goal, int amount, int? patience, string note) => entries[(level, subLevel)] = (goal, amount, patience, note);

    /// <summary>The amount fitted for the sub-level (1-based), or null when none was fitted for a target of that kind.</summary>
    public int? AmountOf(int level, int subLevel, Goal goal) =>
        entries.TryGetValue((level, subLevel), out var fitted) && fitted.goal == goal ? fitted.amount : null;

    /// <summary>The customers' patience fitted for the sub-level, or null where the plan's holds.</summary>
    public int? PatienceOf(int level, int subLevel) => entries.TryGetValue((level, subLevel), out var fitted) ? fitted.patience : null;

    public static FittedTargets Read(string path)
    {
        var table = new FittedTargets();
        foreach (var (line, number) in File.ReadLines(path).Select((l, i) => (l, i + 1)))
        {
            int hash = line.IndexOf('#');
            var text = (hash >= 0 ? line[..hash] : line).Trim();
            string note = hash >= 0 ? line[(hash + 1)..].Trim() : "";
            if (text.Length == 0) continue;
            var parts = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var levelParts = parts[0].Split('-');
            int patience = 0;
            if (parts.Length is not (3 or 5) || levelParts.Length != 2 || !Enum.TryParse(parts[1], ignoreCase: true, out Goal goal)
                || !int.TryParse(parts[2], NumberStyles.None, CultureInfo.InvariantCulture, out int amount)
                || parts.Length == 5 && (parts[3] != PatienceWord || !int.TryParse(parts[4], NumberStyles.None, CultureInfo.InvariantCulture, out patience)))
                throw new FormatException($"{path}:{number}: expected \"level-sub goal amount [{PatienceWord} seconds]\", found \"{line}\"");
            table.Set(int.Parse(levelParts[0], CultureInfo.InvariantCulture), int.Parse(levelParts[1], CultureInfo.InvariantCulture), goal, amount,
                parts.Length == 5 ? patience : null, note);
        }
        return table;
    }

    /// <summary>The table, each amount followed by what it was fitted from as a comment.</summary>
    public void Write(string path, IReadOnlyList<string> header)
    {
        using var file = new StreamWriter(path);
        foreach (var line in header) file.WriteLine("# " + line);
        foreach (var ((level, subLevel), (goal, amount, patience, note)) in entries.OrderBy(a => a.Key))
        {
            string fittedPatience = patience is { } p ? $"{PatienceWord} {p,3}" : "";
            file.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{level + "-" + subLevel,-6} {goal.ToString().ToLowerInvariant(),-8} {amount,5} {fittedPatience,-12}")
                + (note.Length > 0 ? "  # " + note : ""));
        }
    }
}

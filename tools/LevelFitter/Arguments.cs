using System.Globalization;
using ThreeKitchens.ToolOptions;

namespace ThreeKitchens.Tools.LevelFitter;

/// <summary>The fitter's command line.</summary>
public sealed record Arguments
{
    public IReadOnlyList<int> Seeds { get; init; } = [1, 2, 3];
    /// <summary>Seeds only the band from the middling player up plays, where its low end is near the target.</summary>
    public IReadOnlyList<int> BandSeeds { get; init; } = [];
    /// <summary>Set in a worker process: the skills whose normal plays it plays, instead of every player's.</summary>
    public IReadOnlyList<double>? OnlySkills { get; init; }
    public int FirstLevel { get; init; } = 1;
    public int LastLevel { get; init; } = 80;
    public int WorkerCount { get; init; } = 4;
    public string OutputFolder { get; init; } = ".";
    public string? MeasurementsFile { get; init; }
    public bool DryRun { get; init; }
    public bool Check { get; init; }
    /// <summary>Set in a worker process: its share of the jobs, "k/n".</summary>
    public string? WorkerShare { get; init; }
    /// <summary>Set in a worker process: the sub-levels to play.</summary>
    public IReadOnlyList<(int level, int subLevel)>? Only { get; init; }

    public IEnumerable<(int level, int subLevel)> SubLevels =>
        Enumerable.Range(FirstLevel, LastLevel - FirstLevel + 1).SelectMany(level => Enumerable.Range(1, 3).Select(subLevel => (level, subLevel)));

    /// <summary>What a worker needs to build the list of jobs for <paramref name="subLevels"/>.</summary>
    public string[] JobArguments(IEnumerable<(int level, int subLevel)> subLevels) => JobArguments(Seeds, subLevels, null);

    /// <summary>What a worker needs to play the skills <paramref name="skills"/> on <paramref name="seeds"/> for <paramref name="subLevels"/>.</summary>
    public static string[] JobArguments(IReadOnlyList<int> seeds, IEnumerable<(int level, int subLevel)> subLevels, IReadOnlyList<double>? skills) =>
        ["--seeds", string.Join(",", seeds), "--only", string.Join(",", subLevels.Select(s => $"{s.level}:{s.subLevel}")),
            .. skills == null ? Array.Empty<string>() : ["--skills", string.Join(",", skills.Select(s => s.ToString(CultureInfo.InvariantCulture)))]];

    /// <summary>The options; a bad one throws an <see cref="OptionException"/> naming it.</summary>
    public static Arguments Read(OptionReader reader)
    {
        var parsed = new Arguments();
        while (reader.Next() is { } option)
        {
            parsed = option switch
            {
                "--seeds" => parsed with { Seeds = SeedList(reader) },
                "--band-seeds" => parsed with { BandSeeds = SeedList(reader) },
                "--skills" => parsed with { OnlySkills = [.. reader.Value("skills like 0.5,0.6").Split(',').Select(s => double.Parse(s, CultureInfo.InvariantCulture))] },
                "--levels" => reader.LevelRange("1-80") is var (first, last) ? parsed with { FirstLevel = first, LastLevel = last } : parsed,
                "--workers" => parsed with { WorkerCount = reader.WholeNumber(1) },
                "--out" => parsed with { OutputFolder = reader.OutputFolder() },
                "--measurements" => parsed with { MeasurementsFile = reader.Checked(reader.Value("a file of measurements"), MeasurementsProblem) },
                "--dry-run" => parsed with { DryRun = true },
                "--check" => parsed with { Check = true },
                "--only" => parsed with { Only = SubLevelList(reader) },
                Workers.WorkerOption => parsed with { WorkerShare = reader.Value("a share k/n") },
                _ => throw reader.Unknown(),
            };
        }
        return parsed;
    }

    /// <summary>"1-3" or "1,2,5".</summary>
    private static List<int> SeedList(OptionReader reader)
    {
        const string what = "seeds like 1-3 or 1,2,5";
        var seeds = new List<int>();
        foreach (var part in reader.Value(what).Split(','))
        {
            var ends = part.Split('-');
            if (ends.Length > 2 || !ends.All(IsWholeNumber)) throw reader.Needs(what);
            int first = Int(ends[0]), last = Int(ends[^1]);
            if (first > last) throw reader.Needs(what);
            seeds.AddRange(Enumerable.Range(first, last - first + 1));
        }
        return seeds;
    }

    /// <summary>"level:sub,level:sub", handed to a worker.</summary>
    private static List<(int, int)> SubLevelList(OptionReader reader)
    {
        const string what = "sub-levels like 5:2,6:1";
        var pairs = reader.Value(what).Split(',').Select(s => s.Split(':')).ToList();
        return pairs.All(p => p.Length == 2 && p.All(IsWholeNumber)) ? [.. pairs.Select(p => (Int(p[0]), Int(p[1])))] : throw reader.Needs(what);
    }

    private static string? MeasurementsProblem(string path) => File.Exists(path) ? null : $"{path}: no such file";

    private static bool IsWholeNumber(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out _);

    private static int Int(string text) => int.Parse(text, NumberStyles.None, CultureInfo.InvariantCulture);
}

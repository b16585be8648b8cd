using System.Globalization;

namespace ThreeKitchens.Tools.LevelFitter;

/// <summary>The fitter's command line.</summary>
public sealed record Arguments
{
    public IReadOnlyList<int> Seeds { get; init; } = [1, 2, 3];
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
    public string[] JobArguments(IEnumerable<(int level, int subLevel)> subLevels) =>
        ["--seeds", string.Join(",", Seeds), "--only", string.Join(",", subLevels.Select(s => $"{s.level}:{s.subLevel}"))];

    public static Arguments Parse(string[] args)
    {
        var parsed = new Arguments();
        for (int i = 0; i < args.Length; i++)
        {
            string Value() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            parsed = args[i] switch
            {
                "--seeds" => parsed with { Seeds = Numbers(Value()) },
                "--levels" => Range(Value()) is var (first, last) ? parsed with { FirstLevel = first, LastLevel = last } : parsed,
                "--workers" => parsed with { WorkerCount = int.Parse(Value(), CultureInfo.InvariantCulture) },
                "--out" => parsed with { OutputFolder = Value() },
                "--measurements" => parsed with { MeasurementsFile = Value() },
                "--dry-run" => parsed with { DryRun = true },
                "--check" => parsed with { Check = true },
                "--only" => parsed with { Only = Value().Split(',').Select(s => s.Split(':')).Select(p => (Int(p[0]), Int(p[1]))).ToList() },
                Workers.WorkerOption => parsed with { WorkerShare = Value() },
                _ => throw new ArgumentException($"unknown option {args[i]}"),
            };
        }
        return parsed;
    }

    private static int Int(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>"1-3" or "1,2,5".</summary>
    private static List<int> Numbers(string text) =>
        text.Split(',').SelectMany(part => Range(part) is var (a, b) ? Enumerable.Range(a, b - a + 1) : []).ToList();

    private static (int, int) Range(string text)
    {
        var ends = text.Split('-').Select(Int).ToArray();
        return (ends[0], ends[^1]);
    }
}

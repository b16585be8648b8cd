using System.Globalization;
using ThreeKitchens.Game.scenes;

namespace ThreeKitchens.ToolOptions;

/// <summary>
/// Reads a command line one word at a time, as the game reads its own: an option's value is the word after it unless
/// that is another option or blank, and a value that is missing or cannot be used throws an
/// <see cref="OptionException"/> saying what the option needs.
/// </summary>
public sealed class OptionReader(IReadOnlyList<string> args)
{
    private int next;

    /// <summary>The word last read by <see cref="Next"/>: the option whose value is read next.</summary>
    public string Current { get; private set; } = "";

    public static bool IsHelp(string word) => word is "--help" or "-h";

    public static bool IsOption(string word) => word.StartsWith("--", StringComparison.Ordinal);

    /// <summary>The next word, or null when every word is read.</summary>
    public string? Next() => next < args.Count ? Current = args[next++] : null;

    /// <summary>For the word that no option of the tool matches.</summary>
    public OptionException Unknown() =>
        new(IsOption(Current) ? $"unknown option '{Current}'" : $"unexpected argument '{Current}'");

    /// <summary>For a value that was read but cannot be used: "--boosts needs ...".</summary>
    public OptionException Needs(string what) => new($"{Current} needs {what}");

    /// <summary>The option's value; <paramref name="what"/> says what it should be when it is missing.</summary>
    public string Value(string what) => OptionalValue() ?? throw Needs(what);

    /// <summary>The option's value when one follows it, else null (for an option that may stand alone).</summary>
    public string? OptionalValue()
    {
        if (next >= args.Count || IsOption(args[next]) || string.IsNullOrWhiteSpace(args[next])) return null;
        return args[next++];
    }

    public int WholeNumber(int min = int.MinValue, int max = int.MaxValue)
    {
        string what = "a whole number" + Bounds(min, max, int.MinValue, int.MaxValue);
        return int.TryParse(Value(what), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n) && n >= min && n <= max
            ? n : throw Needs(what);
    }

    /// <summary>A finite number from <paramref name="min"/> to <paramref name="max"/>; NaN and the infinities are refused.</summary>
    public double Number(double min, double max, string what = "a number")
    {
        what += Bounds(min, max, double.MinValue, double.MaxValue);
        return double.TryParse(Value(what), NumberStyles.Float, CultureInfo.InvariantCulture, out double x) && double.IsFinite(x) && x >= min && x <= max
            ? x : throw Needs(what);
    }

    /// <summary>A sub-level of the campaign, "L-S".</summary>
    public (int level, int subLevel) Level()
    {
        const string what = "a level L-S from 1-1 to 80-3, like 5-2";
        return LevelEntry.TryParse(Value(what), out int level, out int subLevel) ? (level, subLevel) : throw Needs(what);
    }

    /// <summary>Levels "A-B" of the campaign, A not above B.</summary>
    public (int first, int last) LevelRange(string example) => LevelRangeFrom(Value(RangeWhat(example)), example);

    /// <summary>A level range read from a value already taken, e.g. by <see cref="OptionalValue"/>.</summary>
    public (int first, int last) LevelRangeFrom(string text, string example)
    {
        var parts = text.Split('-');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int first)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int last)
            && first >= LevelEntry.FirstLevel && last <= LevelEntry.LastLevel && first <= last
            ? (first, last) : throw Needs(RangeWhat(example));
    }

    /// <summary>One of the names of <typeparamref name="T"/>, spelt as declared.</summary>
    public T Choice<T>() where T : struct, Enum
    {
        string what = "one of " + string.Join(", ", Enum.GetNames<T>());
        string name = Value(what);
        return Enum.GetNames<T>().Contains(name) ? Enum.Parse<T>(name) : throw Needs(what);
    }

    /// <summary>A file the tool will write: its folder exists and can be written, and it is no folder nor device.</summary>
    public string OutputFile(string what = "a file") => Checked(Value(what), OptionPaths.WritableFileProblem);

    /// <summary>A folder the tool will write into, there already or to be made.</summary>
    public string OutputFolder(string what = "a folder") => Checked(Value(what), OptionPaths.WritableFolderProblem);

    /// <summary>A program the tool starts.</summary>
    public string Program(string what = "a program") => Checked(Value(what), OptionPaths.ProgramProblem);

    /// <summary>
    /// The path, or the problem with it as one line naming the option; a path given on its own (the word just read, no
    /// option before it) is named by the problem alone.
    /// </summary>
    public string Checked(string path, Func<string, string?> problem) => problem(path) is { } found
        ? throw new OptionException(IsOption(Current) ? $"{Current}: {found}" : found, pointsToHelp: false)
        : path;

    private static string RangeWhat(string example) =>
        $"a range of levels A-B from {LevelEntry.FirstLevel} to {LevelEntry.LastLevel}, like {example}";

    private static string Bounds<TNumber>(TNumber min, TNumber max, TNumber lowest, TNumber highest) where TNumber : IComparable<TNumber>
    {
        bool hasMin = min.CompareTo(lowest) != 0, hasMax = max.CompareTo(highest) != 0;
        return (hasMin, hasMax) switch
        {
            (true, true) => string.Create(CultureInfo.InvariantCulture, $" from {min} to {max}"),
            (true, false) => string.Create(CultureInfo.InvariantCulture, $" of at least {min}"),
            (false, true) => string.Create(CultureInfo.InvariantCulture, $" of at most {max}"),
            _ => "",
        };
    }
}

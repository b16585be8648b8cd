using ThreeKitchens.ToolOptions;

namespace ThreeKitchens.Benchmarks;

/// <summary>Option values more than one benchmark reads.</summary>
public static class BenchmarkOptions
{
    /// <summary>A window size "WxH"; the game judges the size itself, only its form is checked before anything is played.</summary>
    public static string WindowSize(OptionReader reader)
    {
        const string what = "a size like 1920x1080";
        var size = reader.Value(what);
        var parts = size.Split('x');
        return parts.Length == 2 && parts.All(p => p.Length > 0 && p.All(char.IsAsciiDigit)) ? size : throw reader.Needs(what);
    }

    /// <summary>"L-S", as the game and the auto-player take a sub-level.</summary>
    public static string LevelName((int level, int subLevel) at) => $"{at.level}-{at.subLevel}";
}

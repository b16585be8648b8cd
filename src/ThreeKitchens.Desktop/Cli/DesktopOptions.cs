namespace ThreeKitchens.Desktop.Cli;

/// <summary>What the command line asked for.</summary>
public sealed record DesktopOptions
{
    public string? DataDirectory { get; init; }
    public bool Fullscreen { get; init; }
    public int WindowWidth { get; init; } = 1280;
    public int WindowHeight { get; init; } = 720;
    /// <summary>The size came from <c>--window</c>: it wins over the size remembered from the last run.</summary>
    public bool WindowSizeGiven { get; init; }
    public bool Mute { get; init; }
    public int? Seed { get; init; }
    public bool Verbose { get; init; }
    public string? StartScene { get; init; }
    /// <summary>"L-S": start in level L, sub-level S.</summary>
    public string? StartLevel { get; init; }
    public string? ScreenshotPath { get; init; }
    public double ScreenshotAfterSeconds { get; init; } = 2.0;
    public string? ExportSoundsDirectory { get; init; }
    public string? ValidateGameDataPath { get; init; }
    /// <summary>Write the game's icon as a PNG here and exit.</summary>
    public string? ExportIconPath { get; init; }
    public bool NoAds { get; init; }
    /// <summary>Scripted taps on the logical canvas for screenshots: the n-th fires after n + 1 game seconds.</summary>
    public IReadOnlyList<System.Numerics.Vector2> Taps { get; init; } = [];
    /// <summary>A file of scripted taps, one "frame x y" a line: the tap comes before that frame (for benchmarks).</summary>
    public string? TapScriptPath { get; init; }
    /// <summary>Where to write every frame's time and allocation at exit; the frame rate is left uncapped (for benchmarks).</summary>
    public string? FrameTimesPath { get; init; }
    public bool ShowHelp { get; init; }
}

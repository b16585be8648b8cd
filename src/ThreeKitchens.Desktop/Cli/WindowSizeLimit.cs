namespace ThreeKitchens.Desktop.Cli;

/// <summary>
/// Keeps the window the command line asks for within the screen: a window larger than the screen is drawn in full
/// every frame, and one the size of the largest texture makes software drivers take seconds a frame.
/// </summary>
public static class WindowSizeLimit
{
    /// <summary>The longest side a window is given, whatever the screen: the texture size every graphics card takes.</summary>
    public const int MaxSide = 8192;

    /// <summary>The options with the asked-for size capped to a screen of the given size (0 when unknown), and the line saying so.</summary>
    public static (DesktopOptions Options, string? Note) Fit(DesktopOptions options, int screenWidth, int screenHeight)
    {
        if (!options.WindowSizeGiven) return (options, null);
        int maxWidth = screenWidth > 0 ? Math.Min(screenWidth, MaxSide) : MaxSide;
        int maxHeight = screenHeight > 0 ? Math.Min(screenHeight, MaxSide) : MaxSide;
        if (options.WindowWidth <= maxWidth && options.WindowHeight <= maxHeight) return (options, null);
        int width = Math.Min(options.WindowWidth, maxWidth);
        int height = Math.Min(options.WindowHeight, maxHeight);
        var limit = screenWidth > 0 ? $"the screen ({screenWidth}x{screenHeight})" : $"{MaxSide}x{MaxSide}";
        return (options with { WindowWidth = width, WindowHeight = height },
            $"--window {options.WindowWidth}x{options.WindowHeight} is larger than {limit}; the window opens at {width}x{height}");
    }
}

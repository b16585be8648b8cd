namespace ThreeKitchens.Desktop.Cli;

/// <summary>
/// Keeps the window the command line asks for within what can show it: a window larger than the screen is drawn in
/// full every frame, and one larger than the graphics card draws is never drawn whole (software drivers take seconds
/// a frame near their largest size). The screen is known before the window opens, the graphics card only once its
/// context exists.
/// </summary>
public static class WindowSizeLimit
{
    /// <summary>The longest side a window is given when the graphics card does not say what it draws: the texture size every card takes.</summary>
    public const int MaxSide = 8192;

    /// <summary>The options with the asked-for size capped to a screen of the given size (0 when unknown), and the line saying so.</summary>
    public static (DesktopOptions Options, string? Note) Fit(DesktopOptions options, int screenWidth, int screenHeight) =>
        screenWidth > 0 && screenHeight > 0
            ? Cap(options, screenWidth, screenHeight, $"the screen ({screenWidth}x{screenHeight})")
            : (options, null);

    /// <summary>
    /// The options with the asked-for size capped to the longest side the graphics card draws (0 when it could not be
    /// asked, and then <see cref="MaxSide"/>), and the line saying so.
    /// </summary>
    public static (DesktopOptions Options, string? Note) FitGraphics(DesktopOptions options, int graphicsSide) =>
        graphicsSide > 0
            ? Cap(options, graphicsSide, graphicsSide, $"what the graphics card draws ({graphicsSide}x{graphicsSide})")
            : Cap(options, MaxSide, MaxSide, $"{MaxSide}x{MaxSide}, the most taken when the graphics card does not say what it draws");

    /// <summary>The size a window opens at before the graphics card can be asked: no larger than every card draws.</summary>
    public static (int Width, int Height) Opening(DesktopOptions options) =>
        (Math.Min(options.WindowWidth, MaxSide), Math.Min(options.WindowHeight, MaxSide));

    private static (DesktopOptions Options, string? Note) Cap(DesktopOptions options, int maxWidth, int maxHeight, string limit)
    {
        if (!options.WindowSizeGiven || (options.WindowWidth <= maxWidth && options.WindowHeight <= maxHeight)) return (options, null);
        int width = Math.Min(options.WindowWidth, maxWidth);
        int height = Math.Min(options.WindowHeight, maxHeight);
        return (options with { WindowWidth = width, WindowHeight = height },
            $"--window {options.WindowWidth}x{options.WindowHeight} is larger than {limit}; the window opens at {width}x{height}");
    }
}

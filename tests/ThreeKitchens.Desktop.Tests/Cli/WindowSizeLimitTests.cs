/*
 * Checks the two limits WindowSizeLimit puts on a window size: Fit cuts it to the screen,
 * FitGraphics to the largest side the graphics card draws. Both return the options to use and a
 * note, which is null when nothing was cut. A size that was not asked for is left alone even when
 * it exceeds the limit.
 */
using ThreeKitchens.Desktop.Cli;

namespace ThreeKitchens.Desktop.Tests.Cli;

public class WindowSizeLimitTests
{
    /// <summary>
    /// Width and height are cut separately, so 2560x900 on a 1920x1080 screen becomes 1920x900 and
    /// loses its proportions. A 0x0 screen sets no limit.
    /// </summary>
    [Theory]
    [InlineData(16384, 16384, true, 1920, 1080, 1920, 1080, "--window 16384x16384 is larger than the screen (1920x1080); the window opens at 1920x1080")]
    [InlineData(2560, 900, true, 1920, 1080, 1920, 900, "--window 2560x900 is larger than the screen (1920x1080); the window opens at 1920x900")]
    [InlineData(16384, 16384, true, 0, 0, 16384, 16384, null)]
    [InlineData(1600, 900, true, 1920, 1080, 1600, 900, null)]
    [InlineData(1280, 720, false, 640, 480, 1280, 720, null)]
    public void An_asked_for_window_is_kept_within_the_screen(int width, int height, bool given, int screenWidth, int screenHeight, int fittedWidth, int fittedHeight, string? note)
    {
        var options = new DesktopOptions { WindowWidth = width, WindowHeight = height, WindowSizeGiven = given };

        var (fitted, found) = WindowSizeLimit.Fit(options, screenWidth, screenHeight);

        Assert.Equal((fittedWidth, fittedHeight, note), (fitted.WindowWidth, fitted.WindowHeight, found));
    }

    /// <summary>
    /// A side of 0 means the card gave no answer, and 8192 is the limit instead: 16384x16384 is cut
    /// to 8192x8192, while 8192x4320 just fits and gets no note.
    /// </summary>
    [Theory]
    [InlineData(16384, 16384, true, 4096, 4096, 4096, "--window 16384x16384 is larger than what the graphics card draws (4096x4096); the window opens at 4096x4096")]
    [InlineData(15360, 2880, true, 16384, 15360, 2880, null)]
    [InlineData(20000, 1080, true, 16384, 16384, 1080, "--window 20000x1080 is larger than what the graphics card draws (16384x16384); the window opens at 16384x1080")]
    [InlineData(16384, 16384, true, 0, 8192, 8192, "--window 16384x16384 is larger than 8192x8192, the most taken when the graphics card does not say what it draws; the window opens at 8192x8192")]
    [InlineData(8192, 4320, true, 0, 8192, 4320, null)]
    [InlineData(1280, 720, false, 512, 1280, 720, null)]
    public void An_asked_for_window_is_kept_within_what_the_graphics_card_draws(int width, int height, bool given, int graphicsSide, int fittedWidth, int fittedHeight, string? note)
    {
        var options = new DesktopOptions { WindowWidth = width, WindowHeight = height, WindowSizeGiven = given };

        var (fitted, found) = WindowSizeLimit.FitGraphics(options, graphicsSide);

        Assert.Equal((fittedWidth, fittedHeight, note), (fitted.WindowWidth, fitted.WindowHeight, found));
    }
}

using ThreeKitchens.Desktop.Cli;

namespace ThreeKitchens.Desktop.Tests.Cli;

public class WindowSizeLimitTests
{
    [Theory]
    [InlineData(16384, 16384, true, 1920, 1080, 1920, 1080, "--window 16384x16384 is larger than the screen (1920x1080); the window opens at 1920x1080")]
    [InlineData(2560, 900, true, 1920, 1080, 1920, 900, "--window 2560x900 is larger than the screen (1920x1080); the window opens at 1920x900")]
    [InlineData(16384, 16384, true, 0, 0, 8192, 8192, "--window 16384x16384 is larger than 8192x8192; the window opens at 8192x8192")]
    [InlineData(1600, 900, true, 1920, 1080, 1600, 900, null)]
    [InlineData(1280, 720, false, 640, 480, 1280, 720, null)]
    public void An_asked_for_window_is_kept_within_the_screen(int width, int height, bool given, int screenWidth, int screenHeight, int fittedWidth, int fittedHeight, string? note)
    {
        var options = new DesktopOptions { WindowWidth = width, WindowHeight = height, WindowSizeGiven = given };

        var (fitted, found) = WindowSizeLimit.Fit(options, screenWidth, screenHeight);

        Assert.Equal((fittedWidth, fittedHeight, note), (fitted.WindowWidth, fitted.WindowHeight, found));
    }
}

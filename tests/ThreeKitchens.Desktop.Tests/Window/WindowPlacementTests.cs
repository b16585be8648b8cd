using ThreeKitchens.Desktop.Window;

namespace ThreeKitchens.Desktop.Tests.Window;

/// <summary>A remembered window comes back where it was, unless the player could no longer reach it.</summary>
public class WindowPlacementTests
{
    private static readonly ScreenArea Primary = new(0, 0, 1920, 1080);
    // A second monitor to the right of the primary.
    private static readonly ScreenArea Right = new(1920, 0, 2560, 1440);

    [Theory]
    // On the primary; on the second monitor; half off the primary's right edge with the title bar still on it.
    [InlineData(100, 80, 1280, 720, 100, 80, 1280, 720)]
    [InlineData(2400, 300, 1600, 900, 2400, 300, 1600, 900)]
    [InlineData(1500, 200, 1280, 720, 1500, 200, 1280, 720)]
    // On a monitor that is gone (far right), above every screen, and far left: back to the primary's middle.
    [InlineData(5000, 200, 1280, 720, 320, 180, 1280, 720)]
    [InlineData(200, -900, 1280, 720, 320, 180, 1280, 720)]
    [InlineData(-3000, 100, 1280, 720, 320, 180, 1280, 720)]
    // Only the bottom of the window on screen: the title bar is off the top, out of reach.
    [InlineData(300, -650, 1280, 720, 320, 180, 1280, 720)]
    public void A_window_stays_where_it_can_be_grabbed_or_comes_back_to_the_primary_monitor(int x, int y, int w, int h, int ex, int ey, int ew, int eh)
    {
        var placed = WindowPlacement.Place(new ScreenArea(x, y, w, h), [Primary, Right]);

        Assert.Equal(new ScreenArea(ex, ey, ew, eh), placed);
    }

    [Fact]
    public void A_window_larger_than_the_primary_monitor_it_comes_back_to_shrinks_to_fit()
    {
        var placed = WindowPlacement.Place(new ScreenArea(4000, 0, 2560, 1440), [Primary]);

        Assert.Equal(Primary, placed);
    }

    [Fact]
    public void Without_monitors_to_ask_the_window_is_left_as_remembered()
    {
        var area = new ScreenArea(9000, 9000, 800, 600);

        Assert.Equal(area, WindowPlacement.Place(area, []));
    }
}

/*
 * Passes DisplayCheck.Problem a lookup function in place of the real environment: text in either
 * DISPLAY or WAYLAND_DISPLAY gives null, while two unset or empty variables give a message.
 */
using ThreeKitchens.Desktop.Platform;

namespace ThreeKitchens.Desktop.Tests;

public class DisplayCheckTests
{
    [Theory]
    [InlineData(null, null, false)]
    [InlineData("", "", false)]
    [InlineData(":0", null, true)]
    [InlineData(null, "wayland-0", true)]
    public void A_window_is_tried_only_where_there_is_a_display(string? display, string? wayland, bool tried)
    {
        var problem = DisplayCheck.Problem(name => name == "DISPLAY" ? display : name == "WAYLAND_DISPLAY" ? wayland : null);

        Assert.Equal(tried, problem is null);
        if (!tried) Assert.StartsWith("no window can be opened", problem);
    }
}

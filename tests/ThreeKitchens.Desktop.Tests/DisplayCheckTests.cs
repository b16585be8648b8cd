/*
 * Checks how DisplayCheck.Check decides whether a window can be opened, giving either a one-line
 * problem or the screen size the X server answered with. The first test replaces the environment,
 * the server's answer and the socket test with lambdas, so it needs no display. The second
 * replaces only the environment and lets the check do its own probing.
 */
using ThreeKitchens.Desktop.Platform;

namespace ThreeKitchens.Desktop.Tests;

public class DisplayCheckTests
{
    /// <summary>
    /// The first three rows are refused although the server would answer Connected, so a missing
    /// DISPLAY settles the matter. For Unreachable the socket picks the message: none means no
    /// server, one that is there means a refused connection.
    /// </summary>
    [Theory]
    [InlineData(null, null, XServer.Outcome.Connected, false, "no window can be opened: neither DISPLAY nor WAYLAND_DISPLAY is set")]
    [InlineData("", "", XServer.Outcome.Connected, false, "no window can be opened: neither DISPLAY nor WAYLAND_DISPLAY is set")]
    [InlineData(null, "wayland-0", XServer.Outcome.Connected, false, "no window can be opened: only WAYLAND_DISPLAY is set")]
    [InlineData(":0", null, XServer.Outcome.Connected, true, null)]
    [InlineData(":0", "wayland-0", XServer.Outcome.Connected, true, null)]
    [InlineData(":987", null, XServer.Outcome.Unreachable, false, "no window can be opened: no X server answers at DISPLAY=:987")]
    [InlineData(":0", null, XServer.Outcome.Unreachable, true, "no window can be opened: the X server at DISPLAY=:0 refused the connection (is the X authorization")]
    [InlineData("garbage!", null, XServer.Outcome.BadName, false, "no window can be opened: DISPLAY=garbage! is not a display name like :0")]
    [InlineData(":0.7", null, XServer.Outcome.NoSuchScreen, true, "no window can be opened: the X server of DISPLAY=:0.7 has no such screen")]
    public void A_window_is_tried_only_where_a_display_answers(string? display, string? wayland, XServer.Outcome outcome, bool socketThere, string? problem)
    {
        var found = DisplayCheck.Check(
            name => name == "DISPLAY" ? display : name == "WAYLAND_DISPLAY" ? wayland : null,
            _ => new XServer.Answer(outcome, 1920, 1080),
            _ => socketThere);

        if (problem is null) Assert.Equal(new DisplayCheck.Result(null, 1920, 1080), found);
        else Assert.StartsWith(problem, found.Problem);
        Assert.DoesNotContain('\n', found.Problem ?? "");
    }

    [Theory]
    [InlineData(":987", "no X server answers at DISPLAY=:987")]
    [InlineData("garbage!", "DISPLAY=garbage! is not a display name")]
    public void A_display_that_is_not_there_is_found_out_without_a_crash(string display, string problem)
    {
        // The probe is real here, so :987 has to be a display number that no server on the test
        // machine uses.
        var found = DisplayCheck.Check(name => name == "DISPLAY" ? display : null);

        Assert.Contains(problem, found.Problem);
    }
}

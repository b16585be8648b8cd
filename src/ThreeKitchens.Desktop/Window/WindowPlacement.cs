namespace ThreeKitchens.Desktop.Window;

/// <summary>
/// Puts a remembered window back where it was, unless that would leave it where the player cannot grab it (a
/// monitor that is gone, a smaller screen): then it comes back centred on the primary monitor, no larger than it.
/// </summary>
public static class WindowPlacement
{
    /// <summary>How much of the window's top edge must lie on a monitor for the player to grab and move it.</summary>
    public const int GrabWidth = 120;
    public const int GrabHeight = 40;

    /// <param name="monitors">The monitors, the primary first.</param>
    public static ScreenArea Place(ScreenArea window, IReadOnlyList<ScreenArea> monitors)
    {
        if (monitors.Count == 0) return window;
        var topEdge = new ScreenArea(window.X, window.Y, window.Width, Math.Min(GrabHeight, window.Height));
        foreach (var monitor in monitors)
        {
            var overlap = topEdge.Overlap(monitor);
            if (overlap.Width >= Math.Min(GrabWidth, window.Width) && overlap.Height >= Math.Min(GrabHeight, window.Height)) return window;
        }
        var primary = monitors[0];
        int width = Math.Min(window.Width, primary.Width), height = Math.Min(window.Height, primary.Height);
        return new ScreenArea(primary.X + (primary.Width - width) / 2, primary.Y + (primary.Height - height) / 2, width, height);
    }
}

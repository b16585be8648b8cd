namespace ThreeKitchens.Desktop.Platform;

/// <summary>Whether a window can be opened at all, asked before the store and the window are opened.</summary>
public static class DisplayCheck
{
    /// <summary>What was found: why no window can be opened (null when one can), and the screen's size when known.</summary>
    public readonly record struct Result(string? Problem, int ScreenWidth = 0, int ScreenHeight = 0);

    /// <summary>Looks at the environment and, on X11, connects to the display once to see that it answers.</summary>
    public static Result Check(Func<string, string?> environment) => Check(environment, XServer.Connect, LocalServerSocketExists);

    public static Result Check(Func<string, string?> environment, Func<string, XServer.Answer> connect, Func<string, bool> localServerListens)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return new Result(null);
        var display = environment("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"))
                ? new Result("no window can be opened: neither DISPLAY nor WAYLAND_DISPLAY is set (is a desktop session running?)")
                : new Result("no window can be opened: only WAYLAND_DISPLAY is set, and the game's window needs X11; run it with DISPLAY set (XWayland)");
        }
        var answer = connect(display);
        return answer.Outcome switch
        {
            XServer.Outcome.Connected => new Result(null, answer.ScreenWidth, answer.ScreenHeight),
            XServer.Outcome.NoLibrary => new Result(null),
            XServer.Outcome.BadName => new Result($"no window can be opened: DISPLAY={display} is not a display name like :0"),
            XServer.Outcome.NoSuchScreen => new Result($"no window can be opened: the X server of DISPLAY={display} has no such screen"),
            _ => new Result(localServerListens(display)
                ? $"no window can be opened: the X server at DISPLAY={display} refused the connection (is the X authorization, XAUTHORITY, right?)"
                : $"no window can be opened: no X server answers at DISPLAY={display}"),
        };
    }

    /// <summary>Whether a local display (":N" or ":N.S") has its server's socket in /tmp/.X11-unix.</summary>
    private static bool LocalServerSocketExists(string display)
    {
        if (!display.StartsWith(':')) return false;
        var number = display[1..].Split('.')[0];
        return File.Exists($"/tmp/.X11-unix/X{number}");
    }
}

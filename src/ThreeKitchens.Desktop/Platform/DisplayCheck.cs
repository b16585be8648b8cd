namespace ThreeKitchens.Desktop.Platform;

/// <summary>Whether a window can be opened at all, asked before the store and the window are opened.</summary>
public static class DisplayCheck
{
    /// <summary>Why no window can be opened here, or null when a display is there to try.</summary>
    public static string? Problem(Func<string, string?> environment)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        bool hasDisplay = !string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));
        return hasDisplay ? null : "no window can be opened: neither DISPLAY nor WAYLAND_DISPLAY is set (is a desktop session running?)";
    }
}

using System.ComponentModel;
using System.Diagnostics;
using ThreeKitchens.Engine;
using Debug = ThreeKitchens.Engine.Debug;

namespace ThreeKitchens.Desktop.Platform;

/// <summary>Opens web addresses with the system's opener (never through a shell) quits the window loop and asks for a fresh run.</summary>
public sealed class DesktopPlatform : IPlatform
{
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    /// <summary>The game asked to start afresh; the launcher opens a new run in the same window.</summary>
    public bool RestartRequested { get; set; }

    public void Restart() => RestartRequested = true;

    public void OpenUrl(string url)
    {
        // Only web addresses go to the opener; anything else could name a local file or program.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            Debug.LogWarning($"Refused to open '{url}': only web addresses are opened.");
            return;
        }
        var start = new ProcessStartInfo(Opener()) { UseShellExecute = false };
        start.ArgumentList.Add(uri.AbsoluteUri);
        try { Process.Start(start)?.Dispose(); }
        catch (Win32Exception e) { Debug.LogWarning($"Cannot open {uri.AbsoluteUri}: no '{start.FileName}' on this system ({e.Message})."); }
    }

    private static string Opener() =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
}

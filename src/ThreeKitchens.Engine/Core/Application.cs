namespace ThreeKitchens.Engine;

public static class Application
{
    public static void OpenURL(string url) => EngineRuntime.Current.Platform.OpenUrl(url);
    public static void Quit() => EngineRuntime.Current.Platform.Quit();
    /// <summary>Starts the game afresh, as a new launch; the host does it between frames.</summary>
    public static void Restart() => EngineRuntime.Current.Platform.Restart();

    /// <summary>True while the window is in the background or minimised.</summary>
    public static bool isPaused => EngineRuntime.Current.IsPaused;

    /// <summary>Host switches such as "no-ads" or "mute", set from the command line.</summary>
    public static bool HasFlag(string flag) => EngineRuntime.Current.Flags.Contains(flag);
}

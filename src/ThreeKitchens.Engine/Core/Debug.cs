namespace ThreeKitchens.Engine;

/// <summary>Debug, warning and error lines, written to the host's log sink.</summary>
public static class Debug
{
    public static void Log(object? message) => EngineRuntime.Current.Log.Write(LogLevel.Debug, message?.ToString() ?? "Null");
    public static void LogWarning(object? message) => EngineRuntime.Current.Log.Write(LogLevel.Warning, message?.ToString() ?? "Null");
    public static void LogError(object? message) => EngineRuntime.Current.Log.Write(LogLevel.Error, message?.ToString() ?? "Null");
}

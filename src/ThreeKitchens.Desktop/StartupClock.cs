using System.Diagnostics;

namespace ThreeKitchens.Desktop;

/// <summary>Seconds since the process started, for the start-up's own timings in the log.</summary>
public static class StartupClock
{
    private static readonly long Origin = Stopwatch.GetTimestamp();
    private static readonly double OriginSeconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;

    public static double Seconds => OriginSeconds + Stopwatch.GetElapsedTime(Origin).TotalSeconds;
}

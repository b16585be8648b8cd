using System.Diagnostics;

namespace ThreeKitchens.Desktop;

/// <summary>Seconds since the process started, for the start-up's own timings in the log.</summary>
public static class StartupClock
{
    private static readonly long Origin = Stopwatch.GetTimestamp();
    private static readonly double OriginSeconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;

    public static double Seconds => SecondsAt(Stopwatch.GetTimestamp());

    /// <summary>
    /// The seconds since the process started at a moment taken with <see cref="Stopwatch.GetTimestamp"/>: such a moment
    /// costs nothing to take, where the clock's first use reads the process's start from the system.
    /// </summary>
    public static double SecondsAt(long timestamp) => OriginSeconds + Stopwatch.GetElapsedTime(Origin, timestamp).TotalSeconds;
}

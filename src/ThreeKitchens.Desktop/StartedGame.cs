using ThreeKitchens.Engine.Hosting;

namespace ThreeKitchens.Desktop;

/// <summary>The game's host once it is ready, or with the reason the command line's start cannot be made.</summary>
public sealed record StartedGame(EngineHost Host, string? Problem)
{
    /// <summary>When the game was ready, in seconds since the process started.</summary>
    public double ReadySeconds { get; } = StartupClock.Seconds;
}

using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.scenes;
using ThreeKitchens.Game.Tests.Support;

namespace ThreeKitchens.Game.Tests.scenes;

/// <summary>A launched game that goes straight into a sub-level of the grill, as a player who got that far.</summary>
internal static class GrillStart
{
    /// <param name="beforeStart">Runs on the main menu, before the level starts, for saved values the level should find.</param>
    public static HeadlessHost Level(int level, int subLevel, int seed = 3, double secondsInLevel = 0.5, Action? beforeStart = null)
    {
        var host = LaunchedGame.Start(seed);
        beforeStart?.Invoke();
        LevelEntry.Start(level, subLevel);
        host.Advance(secondsInLevel);
        return host;
    }
}

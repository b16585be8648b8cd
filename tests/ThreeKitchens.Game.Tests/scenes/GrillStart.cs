using ThreeKitchens.Engine.Hosting;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.scenes;

namespace ThreeKitchens.Game.Tests.scenes;

/// <summary>A launched game that goes straight into a sub-level of the grill, as a player who got that far.</summary>
internal static class GrillStart
{
    public static HeadlessHost Level(int level, int subLevel, int seed = 3)
    {
        var host = new HeadlessHost(new HostOptions { Seed = seed, Flags = new[] { "no-ads" } });
        GameBootstrap.Configure(host);
        host.LoadScene(0);
        host.Advance(1);
        LevelEntry.Start(level, subLevel);
        host.Advance(0.5);
        return host;
    }
}

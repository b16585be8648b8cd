using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.Tests.scenes;

/// <summary>The seafood house's floor clutter fills the jug's place until the level brings the jug.</summary>
public class DecorGivingWayTests
{
    [Theory]
    [InlineData(21, 1, true)]
    [InlineData(30, 1, false)]
    public void The_fishing_net_lies_where_the_jug_goes_only_while_the_jug_is_not_there(int level, int subLevel, bool netShown)
    {
        using var host = GrillStart.Level(level, subLevel, secondsInLevel: 1);
        var jug = host.FindByName(Table2CounterNames.jugName)!;
        var net = host.FindByName("Fishing Net")!;

        Assert.Equal(!netShown, jug.activeInHierarchy);
        Assert.Equal(netShown, net.activeInHierarchy);
    }
}

using System.Reflection;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Hosting;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.boosts;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.kitchen.table1;
using ThreeKitchens.Game.level;
using ThreeKitchens.Game.scenes;

namespace ThreeKitchens.Game.Tests.scenes;

public class Table1SceneTests
{
    private static HeadlessHost StartLevel(int level, int subLevel, int seed = 1)
    {
        var host = new HeadlessHost(new HostOptions { Seed = seed, Flags = new[] { "no-ads" } });
        GameBootstrap.Configure(host);
        host.LoadScene(0);
        host.Advance(1);
        LevelEntry.Start(level, subLevel);
        host.Advance(5);
        return host;
    }

    private static IEnumerable<string> Errors(HeadlessHost host) =>
        host.LogEntries.Where(e => e.Level != LogLevel.Debug).Select(e => e.Message);

    [Fact]
    public void Level_1_2_loads_the_grill_and_sends_its_first_customer()
    {
        using var host = StartLevel(1, 2);

        Assert.Equal(SceneNames.Restaurant1, host.ActiveSceneName);
        var table = host.Find<Table1>()!;
        Assert.Equal(1, table.levelNumber);
        Assert.Equal(1, table.subLevelNumber);
        Assert.Equal(1, table.customerCounter);
        Assert.Single(host.Find<Table1_CustomerManager>()!.customerOnTableList);
        Assert.Empty(Errors(host));
    }
}

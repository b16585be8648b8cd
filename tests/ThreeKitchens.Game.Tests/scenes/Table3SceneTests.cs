/*
 * Runs the first sub-level of each street kitchen level for twenty-five simulated seconds and
 * checks the scene, the counter objects, the tutorial targets and the log. GrillStart serves here
 * too, because LevelEntry finds the restaurant from the level number.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.Tests.scenes;

public class Table3SceneTests
{
    private static IEnumerable<string> Errors(HeadlessHost host) =>
        host.LogEntries.Where(e => e.Level == LogLevel.Error && !e.Message.Contains("failed to load an ad")).Select(e => e.Message);

    /// <summary>
    /// The second argument of Range is a count, so this yields levels 41 to 80.
    /// </summary>
    public static IEnumerable<object[]> FirstSubLevels() => Enumerable.Range(41, 40).Select(level => new object[] { level });

    [Theory]
    [MemberData(nameof(FirstSubLevels))]
    public void Every_street_kitchen_level_loads_with_its_counter_objects_and_runs_without_an_error(int level)
    {
        using var host = GrillStart.Level(level, 1, seed: 1, secondsInLevel: 5);
        host.Advance(20);

        var table = host.Find<Table3>()!;
        Assert.Equal(Restaurants.StreetKitchen.sceneName, host.ActiveSceneName);
        Assert.Equal((level, 0), (table.levelNumber, table.subLevelNumber));
        Assert.True(table.customerCounter >= 1);
        // Names are compared in order because the next check uses the unlock numbers as positions
        // in this array.
        Assert.Equal(Restaurants.StreetKitchen.unlockNames, table.unlockItemsbyLevel.Select(o => o.name));
        Assert.All(GameEconomy.instance.unlockItemNumbers, p => Assert.True(table.unlockItemsbyLevel[p].activeSelf));
        // The side target's slot is the one position allowed to be empty.
        Assert.All(Tutorial.instance!.objectsForTutorial.Where((o, i) => i != Table3TutorialTargets.sideTarget), o => Assert.NotNull(o));
        Assert.True(!Errors(host).Any(), string.Join("\n", Errors(host)));
    }
}

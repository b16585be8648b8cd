/*
 * Checks what the table sets up when a level starts: whether the tutorial objects take touches,
 * which target and limit are in force, and how an unlock position without an object is handled.
 * Each test describes a level through TableFixture.Level and calls Start, which settles everything
 * from the values it finds, so saved marks have to be written first. The results are read from the
 * table, its target and limit panels, or the host's log. Tests about later behaviour move game
 * time on with AdvanceTo.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.Tests.level;

public class TableStartTests
{
    /// <summary>
    /// Passing true includes inactive children, so images that are hidden at the moment are judged
    /// too.
    /// </summary>
    private static bool[] Touchable(TableFixture level) =>
        level.Tutorial.objectsForTutorial.SelectMany(o => o.GetComponentsInChildren<Image>(true)).Select(i => i.raycastTarget).ToArray();

    [Theory]
    [InlineData(1, 0, 0, false, 1)] // the restaurant's first guided level, seen for the first time
    [InlineData(1, 0, 1, true, 1)]  // seen before
    [InlineData(1, 1, 0, true, 0)]  // a later sub-level of it
    [InlineData(2, 2, 0, false, 1)] // an unlock tutorial, any sub-level
    public void A_guided_start_seen_for_the_first_time_makes_the_tutorial_objects_ignore_touches(int levelNumber, int subLevel, int seen, bool touchable, int seenAfter)
    {
        using var fixture = new TableFixture().Level(level: levelNumber, subLevel: subLevel, customers: 3);
        // The mark is kept per level number, not per sub-level. In the row (1, 1, 0) the start is
        // not guided, so the mark stays 0 and the guided first sub-level still counts as unseen.
        PlayerPrefs.SetInt(GameConstants.tutorialLevel1Status + levelNumber, seen);

        fixture.Start();

        Assert.All(Touchable(fixture), t => Assert.Equal(touchable, t));
        Assert.Equal(seenAfter, PlayerPrefs.GetInt(GameConstants.tutorialLevel1Status + levelNumber));
    }

    [Fact]
    public void The_regular_start_opens_what_the_guided_start_blocked_and_nothing_else()
    {
        using var level = new TableFixture().Level(level: 1, subLevel: 0, customers: 3);
        PlayerPrefs.SetInt(GameConstants.tutorialLevel1Status + 1, 0);
        level.Start();
        Assert.All(Touchable(level), Assert.False);
        // Placed during the guided start and ignoring taps on its own, as the meat on a plate does.
        var food = new GameObject("Food").AddComponent<Image>();
        // Attached only after the guided start has run, so this image is not among those that
        // start blocked.
        food.transform.SetParent(level.Tutorial.objectsForTutorial[1].transform, false);
        food.raycastTarget = false;

        level.Table.startSendCustomers();

        Assert.False(food.raycastTarget);
        // The four blocked images take touches again. Switching on every image found under the
        // tutorial objects would count the food as well.
        Assert.Equal(4, Touchable(level).Count(t => t));
    }

    /// <summary>
    /// Each row sets one target and leaves the others at 0; 12 dishes without coins, for example,
    /// give task 1, icon 1 and a total of 12.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 0, 0, 0, 50)]
    [InlineData(0, 12, 0, 1, 1, 12)]
    [InlineData(0, 0, 4, 2, 2, 4)]
    public void The_target_in_force_is_the_first_of_coins_dishes_and_thumbs_up_that_is_set(int coins, int dishes, int thumbs, int task, int icon, int total)
    {
        using var level = new TableFixture().Level(coins: coins, dishes: dishes, thumbsUp: thumbs).Start();
        Assert.Equal(task, level.Table.currentTask);
        Assert.Equal(icon, level.Target.iconNumberActive);
        Assert.Equal(total, level.Target.totalTargetSet);
    }

    /// <summary>
    /// A negative time counts as no time: -5 gives the same result as 0, namely warning 1, icon 1
    /// and the 7 customers as the number to count down.
    /// </summary>
    [Theory]
    [InlineData(90, 0, 0, 90)]
    [InlineData(0, 1, 1, 7)]
    [InlineData(-5, 1, 1, 7)]
    public void The_limit_is_a_clock_when_the_level_has_time_else_the_customers_to_come(int time, int warning, int icon, int shown)
    {
        using var level = new TableFixture().Level(time: time, coins: 10, customers: 7).Start();
        Assert.Equal(warning, level.Table.warningNumber);
        Assert.Equal(icon, level.Limit.iconNumberActive);
        Assert.Equal(shown, level.Limit.totalToDecrease);
        // Goes well past the opening seconds, so a clock that is still off belongs to a level
        // limited by customers and not to one that has yet to begin.
        level.AdvanceTo(10);
        Assert.Equal(time > 0, level.Limit.isTimeRunning);
    }

    [Fact]
    public void An_unlock_position_without_a_counter_object_is_skipped_with_a_warning()
    {
        using var level = new TableFixture().Level(unlocks: [0, 7], customers: 3).Start();
        Assert.True(level.Table.unlockItemsbyLevel[0].activeSelf);
        Assert.Contains(level.Host.Log, line => line.Contains("position 7"));
        level.AdvanceTo(3.1);
        // The first customer still arrives, so the skipped position does not break off the rest of
        // the start.
        Assert.Equal(1, level.Table.customerCounter);
    }
}

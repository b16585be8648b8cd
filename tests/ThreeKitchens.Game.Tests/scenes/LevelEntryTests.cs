/*
 * Covers starting a level directly instead of playing up to it: reading text such as "5-2", and
 * the state a level finds when the earlier ones were skipped. The scene tests launch to the menu,
 * call LevelEntry.Start, let the host run for a moment and then read the counter objects or the
 * saved tutorial flags.
 */
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen.table1;
using ThreeKitchens.Game.scenes;
using ThreeKitchens.Game.Tests.Support;

namespace ThreeKitchens.Game.Tests.scenes;

public class LevelEntryTests
{
    /// <summary>
    /// The accepted range runs from level 1 to 80 and sub-level 1 to 3; the rows sit on both sides
    /// of those edges.
    /// </summary>
    [Theory]
    [InlineData("5-2", true, 5, 2)]
    [InlineData("80-3", true, 80, 3)]
    [InlineData("0-1", false, 0, 0)]
    [InlineData("81-1", false, 0, 0)]
    [InlineData("5-4", false, 0, 0)]
    [InlineData("5", false, 0, 0)]
    [InlineData("-5-1", false, 0, 0)]
    public void Parses_level_and_sub_level(string text, bool ok, int level, int subLevel)
    {
        Assert.Equal(ok, LevelEntry.TryParse(text, out int l, out int s));
        // The numbers are compared only after a successful parse, so the zeros in the rejected
        // rows assert nothing.
        if (ok) Assert.Equal((level, subLevel), (l, s));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_later_level_started_directly_has_the_stations_that_earlier_levels_brought(bool asIfPlayedBefore, bool juicerShown)
    {
        using var host = LaunchedGame.Start(seed: 5, secondsOnMenu: 0.5);

        // The juicer arrives with level 2; level 12 brings nothing new of its own.
        LevelEntry.Start(12, 2, asIfPlayedBefore);
        host.Advance(1);

        Assert.Equal(Restaurants.Grill.sceneName, host.ActiveSceneName);
        // Without the earlier levels the juicer is still in the scene but inactive, so Find has to
        // return hidden components too for this line to work.
        Assert.Equal(juicerShown, host.Find<Table1_Juicer>()!.gameObject.activeInHierarchy);
    }

    [Fact]
    public void A_later_sub_level_started_directly_does_not_replay_its_levels_guided_start()
    {
        using var host = LaunchedGame.Start(seed: 5, secondsOnMenu: 0.5);

        // Level 6 brings the cake with a guided start on its first sub-level; 6-2 starts as usual.
        LevelEntry.Start(6, 2);
        host.Advance(1);

        var sauce = host.Find<Table1_Sauce_Brown>()!;
        Assert.True(sauce.gameObject.activeInHierarchy);
        // A guided start takes taps away from what the hand does not point at, so a sauce that
        // still accepts them shows that no guide is running.
        Assert.True(sauce.GetComponent<ThreeKitchens.Engine.Image>()!.raycastTarget);
    }

    [Fact]
    public void A_level_started_directly_guides_only_the_dishes_earlier_levels_have_not_shown()
    {
        using var host = LaunchedGame.Start(seed: 5, secondsOnMenu: 0.5);

        // Level 3 brings the steak with lettuce; the plain steak was shown on level 1.
        LevelEntry.Start(3, 1);
        host.Advance(0.1);

        Assert.Equal(1, ThreeKitchens.Engine.PlayerPrefs.GetInt(ThreeKitchens.Game.data.GameConstants.table1SteakPlateToturial));
        var newDish = ThreeKitchens.Game.frontend.TutorialChains.byDishId["T1_A2"];
        // The flags are read a tenth of a second in, before any tap: the plain steak's is already
        // 1, while each step of the new dish is still 0 and so will be guided.
        Assert.All(newDish, step => Assert.Equal(0, ThreeKitchens.Engine.PlayerPrefs.GetInt(step.flagKey)));
    }
}

/*
 * Checks how TutorialSteps maps a level to the dish it teaches, directly through At and through
 * the filters built by from and after.
 */
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.Tests.Support;

namespace ThreeKitchens.Game.Tests.kitchen;

public class TutorialStepsTests
{
    /// <summary>
    /// Levels 2 and 4 are gaps on purpose: a level without its own entry teaches nothing and gives
    /// null.
    /// </summary>
    private static readonly TutorialSteps steps = new((1, "T1_A1"), (3, "T1_A2"), (5, "T1_A3"));

    [Theory]
    [InlineData(1, "T1_A1")]
    [InlineData(3, "T1_A2")]
    [InlineData(4, null)]
    [InlineData(5, "T1_A3")]
    public void Each_level_teaches_its_own_dish(int level, string? dish) => Assert.Equal(dish, steps.At(level));

    [Theory]
    [InlineData(1, null)]
    [InlineData(3, "T1_A2")]
    [InlineData(5, "T1_A3")]
    public void An_add_on_teaches_only_from_the_level_it_comes_with(int level, string? dish) => Assert.Equal(dish, steps.from(3)(level));

    [Theory]
    [InlineData(1, 0, null)]
    [InlineData(1, 1, "T1_A1")]
    [InlineData(3, 0, "T1_A2")]
    public void A_guarded_level_waits_for_its_flag(int level, int flag, string? dish)
    {
        using var host = LaunchedGame.Start();
        // The flag is saved before the lookup, and it guards level 1 only: level 3 teaches T1_A2
        // even with flag 0.
        GameEconomy.instance.setPreffrenceValue(GameConstants.table1SteakToturial, flag);

        Assert.Equal(dish, steps.after(GameConstants.table1SteakToturial, 1)(level));
    }
}

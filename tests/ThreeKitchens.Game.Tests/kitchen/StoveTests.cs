/*
 * Runs steaks through the grill's stoves in a headless kitchen: a tap on the counter steak puts a
 * copy on a free stove, and advancing the clock cooks it and then burns it. The tests check how
 * level, boosts and upgrades change that course, and what burning and throwing away do to the
 * stove, the side target and the achievement counters. Upgrades and the first level must be set
 * before Start, because the scene reads them as it is built and started.
 */
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen.table1;
using Xunit;

namespace ThreeKitchens.Game.Tests.kitchen;

public class StoveTests
{
    /// <summary>
    /// Both times are read from the economy at each use, so a KitchenFixture must have launched the
    /// game first.
    /// </summary>
    private static float cookTime => KitchenFixture.Economy.TIMER_OF_COOKING_TABLE_1_PATTY_STOVE;
    private static float burnTime => KitchenFixture.Economy.TIMER_OF_BURNING_TABLE_1_PATTY_STOVE;

    /// <summary>
    /// Burning is expected only if level differs from firstLevel and the boost is off.
    /// </summary>
    [Theory]
    [InlineData(2, false, true)]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    // The guided first level is the restaurant's: a kitchen whose first level is 21 burns on level 1 and not on 21.
    [InlineData(1, false, true, 21)]
    [InlineData(21, false, false, 21)]
    public void Cooked_steak_burns_unless_first_level_or_no_burn_boost(int level, bool noBurn, bool burns, int firstLevel = 1)
    {
        var fixture = new KitchenFixture();
        fixture.FirstLevel = firstLevel;
        // With burning as the side target, sideTargetStatus turns true exactly when the steak
        // burns.
        using var kitchen = fixture.Start(level, sideTarget: KitchenFixture.Economy.burnStatusNumber);
        if (noBurn) kitchen.Table.activePowerUp(1);
        var fires = AchievmentAndMissionHandler.instance.FOOD_ON_FIRE;
        var stove = kitchen.SteakStoves[0];

        kitchen.Host.Tap(kitchen.Steak.gameObject);
        // Allows 0.2 seconds for arrival, then the cooking time, then 0.1 to spare.
        kitchen.Host.Advance(0.2 + cookTime + 0.1);
        var steak = kitchen.OnStove<Table1_Steak>(stove);
        Assert.True(steak.isCooked);
        Assert.False(steak.isBurnt);

        kitchen.Host.Advance(burnTime + 0.3);
        Assert.Equal(burns, steak.isBurnt);
        // Burnt replaces cooked, so the two flags are never both set here.
        Assert.Equal(!burns, steak.isCooked);
        Assert.Equal(burns, stove.smoke[1]!.activeSelf);
        Assert.Equal(burns ? fires + 1 : fires, AchievmentAndMissionHandler.instance.FOOD_ON_FIRE);
        Assert.Equal(burns, kitchen.Table.sideTargetStatus);
        Assert.False(stove.timer!.activeSelf);
    }

    [Fact]
    public void Instant_cook_is_cooked_after_the_arrival_pop_and_still_burns_in_the_burning_time()
    {
        using var kitchen = new KitchenFixture().Start(level: 2);
        kitchen.Table.activePowerUp(2);

        kitchen.Host.Tap(kitchen.Steak.gameObject);
        kitchen.Host.Advance(0.25);
        var steak = kitchen.OnStove<Table1_Steak>(kitchen.SteakStoves[0]);
        Assert.True(steak.isCooked);

        // This brings the time since the tap to the burning time plus 0.05, still too early
        // because burning is counted from the end of the arrival. The next 0.4 seconds pass that
        // point.
        kitchen.Host.Advance(burnTime - 0.2);
        Assert.False(steak.isBurnt);
        kitchen.Host.Advance(0.4);
        Assert.True(steak.isBurnt);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Stove_upgrades_unlock_stoves_and_extra_copies_find_no_place(int upgrades)
    {
        using var kitchen = new KitchenFixture();
        kitchen.Set(GameConstants.unlockTable1SteakStoves, upgrades);
        kitchen.Start();

        // Three taps always try to fill three stoves. With one upgrade, stoves 0 and 1 take a copy
        // and the third tap finds no place.
        for (var tap = 0; tap < 3; tap++) kitchen.Host.Tap(kitchen.Steak.gameObject);
        kitchen.Host.Step();

        for (var i = 0; i < 3; i++)
        {
            var unlocked = i <= upgrades;
            Assert.Equal(!unlocked, kitchen.SteakStoves[i].isLocked);
            Assert.Equal(!unlocked, kitchen.SteakStoves[i].lockOfStove!.activeSelf);
            Assert.Equal(unlocked, kitchen.SteakStoves[i].itemOnStove != null);
        }
        // Counts the counter steak, the first stove's copy and one copy per upgrade, so a tap
        // without a free stove must leave no stray copy behind.
        Assert.Equal(1 + upgrades + 1, kitchen.Host.FindAll<Table1_Steak>().Count);
        // Steak upgrades do not open tikka stoves, which keep only their first one unlocked.
        Assert.All(kitchen.TikkaStoves.Skip(1), stove => Assert.True(stove.isLocked));
    }

    [Fact]
    public void Tapping_a_burnt_copy_frees_the_stove_and_throws_it_away()
    {
        using var kitchen = new KitchenFixture().Start(level: 2, sideTarget: KitchenFixture.Economy.binStatusNumber);
        var outOfCoins = AchievmentAndMissionHandler.instance.OUT_OF_COINS;
        var stove = kitchen.SteakStoves[0];
        kitchen.Host.Tap(kitchen.Steak.gameObject);
        kitchen.Host.Advance(0.2 + cookTime + burnTime + 0.5);
        var burnt = kitchen.OnStove<Table1_Steak>(stove);
        Assert.True(burnt.isBurnt);
        Assert.False(kitchen.Table.sideTargetStatus);

        kitchen.Host.Tap(burnt.gameObject);
        // No time passes between the tap and these checks, so the stove must be free at once,
        // while the copy itself may take up to 0.4 seconds to disappear.
        Assert.True(stove.isFree);
        Assert.Null(stove.itemOnStove);
        Assert.False(stove.smoke[1]!.activeSelf);
        Assert.True(kitchen.Table.sideTargetStatus);

        kitchen.Host.Advance(0.4);
        Assert.Single(kitchen.Host.FindAll<Table1_Steak>());
        Assert.Equal(outOfCoins + 1, AchievmentAndMissionHandler.instance.OUT_OF_COINS);
    }

    [Fact]
    public void Copy_carries_the_price_at_the_moment_of_the_tap_and_the_cooked_look()
    {
        using var kitchen = new KitchenFixture().Start();
        // Changed after the start but before the tap, so 17 on the copy shows that the price is
        // taken when the copy is made.
        KitchenFixture.Economy.PRICE_OF_TABLE_1_STEAK = 17;

        kitchen.Host.Tap(kitchen.Steak.gameObject);
        var copy = kitchen.OnStove<Table1_Steak>(kitchen.SteakStoves[0]);
        Assert.Equal(17, copy.priceOfItem);
        Assert.False(copy.isClickable);
        Assert.True(copy.GetComponent<Engine.Image>()!.glow);
        // Straight after the tap the copy glows but still wears the raw picture.
        Assert.Equal("t1_steak_raw", copy.GetComponent<Engine.Image>()!.sprite!.name);
        Assert.True(kitchen.Steak.isClickable);
    }
}

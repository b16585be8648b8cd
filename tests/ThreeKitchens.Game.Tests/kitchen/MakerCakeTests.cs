/*
 * Checks the cake maker from tap to served cake. Unlike the juicer, it bakes when tapped: one tap
 * runs the timer, counts the cuts and sends out one cake per open slot, and serving a cake does
 * not start another batch. MakerFixture sets the upgrade level and the baking time, and the tests
 * then move the clock to just before and just after the moments that matter.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen.table1;

namespace ThreeKitchens.Game.Tests.kitchen;

public class MakerCakeTests
{
    /// <summary>
    /// Two legs of 0.2 s plus a 0.1 s margin, so 0.5 s after baking ends the cakes have landed.
    /// </summary>
    private const double flight = 2 * MakerFixture.ReachingTime + 0.1;

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 6)]
    [InlineData(2, 9)]
    public void A_tap_bakes_one_cake_per_upgrade_level_cut_in_3_6_or_9_frames(int level, int cuts)
    {
        using var f = new MakerFixture(cakeLevel: level, cakeTime: 6);
        f.Host.Step();
        Assert.False(f.CakeMaker.isWorking);
        Assert.Same(SpriteRegistry.Get($"t1_cake_maker_{level}"), f.CakeMaker.GetComponent<Image>()!.sprite);
        Assert.Equal(cuts, f.CakeMaker.limmitOfCutting);

        Assert.True(f.Host.Tap(f.CakeMaker.gameObject));
        Assert.True(f.CakeMaker.isWorking);
        f.Host.Advance(5.9);
        Assert.Empty(f.Cakes());
        // At 5.9 s of 6 the cutting is nearly over, so at level 0 the counter must be at 2 or 3 of
        // 3 cuts.
        Assert.InRange(f.CakeMaker.counterOfCake, cuts - 1, cuts);

        f.Host.Advance(0.1 + flight);
        var cakes = f.Cakes();
        Assert.Equal(level + 1, cakes.Count);
        Assert.False(f.CakeMaker.isWorking);
        Assert.All(cakes, c => Assert.Same(c.readyToserveItemHolder!.transform, c.transform.parent));
        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(i <= level, f.CakeHolders[i].gameObject.activeSelf);
            Assert.Equal(i > level, f.CakeHolders[i].isLocked);
        }
        // Each landed cake reports the tutorial step once, so level 2 leaves three equal entries.
        Assert.Equal(Enumerable.Repeat(Tabl1_CakeHolder.cakeHolderTutorialStep, level + 1), f.Customers.Table.tutorialIds);
    }

    [Fact]
    public void A_tap_while_baking_does_nothing_and_a_served_cake_does_not_start_the_maker_again()
    {
        using var f = new MakerFixture(cakeTime: 6);
        f.Customers.Send(0, "T1_C1");
        f.Host.Tap(f.CakeMaker.gameObject);
        f.Host.Advance(3);
        // Had this tap restarted the 6 s bake, the cake would come at 9 s and be missing from the
        // check at 6.5 s.
        f.Host.Tap(f.CakeMaker.gameObject);
        f.Host.Advance(3 + flight);
        var cake = Assert.Single(f.Cakes());

        Assert.True(f.Host.Tap(cake.gameObject));
        f.Host.Advance(0.6);

        Assert.Empty(f.Cakes());
        Assert.True(f.CakeHolders[0].isFree);
        Assert.False(f.CakeMaker.isWorking);
        // Longer than a full bake and flight (6.5 s), so a maker that had started by itself would
        // show a cake by now.
        f.Host.Advance(10);
        Assert.Empty(f.Cakes());
        Assert.Equal(GameEconomy.instance.PRICE_OF_TABLE_1_CAKE, Assert.Single(f.Customers.Table.payments).reward);
    }

    [Fact]
    public void A_cake_maker_that_is_not_clickable_ignores_taps()
    {
        using var f = new MakerFixture();
        f.CakeMaker.disableTouch();
        f.Host.Tap(f.CakeMaker.gameObject);
        Assert.False(f.CakeMaker.isWorking);
    }

    [Fact]
    public void With_instant_making_the_juicer_pours_at_once_and_the_cake_maker_still_takes_a_second()
    {
        using var f = new MakerFixture(instant: true, juicerTime: 5, cakeTime: 5);
        f.Host.Step();
        Assert.Equal(0, f.Juicer.timeToMake);
        f.Host.Advance(0.1);
        Assert.False(f.Juicer.isWorking);

        f.Host.Tap(f.CakeMaker.gameObject);
        // Instant making cuts the 5 s bake to 1 s rather than to 0 as for the juicer, which leaves
        // time for the cuts to be counted.
        Assert.Equal(1, f.CakeMaker.timeToMake);
        f.Host.Advance(0.9);
        Assert.True(f.CakeMaker.isWorking);
        Assert.Empty(f.Cakes());
        Assert.InRange(f.CakeMaker.counterOfCake, 2, 3);

        f.Host.Advance(0.2 + flight);
        Assert.Single(f.Juices());
        Assert.Single(f.Cakes());
    }
}

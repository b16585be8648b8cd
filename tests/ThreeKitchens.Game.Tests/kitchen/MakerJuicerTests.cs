/*
 * Checks the juicer, which pours without being tapped: it starts with the level, sends one juice
 * per open holder, and starts again once a juice has been served. The tests move the clock through
 * pour, flight and serving, and look at the machine, its template glass, the holders and the
 * payments. The last two cover a juicer that is locked at first, where the saved unlock status
 * decides whether it is shown at all.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.Tests.kitchen;

public class MakerJuicerTests
{
    /// <summary>
    /// Two legs of 0.2 s plus a 0.1 s margin: juices have landed 0.5 s after the pour ends.
    /// </summary>
    private const double flight = 2 * MakerFixture.ReachingTime + 0.1;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_juicer_pours_one_juice_per_upgrade_level_into_the_holders_that_level_opens(int level)
    {
        using var f = new MakerFixture(juicerLevel: level, juicerTime: 4);
        f.Host.Step();
        // One frame is enough and no tap is made: the juicer starts by itself.
        Assert.True(f.Juicer.isWorking);
        Assert.Same(SpriteRegistry.Get($"t1_juicer_{level}"), f.Juicer.GetComponent<Image>()!.sprite);

        f.Host.Advance(3.9);
        Assert.Empty(f.Juices());

        f.Host.Advance(0.1 + flight);
        var juices = f.Juices();
        Assert.Equal(level + 1, juices.Count);
        Assert.False(f.Juicer.isWorking);
        for (int i = 0; i < 3; i++)
        {
            var holder = f.JuiceHolders[i];
            bool open = i <= level;
            Assert.Equal(open, holder.gameObject.activeSelf);
            Assert.Equal(!open, holder.isLocked);
            // Holds for all three holders: the open ones carry a juice, and a locked one does not
            // count as free either.
            Assert.False(holder.isFree);
            if (open) Assert.Same(SpriteRegistry.Get($"t1_juice_holder_{level}"), holder.GetComponent<Image>()!.sprite);
        }
        foreach (var juice in juices)
        {
            Assert.NotNull(juice.readyToserveItemHolder);
            Assert.Same(juice.readyToserveItemHolder!.transform, juice.transform.parent);
            Assert.True(Vector2.Distance(juice.readyToserveItemHolder.positionOfItem[1], juice.transform.position) < 0.01f);
            Assert.Same(SpriteRegistry.Get($"TABLE1_JUICE_{level}"), juice.GetComponent<Image>()!.sprite);
            Assert.Equal(1f, juice.transform.localScale.X, 3);
        }
    }

    [Fact]
    public void While_pouring_the_stream_runs_the_glass_fills_with_liquid_and_the_ring_fills()
    {
        using var f = new MakerFixture(juicerTime: 4);
        // Halfway through the 4 s pour, so glass and ring should both stand near 0.5; the range
        // allows for frame rounding.
        f.Host.Advance(2);
        var glass = f.JuiceTemplate.liquidImage()!;
        Assert.True(f.Juicer.poringImages!.gameObject.activeSelf);
        Assert.True(glass.liquid);
        Assert.InRange(glass.fillAmount, 0.4f, 0.6f);
        Assert.True(f.Juicer.timer!.activeSelf);
        Assert.InRange(f.TimerFill(f.Juicer).fillAmount, 0.4f, 0.6f);

        // At 4.5 s the pour is over. The glass that filled up belongs to the template, so it must
        // be empty again for the next pour, while the finished juice is a separate copy.
        f.Host.Advance(2.5);
        Assert.False(f.Juicer.poringImages.gameObject.activeSelf);
        Assert.Equal(0f, glass.fillAmount);
        Assert.False(f.Juicer.timer.activeSelf);
        var juice = Assert.Single(f.Juices());
        Assert.True(juice.GetComponent<Image>()!.liquid);
        Assert.False(juice.transform.GetChild(0).gameObject.activeSelf);
    }

    [Fact]
    public void A_juice_made_held_and_served_pays_its_price_frees_its_holder_and_sets_the_juicer_pouring_again()
    {
        using var f = new MakerFixture(juicerTime: 4);
        var customer = f.Customers.Send(0, "T1_D1");
        f.Host.Advance(4 + flight);
        var juice = Assert.Single(f.Juices());
        var holder = juice.readyToserveItemHolder!;

        Assert.True(f.Host.Tap(juice.gameObject));
        // The order is marked as served at the tap itself, before the juice has left the scene.
        Assert.Equal(Customer.orderServed, customer.orderID[0]);
        f.Host.Advance(0.6);

        Assert.True(juice == null);
        Assert.True(holder.isFree);
        // Freeing a holder sets the juicer going again, where the cake maker would wait for a tap.
        Assert.True(f.Juicer.isWorking);

        f.Host.Advance(4 + flight);
        Assert.Single(f.Juices());
        // The second juice has no customer, so there is still a single payment.
        Assert.Equal(GameEconomy.instance.PRICE_OF_TABLE_1_JUICE, Assert.Single(f.Customers.Table.payments).reward);
    }

    [Fact]
    public void A_juice_nobody_ordered_stays_in_its_holder()
    {
        using var f = new MakerFixture(juicerTime: 4);
        f.Customers.Send(0, "T1_A1");
        f.Host.Advance(4 + flight);
        var juice = Assert.Single(f.Juices());

        f.Host.Tap(juice.gameObject);
        f.Host.Advance(0.1);
        // Two taps 0.1 s apart would throw a plate away; a juice must survive them and keep its
        // holder.
        f.Host.Tap(juice.gameObject);
        f.Host.Advance(1);

        Assert.True(juice != null && juice.gameObject.activeInHierarchy);
        Assert.False(juice.readyToserveItemHolder!.isFree);
        // No holder was freed, so there is no reason for a new pour.
        Assert.False(f.Juicer.isWorking);
    }

    [Fact]
    public void At_level_2_serving_one_of_three_juices_starts_a_batch_of_three_of_which_only_one_finds_a_slot()
    {
        using var f = new MakerFixture(juicerLevel: 2, juicerTime: 4);
        f.Customers.Send(0, "T1_D1");
        f.Host.Advance(4 + flight);
        Assert.Equal(3, f.Juices().Count);

        f.Host.Tap(f.Juices()[0].gameObject);
        f.Host.Advance(0.6);
        Assert.Equal(2, f.Juices().Count);
        Assert.True(f.Juicer.isWorking);

        // The new batch is again three, but one holder is free: two old juices plus one new make
        // three, and the other two find no slot.
        f.Host.Advance(4 + flight);
        var juices = f.Juices();
        Assert.Equal(3, juices.Count);
        // Three different holders for three juices means that none was given out twice.
        Assert.Equal(3, juices.Select(j => j.readyToserveItemHolder).Distinct().Count());
        Assert.All(f.JuiceHolders, h => Assert.False(h.isFree));
    }

    [Fact]
    public void A_juicer_that_is_not_unlocked_stays_hidden_and_pours_nothing()
    {
        using var f = new MakerFixture(unlocked: false, juicerTime: 1);
        // Three times the 1 s pour, so a juicer working while hidden would have produced
        // something.
        f.Host.Advance(3);
        Assert.False(f.Juicer.gameObject.activeSelf);
        Assert.False(f.Juicer.isWorking);
        Assert.Empty(f.Juices());
    }

    [Fact]
    public void A_juicer_unlocked_by_the_level_data_is_shown_with_its_sparkle_once()
    {
        using var f = new MakerFixture(unlocked: false, juicerTime: 1);
        GameEconomy.instance.setPreffrenceValue(GameConstants.unlockItemsStatus + f.Juicer.name, 1);
        // The fixture already applied the upgrades once, before the status was saved, so they must
        // be applied again for the juicer to appear.
        f.Makers.upgradeMakers();
        f.Host.Advance(1 + flight);

        Assert.True(f.Juicer.gameObject.activeSelf);
        Assert.Single(f.Juices());
        // The saved mark records that the sparkle has been shown, so later starts can skip it.
        Assert.Equal(1, GameEconomy.instance.getPreffrenceValue(GameConstants.unlockItemsStatus + f.Juicer.name + "Particles"));
    }
}

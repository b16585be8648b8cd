/*
 * Checks how customers leave: paying in full, paying in anger, being sent away, or not leaving at
 * all in the modes without anger. The fixture's table keeps each payment as reward, dishes and
 * anger, so a test can compare the whole list and catch a missing or doubled one. The last test
 * covers how many customers the counter takes.
 */
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.Tests.level;

public class CustomerPayingTests
{
    [Fact]
    public void Customer_served_every_dish_pays_frees_its_place_and_walks_out()
    {
        using var f = new CustomerFixture();
        var c = f.Send(0, "T1_A1", "T1_B1");
        // Kept in a variable so that the place can still be checked after the customer has given
        // it up.
        var place = c.customerStayPosition!;
        Assert.True(place.isOccupied);

        f.Host.Tap(f.Dish("T1_B1", price: 4).gameObject);
        f.Host.Tap(f.Dish("T1_A1", price: 6).gameObject);
        // 0.4 s of flight and the steps of the payment, 1.4 s with a little to spare; this ends
        // during the walk out.
        f.Host.Advance(0.4 + 0.3 + 0.6 + 0.1);

        // 4 + 6 = 10 for two dishes, paid once; the order of serving does not matter.
        Assert.Equal([(10, 2, false)], f.Table.payments);
        Assert.Equal(1, f.Table.nextCustomerCalls);
        Assert.False(place.isOccupied);
        Assert.Null(place.customerHoldingSpace);
        Assert.False(c.isWaiting);
        // The place is free as soon as the customer has paid, while the figure is still visible on
        // its way out.
        Assert.True(c.gameObject.activeSelf);
        Assert.Equal("+10", c.coinsCollectText!.text);

        f.Host.Advance(CustomerFixture.WalkOut + 0.1);
        // Only now is the figure free to be sent again, hidden and back at its resting place.
        Assert.False(c.isSent);
        Assert.False(c.gameObject.activeSelf);
        Assert.Equal(c.positionsOfCustomer[1].position, c.transform.position);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void An_angry_customer_leaving_pays_for_what_it_received(int kind)
    {
        using var f = new CustomerFixture(baseTime: 30);
        var c = f.Send(kind, "T1_A1", "T1_B1");
        f.Host.Tap(f.Dish("T1_A1", price: 5).gameObject);

        // Two orders give 15 s of patience, so after 16 s the customer has left with one dish of 5
        // in hand.
        f.Host.Advance(16);

        Assert.Equal([(5, 1, true)], f.Table.payments);
        Assert.False(c.targetedImage!.gameObject.activeSelf);
        // Of the two kinds tested, only kind 0 shows the coin particles on leaving.
        Assert.Equal(kind == 0, c.coinsParticles!.activeSelf);
    }

    [Fact]
    public void A_customer_sent_away_by_the_clock_pays_nothing_even_for_dishes_delivered()
    {
        using var f = new CustomerFixture();
        var c = f.Send(0, "T1_A1", "T1_B1");
        f.Host.Tap(f.Dish("T1_A1").gameObject);
        var flying = f.Dish("T1_B1");
        f.Host.Tap(flying.gameObject);

        // The reset comes right after the taps, while the dishes are still flying.
        f.Manager.resetCustomer();
        f.Host.Advance(CustomerFixture.WalkOut + 1);

        Assert.Empty(f.Table.payments);
        Assert.Empty(f.Manager.customerOnTableList);
        Assert.False(c.isSent);
        Assert.Equal(0, c.rewardOfItems);
        // The dish still finishes its flight and counts as served, although the customer keeps no
        // reward for it.
        Assert.Equal(1, flying.servedCount);
        Assert.All(f.Manager.customerStayPosition, p => Assert.False(p!.isOccupied));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void The_combo_text_shows_combo_steps_one_to_five(int step, bool shown)
    {
        using var f = new CustomerFixture();
        var c = f.Send(0, "T1_A1", "T1_B1");
        // The table answers with this step when the dish lands; the text must stay hidden for 0
        // and for anything above 5.
        f.Table.comboStep = step;

        f.Host.Tap(f.Dish("T1_A1").gameObject);
        f.Host.Advance(0.45);

        Assert.Equal(shown, c.coinsText!.gameObject.activeSelf);
        if (shown) Assert.Equal("+" + step + "DISH \n COMBO", c.coinsText.text);
    }

    [Fact]
    public void No_angry_mode_set_before_the_bubble_opens_keeps_the_customer_waiting()
    {
        using var f = new CustomerFixture();
        // Set before sending, so it is already in force when the bubble opens and patience would
        // begin to run.
        f.Manager.activeHappyCustomerPowerUp();
        var c = f.Send(0, "T1_A1");

        // Twelve times the 10 s that a single order would normally allow.
        f.Host.Advance(120);

        Assert.True(c.isWaiting);
        Assert.False(c.isAngery);
        Assert.Equal(1f, c.patienceBar!.fillAmount);
        Assert.Empty(f.Table.payments);
    }

    [Fact]
    public void In_the_tutorial_level_customers_wait_without_limit_and_tell_the_tutorial_their_dishes()
    {
        using var f = new CustomerFixture(levelNumber: 1, tutorialLevel: 1);
        var c = f.Send(0, "T1_A1", "T1_D1");

        f.Host.Advance(60);

        Assert.True(c.noAngryMode);
        Assert.True(c.isWaiting);
        // The dishes are reported in the order they were asked for, each once.
        Assert.Equal(["T1_A1", "T1_D1"], f.Table.tutorialIds);
    }

    [Fact]
    public void The_pool_and_places_are_reused_and_a_full_counter_sends_nobody()
    {
        using var f = new CustomerFixture(figures: 8);
        // No time passes between the sends, so a place must count as taken while its customer is
        // still walking.
        for (int i = 0; i < CustomerFixture.Places; i++) f.Manager.sendCustomerWithOrder(["T1_A1"], 0);
        // The pool still has four unused figures, so it is the lack of a place that turns the next
        // customer away.
        f.Table.customerCounter = 5;

        f.Manager.sendCustomerWithOrder(["T1_A1"], 0);

        Assert.Equal(CustomerFixture.Places, f.Manager.customerOnTableList.Count);
        // The same count after Distinct shows that no figure was sent twice.
        Assert.Equal(CustomerFixture.Places, f.Manager.customerOnTableList.Distinct().Count());
        // A customer turned away is taken off the counter again, 5 - 1 = 4.
        Assert.Equal(4, f.Table.customerCounter);
    }
}

/*
 * Checks the wait of a customer from its walk to the counter until it is served or gives up. The
 * tests send customers through a CustomerFixture, tap dishes and advance the clock, then compare
 * the order list, patience, mood and reward with what the table and the dish recorded. A dish is
 * matched at the moment of the tap, but its reward counts only when it has flown to the customer,
 * so checks come both before and after that flight.
 */
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.Tests.level;

public class CustomerOrderTests
{
    /// <summary>
    /// With a base of 30 s, one order gives a third (10), two orders half (15) and three the whole
    /// (30).
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 15)]
    [InlineData(3, 30)]
    public void Patience_depends_on_the_order_count_and_runs_out_in_whole_seconds(int orderCount, int patience)
    {
        using var f = new CustomerFixture(baseTime: 30);
        var c = f.Send(0, Enumerable.Repeat("T1_A1", orderCount).ToArray());
        Assert.Equal(patience, c.timeOfCustomer);
        Assert.True(c.isWaiting);

        // Half a second short of the limit nobody has left or paid; one more second takes it past
        // the limit.
        f.Host.Advance(patience - 0.5);
        Assert.Empty(f.Table.payments);
        Assert.Contains(c, f.Manager.customerOnTableList);

        f.Host.Advance(1);
        Assert.True(c.isTimeOut);
        Assert.DoesNotContain(c, f.Manager.customerOnTableList);
        // Exactly one event, so a customer that runs out of patience is reported once.
        Assert.Equal([GameEconomy.instance.customerAngryStatusNumber], f.Table.sideTargetEvents);
    }

    [Fact]
    public void Customer_turns_angry_at_half_patience_with_the_angry_face_and_bar()
    {
        using var f = new CustomerFixture(baseTime: 30);
        var c = f.Send(0, "T1_A1", "T1_B1", "T1_D1");
        var face = c.body!.transform.GetChild(1).gameObject.GetComponent<Engine.Image>()!;
        Assert.Same(CustomerFixture.Face("calm"), face.sprite);

        f.Host.Advance(14.5);
        Assert.False(c.isAngery);
        // Patience drops in whole steps: fourteen seconds have been taken off, 30 - 14 = 16, which
        // is still above half.
        Assert.Equal(16, c.timeOfCustomer);

        f.Host.Advance(1);
        Assert.True(c.isAngery);
        Assert.Same(CustomerFixture.Face("angry"), face.sprite);
        Assert.Same(c.patienceBars[1], c.patienceBar!.sprite);
        Assert.Equal(GameConstants.angryAnimCustomer, c.body.GetComponent<Engine.Animator>()!.GetInteger(GameConstants.customerState));
        // The next step brings patience to 15, and 15 / 30 = 0.5 is where the mood turns, so half
        // itself already counts as angry.
        Assert.Equal(0.5f, c.patienceBar.fillAmount, 3);
    }

    [Fact]
    public void A_dish_goes_to_the_earliest_sent_waiting_customer_who_ordered_it()
    {
        using var f = new CustomerFixture();
        var first = f.Send(0, "T1_B1", "T1_A1");
        var second = f.Send(0, "T1_A1");
        var dish = f.Dish("T1_A1", price: 7);

        Assert.True(f.Host.Tap(dish.gameObject));

        // The served order is replaced by a marker in its place, so the list keeps its length and
        // the other orders keep their slots.
        Assert.Equal(["T1_B1", Customer.orderServed], first.orderID);
        Assert.Equal(["T1_A1"], second.orderID);
        Assert.True(dish.isSentToCustomer);
        // The dish gives up its id at the tap, while it is still flying.
        Assert.Equal("", dish.idOfProduct);
        // The flight takes 0.4 s; reward, dish count and happy face are checked only after it.
        f.Host.Advance(0.5);
        Assert.Equal(7, first.rewardOfItems);
        Assert.Equal(1, first.dishesServed);
        Assert.Equal(0, second.dishesServed);
        Assert.Equal(1, dish.servedCount);
        Assert.True(dish.isServed);
        Assert.Same(CustomerFixture.Face("happy"), first.body!.transform.GetChild(1).gameObject.GetComponent<Engine.Image>()!.sprite);
    }

    [Fact]
    public void A_dish_nobody_ordered_counts_a_wrong_tap_and_stays()
    {
        using var f = new CustomerFixture();
        var c = f.Send(0, "T1_A1");
        var dish = f.Dish("T1_B1");

        f.Host.Tap(dish.gameObject);
        f.Host.Advance(0.5);

        Assert.Equal(1, dish.wrongTaps);
        Assert.Equal(0, dish.servedCount);
        Assert.Equal(["T1_A1"], c.orderID);
    }

    [Fact]
    public void Dishes_are_not_given_to_a_customer_still_walking_in()
    {
        using var f = new CustomerFixture();
        // Sent without the fixture's Send, which would wait until the bubble is open; here the
        // customer is still on its way.
        f.Manager.sendCustomerWithOrder(["T1_A1"], 0);
        var dish = f.Dish("T1_A1");

        f.Host.Tap(dish.gameObject);

        // The order matches, but the customer is not waiting yet, so the tap counts as wrong and
        // the dish stays.
        Assert.Equal(1, dish.wrongTaps);
        Assert.False(dish.isSentToCustomer);
    }

    [Fact]
    public void Customers_bob_while_walking_and_stand_still_at_the_counter()
    {
        using var f = new CustomerFixture();
        f.Manager.sendCustomerWithOrder(["T1_A1"], 0);
        var c = f.Manager.customerOnTableList[0];
        var walk = c.body!.GetComponent<Engine.ProceduralAnimation>()!;
        // Half of the 1 s walk is a point where the figure is surely moving.
        f.Host.Advance(0.5);
        Assert.True(walk.IsPlaying("Walk"));

        f.Host.Advance(CustomerFixture.WalkIn);
        Assert.False(walk.isPlaying);
        Assert.Equal(c.customerStayPosition!.transform.position, c.transform.position);
        Assert.Equal(GameConstants.normalAnimCustomer, c.body.GetComponent<Engine.Animator>()!.GetInteger(GameConstants.customerState));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void With_auto_serve_on_a_customer_opening_its_bubble_asks_for_the_ready_dishes(bool autoServe, int calls)
    {
        using var f = new CustomerFixture();
        // Has to be switched on before the customer is sent, because the ready dishes are asked
        // for as its bubble opens.
        if (autoServe) f.Manager.autoServePowerUpisActive();

        f.Send(0, "T1_A1");

        Assert.Equal(calls, f.Table.serveReadyCalls);
    }
}

/*
 * Tests the customer manager's side of a cupcake: which waiting customer it picks, and what the
 * gift does to patience and mood. The tests set or run down timeOfCustomer, then ask
 * isAnyCustomerWaiting for an index into customerOnTableList.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.Tests.level;

public class CustomerCupcakeTests
{
    [Fact]
    public void No_waiting_customer_gives_ten()
    {
        using var f = new CustomerFixture();
        Assert.Equal(CustomerManager.noCustomerWaiting, f.Manager.isAnyCustomerWaiting());
        // No frame runs after this call, so the customer is still on the way in and must not be
        // picked yet.
        f.Manager.sendCustomerWithOrder(["T1_A1"], 0);
        Assert.Equal(CustomerManager.noCustomerWaiting, f.Manager.isAnyCustomerWaiting());
    }

    [Fact]
    public void The_cupcake_goes_to_the_customer_with_least_patience_later_one_on_a_tie()
    {
        using var f = new CustomerFixture(baseTime: 30);
        f.Send(0, "T1_A1", "T1_B1", "T1_C1");
        f.Send(0, "T1_A1");
        f.Send(0, "T1_A1");
        var list = f.Manager.customerOnTableList;
        list[1].timeOfCustomer = 4;
        list[2].timeOfCustomer = 4;

        Assert.Equal(2, f.Manager.isAnyCustomerWaiting());
        // With both at 4 the later index 2 wins; raising it to 5 leaves index 1 alone with the
        // lowest value.
        list[2].timeOfCustomer = 5;
        Assert.Equal(1, f.Manager.isAnyCustomerWaiting());
    }

    [Fact]
    public void The_cupcake_restores_the_full_base_patience_and_calms_the_customer()
    {
        using var f = new CustomerFixture(baseTime: 30);
        var c = f.Send(0, "T1_A1");
        f.Host.Advance(6);
        Assert.True(c.isAngery);
        var cupcake = SceneKit.Picture("Cupcake", null, new Vector2(1700, 600), "kitchen_cupcake").gameObject;

        f.Manager.giveCupCakeToCustomer(cupcake, f.Manager.isAnyCustomerWaiting());
        // Long enough for the cupcake to land, yet short enough that patience still reads exactly
        // 30.
        f.Host.Advance(0.55);

        Assert.True(cupcake == null);
        Assert.False(c.isAngery);
        Assert.Equal(30, c.timeOfCustomer);
        Assert.Equal(1f, c.patienceBar!.fillAmount);

        f.Host.Advance(20);
        Assert.True(c.isWaiting);
        Assert.Empty(f.Table.payments);
        f.Host.Advance(11);
        Assert.Single(f.Table.payments);
    }
}

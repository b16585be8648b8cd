/*
 * Checks that a landed drink is served without a tap when auto-serve is on and a customer wants
 * it, and otherwise stays in its slot.
 */
namespace ThreeKitchens.Game.Tests.kitchen;

public class HolderAutoServeTests
{
    /// <summary>
    /// Two legs, start to waypoint and waypoint to slot, of 0.2 s each: 0.4 s.
    /// </summary>
    private const double Flight = 2 * MakerFixture.ReachingTime;

    [Theory]
    [InlineData("T1_D1", true)]
    [InlineData("T1_A1", false)]
    public void Under_auto_serve_a_landed_drink_goes_on_its_own_to_a_customer_who_wants_it(string order, bool served)
    {
        using var f = new MakerFixture(juicerTime: 4);
        f.Holders.autoServePowerUpisActive();
        f.Customers.Send(0, order);

        // Covers the pour (4 s), the flight (0.4 s), the holder's wait before it offers the drink,
        // and half a second for serving and payment.
        f.Host.Advance(4 + Flight + ReadyToServeDelay + 0.5);

        // A served customer with one order pays and leaves.
        Assert.Equal(served ? 1 : 0, f.Customers.Table.payments.Count);
        // A drink nobody wants stays in its slot rather than being thrown away.
        if (!served) Assert.Single(f.Juices());
    }

    [Fact]
    public void Without_auto_serve_a_drink_waits_for_a_tap()
    {
        using var f = new MakerFixture(juicerTime: 4);
        var customer = f.Customers.Send(0, "T1_D1");
        f.Host.Advance(4 + Flight + 2);
        Assert.Single(f.Juices());
        // A served order would read Customer.orderServed here, so the unchanged id shows that
        // nothing was handed over.
        Assert.Equal("T1_D1", customer.orderID[0]);
    }

    private const double ReadyToServeDelay = ThreeKitchens.Game.kitchen.ReadyToServeItemHolderManager.autoServeDelay;
}

/*
 * Tests the cupcake box, which spends one cupcake per tap to refill the patience of a waiting
 * customer. The tests build a CustomerFixture, place the box on its counter with Box, tap it, and
 * then compare the stock kept by the game economy with the number on the label. The customers
 * should be sent first, since Box runs a frame of its own.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.Tests.level;

public class CupCakesTests
{
    private static CupCakes Box(CustomerFixture counter, bool byDefaultUnlock = true)
    {
        var picture = SceneKit.Picture("Cupcake Box", null, new Vector2(1700, 900), "kitchen_cupcake_box", new Vector2(140, 120), tappable: true);
        var box = picture.gameObject.AddComponent<CupCakes>();
        box.gameManager = counter.Table;
        box.parent = SceneKit.Node("Flying Cupcakes", null, Vector2.Zero).transform;
        box.cupcakeText = SceneKit.Label("Cupcake Stock", picture.transform, new Vector2(0, 60), "", 36);
        box.byDefaultUnlock = byDefaultUnlock;
        // The box sets itself up as it starts, in the frame after it is built.
        counter.Host.Step();
        return box;
    }

    /// <summary>
    /// Read afresh from the economy on each use, so a test must keep the old count in a local
    /// before it taps.
    /// </summary>
    private static int Stock => GameEconomy.instance.SET_GET_TOTAL_CUPCAKE_OF_GAME;

    [Fact]
    public void Tapping_the_box_when_nobody_waits_uses_no_cupcake()
    {
        using var counter = new CustomerFixture();
        var box = Box(counter);
        int before = Stock;

        counter.Host.Tap(box.gameObject);
        counter.Host.Advance(1);

        Assert.Equal(before, Stock);
        Assert.Equal(CupCakes.noCustomerWaiting, box.waitingCustomerNumber);
        Assert.Equal(0, box.parent!.childCount);
    }

    [Fact]
    public void A_tap_sends_one_cupcake_to_the_customer_closest_to_losing_patience_and_refills_it()
    {
        using var counter = new CustomerFixture(baseTime: 30);
        var calm = counter.Send(0, "T1_A1", "T1_A1", "T1_A1");
        // With one order against three, this customer has less patience than the calm one,
        // although the calm one has already waited longer. It stands second in the list, hence the
        // expected index 1 below.
        var hurried = counter.Send(0, "T1_A1");
        counter.Host.Advance(4);
        float before = hurried.timeOfCustomer;
        Assert.True(before < calm.timeOfCustomer);
        var box = Box(counter);
        int stock = Stock;

        counter.Host.Tap(box.gameObject);

        Assert.Equal(stock - 1, Stock);
        Assert.Equal((stock - 1).ToString(), box.cupcakeText!.text);
        Assert.Equal(1, box.waitingCustomerNumber);
        var flying = box.parent!.GetChild(0).gameObject;
        Assert.Null(flying.GetComponent<CupCakes>());
        Assert.Equal(Vector3.One, flying.transform.localScale);
        Assert.All(flying.GetComponentsInChildren<Text>(true), label => Assert.False(label.gameObject.activeSelf));
        Assert.True(box.cupcakeText.gameObject.activeSelf);

        counter.Host.Advance(1);
        // Compared in whole seconds, because patience may already have dropped by a fraction since
        // the cupcake landed.
        Assert.Equal(counter.Table.targetLCustomerTime, hurried.timeOfCustomer, 0);
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(3, 3)]
    public void Setting_up_the_box_refills_an_empty_stock_to_five(int stock, int shown)
    {
        using var counter = new CustomerFixture();
        // Emptied first so that the row's number is set from zero, whatever stock the launched
        // game began with. Zero is then refilled to 5, while 3 stays 3.
        GameEconomy.instance.SUBTRACT_TOTAL_CUPCAKE_OF_GAME(Stock);
        GameEconomy.instance.SET_GET_TOTAL_CUPCAKE_OF_GAME = stock;

        var box = Box(counter);

        Assert.Equal(shown, Stock);
        Assert.Equal(shown.ToString(), box.cupcakeText!.text);
    }

    [Fact]
    public void A_locked_box_stays_hidden()
    {
        using var counter = new CustomerFixture();
        var box = Box(counter, byDefaultUnlock: false);
        Assert.False(box.gameObject.activeSelf);
    }
}

/*
 * Checks how figures and order bubbles are drawn: which way a walking figure faces, and how the
 * pictures of a dish are laid out in its slot. The tests add OrderSlotLayout to the fixture's
 * plain slots, send customers, and compare the local positions and scales of the pictures with the
 * offsets set here.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.Tests.level;

public class CustomerLooksTests
{
    /// <summary>
    /// The two offsets are opposite corners, so a salad picture and a sauce picture cannot be
    /// mistaken for each other.
    /// </summary>
    private static readonly Vector2 side = new(-40, 25);
    private static readonly Vector2 sauce = new(40, -25);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_the_body_of_a_figure_from_the_right_is_mirrored_and_only_while_it_walks(bool onRight)
    {
        using var f = new CustomerFixture();
        // Set on the whole pool before sending, so whichever figure is picked comes from the
        // wanted side.
        foreach (var figure in f.Manager.customer) figure!.isOnRight = onRight;
        f.Manager.sendCustomerWithOrder(["T1_A1"], 0);
        var c = f.Manager.customerOnTableList[0];
        float walking = onRight ? -1 : 1;

        // Half of the walking time puts the check in the middle of the walk, and the next full one
        // puts it well after arrival.
        f.Host.Advance(CustomerFixture.WalkIn / 2);
        // Only the body may have scale -1; the root stays at 1, as the bubble and the texts hang
        // on it and would be mirrored with it.
        Assert.Equal((1f, walking), (c.transform.localScale.X, c.body!.transform.localScale.X));
        Assert.True(c.orderBox!.transform.lossyScale.X > 0 && c.coinsCollectText!.transform.lossyScale.X > 0);

        f.Host.Advance(CustomerFixture.WalkIn);
        Assert.Equal((1f, 1f), (c.transform.localScale.X, c.body.transform.localScale.X));

        f.Host.Tap(f.Dish("T1_A1").gameObject);
        // 1.4 s covers the dish's flight and the payment, and half the way out then catches the
        // customer while it walks.
        f.Host.Advance(1.4 + CustomerFixture.WalkOut / 2);
        Assert.False(c.isWaiting);
        Assert.Equal((1f, walking), (c.transform.localScale.X, c.body.transform.localScale.X));
        Assert.True(c.coinsCollectText.transform.lossyScale.X > 0);
    }

    /// <summary>
    /// T1_A3 covers both corners, T1_B2 only the salad corner, and T1_D1 a drink with a single
    /// picture and nothing small.
    /// </summary>
    public static TheoryData<string, string[], string[]> Dishes => new()
    {
        // dish, the pictures drawn whole in the middle (in drawing order), then the small ones
        { "T1_A3", [GameConstants.table1SteakPlate, GameConstants.table1Steak], [GameConstants.table1Cucumber, GameConstants.table1BrownSauce] },
        { "T1_B2", [GameConstants.table1TikkaPlate, GameConstants.table1Tikka], [GameConstants.table1Tomato] },
        { "T1_D1", [GameConstants.table1Juice], [] },
    };

    [Theory]
    [MemberData(nameof(Dishes))]
    public void An_order_slot_keeps_the_plate_and_food_whole_and_puts_salad_and_sauce_small_in_corners(string dish, string[] whole, string[] small)
    {
        using var f = new CustomerFixture();
        // The layout must be on the slots before the customer is sent, because the pictures are
        // arranged when the order is filled in.
        foreach (var figure in f.Manager.customer)
            foreach (var slot in figure!.orders) Layout(slot);

        // The dish under test is the second order, so the check reads slot 1 and not the first
        // one.
        var c = f.Send(0, "T1_A1", dish);

        var shown = Shown(c.orders[1]);
        // The order counts too: children are drawn in turn, so the whole pictures must come before
        // the small ones.
        Assert.Equal(whole.Concat(small), shown.Select(p => p.name));
        foreach (var (_, picture) in shown.Take(whole.Length))
            Assert.Equal((Vector2.Zero, 1f), (picture.localPosition, picture.localScale.X));
        foreach (var (name, picture) in shown.Skip(whole.Length))
        {
            // Brown sauce is the only sauce in the test dishes; the other small pictures are
            // salad.
            var corner = name == GameConstants.table1BrownSauce ? sauce : side;
            Assert.Equal((corner, 0.55f), (picture.localPosition, picture.localScale.X));
        }
        Assert.Equal("Tick", c.orders[1].transform.GetChild(c.orders[1].transform.childCount - 1).name);
    }

    [Fact]
    public void A_slot_used_again_for_a_plain_dish_puts_every_picture_back_whole_in_the_middle()
    {
        // With one figure in the pool, the second customer has to use the same figure and slot
        // again.
        using var f = new CustomerFixture(figures: 1);
        Layout(f.Manager.customer[0]!.orders[0]);
        var c = f.Send(0, "T1_A3");
        f.Host.Tap(f.Dish("T1_A3").gameObject);
        // 1.4 s for flight and payment, 1 s to walk out and 0.1 s to spare, after which the figure
        // is back in the pool.
        f.Host.Advance(1.4 + CustomerFixture.WalkOut + 0.1);

        c = f.Send(0, "T1_A1");

        var shown = Shown(c.orders[0]);
        Assert.Equal([GameConstants.table1SteakPlate, GameConstants.table1Steak], shown.Select(p => p.name));
        // The salad and sauce of T1_A3 were small and off centre; none of that may remain for
        // T1_A1.
        Assert.All(shown, p => Assert.Equal((Vector2.Zero, 1f), (p.picture.localPosition, p.picture.localScale.X)));
    }

    /// <summary>
    /// Puts a layout on one slot. An ingredient in neither list counts as plate or food and stays
    /// whole in the middle.
    /// </summary>
    private static void Layout(GameObject slot)
    {
        var layout = slot.AddComponent<OrderSlotLayout>();
        layout.sideIngredients = [GameConstants.table1Cucumber, GameConstants.table1Tomato];
        layout.sauceIngredients = [GameConstants.table1BrownSauce, GameConstants.table1RedSauce];
        layout.sideOffset = side;
        layout.sauceOffset = sauce;
    }

    /// <summary>The shown ingredient pictures of a slot in drawing order, with the ingredient each shows.</summary>
    private static List<(string name, Transform picture)> Shown(GameObject slot) =>
        slot.transform.EnumerateChildren().Where(t => t.gameObject.activeSelf && t.gameObject.GetComponent<IngridientName>() != null)
            .Select(t => (t.gameObject.GetComponent<IngridientName>()!.ingridientName, t)).ToList();
}

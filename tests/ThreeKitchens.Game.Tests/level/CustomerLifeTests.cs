/*
 * Tests the lively side of the customers: breathing, blinking, changing faces, hearts, the angry
 * huff, and coins that fly to the top bar. CustomerFixture supplies the figures, and
 * CustomerBuilder.AddLife adds the behaviour to them before anyone is sent. The tests then step
 * the game and read the face sprite's name, the body's position and the state of the effects. The
 * coin tests also build a CustomerCoinFlight, which needs the fixture's table.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.level;
using ThreeKitchens.Game.scenes.restaurant;

namespace ThreeKitchens.Game.Tests.level;

public class CustomerLifeTests
{
    private static CustomerFixture Alive(CustomerCoinFlight? flight = null)
    {
        var f = new CustomerFixture();
        // The whole pool gets the behaviour, because the manager decides which figure it sends.
        for (int i = 0; i < f.Manager.customer.Length; i++) CustomerBuilder.AddLife(f.Manager.customer[i]!, i, flight);
        return f;
    }

    /// <summary>
    /// Child 1 of the body is the face; child 0 is the shade.
    /// </summary>
    private static string Face(Customer c) => c.body!.transform.GetChild(1).gameObject.GetComponent<Image>()!.sprite!.name;

    /// <summary>
    /// Drops the blink suffix, so customer_face_calm_blink counts as calm and a blink is not taken
    /// for a change of mood.
    /// </summary>
    private static string Mood(Customer c) => Face(c).Replace("_blink", "");

    [Fact]
    public void A_waiting_customer_breathes_and_blinks_while_nobody_touches_anything()
    {
        using var f = Alive();
        var c = f.Send(0, "T1_A1", "T1_A1", "T1_A1");
        var body = c.body!.transform;

        var before = body.localPosition;
        f.Host.Advance(0.3);
        Assert.NotEqual(before, body.localPosition);

        var faces = new HashSet<string>();
        // Looks at 360 single frames, since a short blink could fall between two longer advances
        // and be missed.
        for (int frame = 0; frame < 6 * 60; frame++)
        {
            f.Host.Step();
            faces.Add(Face(c));
        }
        Assert.Contains("customer_face_calm", faces);
        Assert.Contains("customer_face_calm_blink", faces);
        // Breathing may move the body but must leave its width as it was.
        Assert.Equal(1f, body.localScale.X);
    }

    [Fact]
    public void The_face_goes_from_calm_to_impatient_to_angry_as_patience_runs_down_and_never_laughs_while_waiting()
    {
        using var f = Alive();
        var c = f.Send(0, "T1_A1", "T1_A1", "T1_A1");
        var moods = new List<string>();
        // Ends after 40 s of game time at the latest, so a customer who stays on fails the test
        // instead of hanging it.
        for (int i = 0; i < 400 && c.isWaiting; i++)
        {
            f.Host.Advance(0.1);
            // Checked again because patience can run out during the advance, and the face of a
            // leaving customer does not belong in the list.
            if (!c.isWaiting) break;
            // Only changes are recorded. A return to an earlier mood would add a fourth entry and
            // fail the comparison.
            if (moods.Count == 0 || moods[^1] != Mood(c)) moods.Add(Mood(c));
        }
        Assert.Equal(["customer_face_calm", "customer_face_impatient", "customer_face_angry"], moods);
    }

    [Fact]
    public void A_served_customer_hops_and_gives_off_hearts_is_happy_for_a_moment_then_waits_with_its_own_face_again()
    {
        using var f = Alive();
        // Two orders, so that the customer is still waiting after the first dish and can go back
        // to its ordinary face.
        var c = f.Send(0, "T1_A1", "T1_A2");
        var life = c.GetComponent<CustomerLife>()!;
        f.Host.Tap(f.Dish("T1_A1").gameObject);

        // The dish flies 0.4 s.
        f.Host.Advance(0.4 + 0.2);
        Assert.Equal("customer_face_happy", Face(c));
        Assert.True(life.hearts[0].gameObject.activeSelf);
        Assert.True(c.body!.transform.localPosition.Y < -10, "the figure hops");

        f.Host.Advance(1.6);
        Assert.True(c.isWaiting);
        // Only "not happy" is asked for, since the time spent so far may have moved the waiting
        // face on from calm.
        Assert.NotEqual("customer_face_happy", Face(c));
        Assert.All(life.hearts, h => Assert.False(h.gameObject.activeSelf));
    }

    [Fact]
    public void A_customer_whose_patience_runs_out_huffs_and_leaves_with_an_angry_face()
    {
        using var f = Alive();
        var c = f.Send(0, "T1_A1");
        var huff = c.GetComponent<CustomerLife>()!.huff!;
        while (!c.isTimeOut) f.Host.Step();

        // The huff is looked for shortly after the time-out; the extra second below gives the
        // customer time to stop waiting.
        f.Host.Advance(0.1);
        Assert.True(huff.gameObject.activeSelf);
        f.Host.Advance(1);
        Assert.False(c.isWaiting);
        Assert.Equal("customer_face_angry", Face(c));
    }

    [Fact]
    public void A_paying_customer_sends_its_coins_flying_to_the_top_bar()
    {
        // Alive cannot be used here: the flight is built from the fixture's table, so the fixture
        // has to exist before the behaviour is added.
        using var f = new CustomerFixture();
        var flight = CoinFlight(f);
        for (int i = 0; i < f.Manager.customer.Length; i++) CustomerBuilder.AddLife(f.Manager.customer[i]!, i, flight);
        f.Send(0, "T1_A1");

        f.Host.Tap(f.Dish("T1_A1", price: 30).gameObject);
        f.Host.Advance(1);

        Assert.True(flight.coinsInFlight > 0);
    }

    [Fact]
    public void The_tally_counts_up_only_as_coins_land_and_settles_on_the_level_coins()
    {
        using var f = new CustomerFixture();
        var flight = CoinFlight(f);
        f.Host.Step();

        // The level already holds 40 coins, yet the tally must still read 0 after 0.1 s, because
        // no coin has landed.
        f.Table.currentCoins = 40;
        flight.launch(new Vector2(900, 300), 40);
        f.Host.Advance(0.1);
        Assert.Equal(0, flight.shownCoins);
        Assert.True(flight.coinsInFlight > 0);

        f.Host.Advance(1.5);
        Assert.Equal((40, 0), (flight.shownCoins, flight.coinsInFlight));
        Assert.All(flight.coins, c => Assert.False(c.gameObject.activeSelf));

        // Combo and boost coins come without a flight; the tally still catches up.
        f.Table.currentCoins = 70;
        f.Host.Advance(1);
        Assert.Equal(70, flight.shownCoins);
        Assert.Equal("+70", flight.tally!.text);
    }

    private static CustomerCoinFlight CoinFlight(CustomerFixture f)
    {
        var bar = SceneKit.Node("Top Bar", null, Vector2.Zero).transform;
        var icon = SceneKit.Picture("Coins Icon", bar, new Vector2(65, 55), "icon_coin", new Vector2(72, 72)).transform;
        return CustomerBuilder.BuildCoinFlight(bar, icon, f.Table);
    }
}

/*
 * Plays levels to their end and checks the offer to go on for gems: what buying, declining,
 * tapping twice or lacking gems does to the level, the gems and the energy. Each test sets up a
 * level through HudFixture, advances the host's clock until the offer is up, taps buttons by name
 * and lets the pops finish before it asserts. The waits follow from the level's timing, so a
 * change to that timing has to be carried into the constants. At most two offers are made in a
 * level, whether or not they were paid for.
 */
using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.Tests.frontend;

public class ContinueOfferTests
{
    // A timed level of 5 s: the clock starts with the first send at 3 s, runs out at 8 s and the
    // level is judged 5 s later; an accepted offer gives 40 s more.
    private const double FirstOffer = 13 + HudFixture.PopSeconds;
    /// <summary>
    /// Counted from a clock that is already running, so the 3 s before the first send are absent:
    /// 40 s bought, 5 s until the level is judged and 0.7 s for the pop make 45.7 s.
    /// </summary>
    private const double SecondOffer = 40 + 5 + HudFixture.PopSeconds;

    /// <summary>
    /// The 200 gems cover both offers at the highest price, 2 x 39 = 78, so the third run-out fails
    /// because of the offer limit and not for want of gems.
    /// </summary>
    [Fact]
    public void Two_bought_offers_add_time_and_cost_their_price_then_the_level_fails_without_a_third()
    {
        using var f = new HudFixture();
        f.Level(time: 5, coins: 100).Start();
        f.SetGems(200);
        f.Host.Advance(FirstOffer);
        AssertOfferUp(f, "Out of Time!", "Want 40 Seconds More?");

        // The price is random, so it is read from the open offer and read again for the second
        // one.
        int price = f.Ui.randomGemNumber;
        Assert.InRange(price, 30, 39);
        Assert.Equal(price.ToString(), f.Ui.priceOfWarningDialogue!.text);
        f.Tap("Offer Buy Button");
        // The second tap comes before the host has advanced and must not charge again: the gems
        // drop by one price only.
        f.Tap("Offer Buy Button");
        f.Host.Advance(HudFixture.PopSeconds);

        Assert.Equal(200 - price, f.Gems);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(f.Shown(f.Ui.warningDialogue));
        Assert.True(f.Shown(f.Ui.gamePlayUI));
        Assert.False(f.Table.isGameCompleted);
        Assert.False(f.Table.isTimeOut);
        Assert.True(f.Limit.isTimeRunning);
        Assert.Equal(40, f.Limit.totalToDecrease);

        f.Host.Advance(SecondOffer);
        AssertOfferUp(f, "Out of Time!", "Want 40 Seconds More?");
        Assert.Equal(2, f.Ui.warningDialogueCounter);
        int secondPrice = f.Ui.randomGemNumber;
        f.Tap("Offer Buy Button");
        f.Host.Advance(HudFixture.PopSeconds);
        Assert.Equal(200 - price - secondPrice, f.Gems);

        // Energy is read just before the last run-out, so the difference is the cost of this
        // failure alone.
        int energy = f.Energy;
        f.Host.Advance(SecondOffer);
        Assert.False(f.Shown(f.Ui.warningDialogue));
        Assert.True(f.Shown(f.Result.levelFailDialogue));
        Assert.Equal(energy - 1, f.Energy);
    }

    [Fact]
    public void Declining_the_offer_fails_the_level_for_one_energy()
    {
        using var f = new HudFixture();
        f.Level(time: 5, coins: 100).Start();
        f.Host.Advance(FirstOffer);
        int energy = f.Energy;
        int gems = f.Gems;

        f.Tap("Offer No Button");
        f.Host.Advance(2 * HudFixture.PopSeconds);

        Assert.False(f.Shown(f.Ui.warningDialogue));
        Assert.True(f.Shown(f.Result.levelFailDialogue));
        Assert.Equal(energy - 1, f.Energy);
        Assert.Equal(gems, f.Gems);
        // Game time stays frozen under the fail dialog, whereas buying sets the scale back to 1.
        Assert.Equal(0f, Time.timeScale);
    }

    /// <summary>The first answer to an offer stands: a second tap while the dialog closes, on either button, changes nothing.</summary>
    [Theory]
    [InlineData("Offer No Button", "Offer No Button", false)]
    [InlineData("Offer No Button", "Offer Buy Button", false)]
    [InlineData("Offer Buy Button", "Offer No Button", true)]
    public void A_second_tap_while_the_offer_closes_does_not_change_the_answer(string first, string second, bool continues)
    {
        using var f = new HudFixture();
        f.Level(time: 5, coins: 100).Start();
        f.SetGems(200);
        f.Host.Advance(FirstOffer);
        int price = f.Ui.randomGemNumber;

        f.Tap(first);
        // A third of 0.7 s is about 0.23 s, less than one 0.3 s half of a pop, so the offer is
        // still closing. Tap also asserts that the button is shown, so a later second tap could
        // fail there instead of testing the answer.
        f.Host.Advance(HudFixture.PopSeconds / 3);
        f.Tap(second);
        f.Host.Advance(2 * HudFixture.PopSeconds);

        Assert.False(f.Shown(f.Ui.warningDialogue));
        // With a price of 35, buying leaves 165 gems whatever the second tap hits; declining
        // leaves all 200.
        Assert.Equal(continues ? 200 - price : 200, f.Gems);
        Assert.Equal(!continues, f.Shown(f.Result.levelFailDialogue));
        Assert.Equal(continues, f.Limit.isTimeRunning);
    }

    /// <summary>
    /// An offer that could not be paid still counts towards the two. Buy leads to the shop, closing
    /// the shop brings offer two, and the same steps again end in the fail dialog.
    /// </summary>
    [Fact]
    public void Without_enough_gems_buying_makes_a_new_counted_offer_and_the_next_run_out_fails()
    {
        using var f = new HudFixture();
        f.Level(time: 5, coins: 100).Start();
        f.SetGems(0);
        f.Host.Advance(FirstOffer);
        Assert.Equal(1, f.Ui.shopStatus);

        f.Tap("Offer Buy Button");
        f.Host.Advance(2 * HudFixture.PopSeconds);
        Assert.True(f.Shown(f.Ui.shopDialogue));
        Assert.Equal(0, f.Gems);

        // Closing the shop makes the next offer.
        f.Tap("Shop Close Button");
        f.Host.Advance(2 * HudFixture.PopSeconds);
        AssertOfferUp(f, "Out of Time!", "Want 40 Seconds More?");
        Assert.Equal(2, f.Ui.warningDialogueCounter);
        Assert.False(f.Ui.isWarningDialogueClicked);
        Assert.Equal(0, f.Gems);

        f.Tap("Offer Buy Button");
        f.Host.Advance(2 * HudFixture.PopSeconds);
        f.Tap("Shop Close Button");
        f.Host.Advance(2 * HudFixture.PopSeconds);
        Assert.True(f.Shown(f.Result.levelFailDialogue));
    }

    [Fact]
    public void A_bought_offer_in_a_customer_count_level_brings_four_more_customers()
    {
        using var f = new HudFixture();
        f.Level(coins: 100, customers: 6).Start();
        f.SetGems(100);
        // The four timed sends, then one per customer who leaves (the customer side calls this).
        f.Host.Advance(25);
        for (int i = 0; i < 6; i++) f.Table.sendNextCustomer();
        // A level that runs out of customers is judged sooner than one that runs out of time, so 2
        // s and a pop are enough.
        f.Host.Advance(2 + HudFixture.PopSeconds);
        AssertOfferUp(f, "Out of Customers!", "Want 4 Customers More?");
        int counter = f.Table.customerCounter;
        int gone = f.Table.customersInOut;

        f.Tap("Offer Buy Button");
        f.Host.Advance(HudFixture.PopSeconds);

        // The two counters fall by different amounts, customerCounter by 8 and customersInOut by
        // 4. A customerCounter of 10 would drop to 2, and the next send, within the 3 s waited
        // below, would make it 3.
        Assert.Equal(counter - 8, f.Table.customerCounter);
        Assert.Equal(gone - 4, f.Table.customersInOut);
        Assert.Equal(4, f.Limit.totalToDecrease);
        Assert.Equal("4", f.Limit.textOfTask!.text);
        Assert.False(f.Table.isGameCompleted);
        f.Host.Advance(3);
        Assert.Equal(counter - 7, f.Table.customerCounter);
    }

    /// <summary>
    /// An open offer stops game time and hides the play screen. The pops still run at a time scale
    /// of 0, which is why the tests can advance the host to close the dialog.
    /// </summary>
    private static void AssertOfferUp(HudFixture f, string heading, string text)
    {
        Assert.True(f.Shown(f.Ui.warningDialogue));
        Assert.Equal(heading, f.Ui.warningHeading!.text);
        Assert.Equal(text, f.Ui.warningdialogueText!.text);
        Assert.Equal(0f, Time.timeScale);
        Assert.False(f.Shown(f.Ui.gamePlayUI));
    }
}

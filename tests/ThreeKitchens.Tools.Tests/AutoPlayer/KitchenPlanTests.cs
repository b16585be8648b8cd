using ThreeKitchens.Game.scenes;
using ThreeKitchens.Game.Tests.Support;

namespace ThreeKitchens.Tools.Tests.AutoPlayer;

/// <summary>The auto-player's sense of what is on its way to whom, and the stalls it is judged by.</summary>
public class KitchenPlanTests
{
    private static List<string> Dish(string names) => [.. names.Split('+').Order(StringComparer.Ordinal)];

    [Fact]
    public void A_thing_goes_to_one_order_it_can_still_become_and_what_fits_none_is_nobodys()
    {
        // A corn soup left over from a customer who went, a plain empanada, an ice cream with mango.
        var orders = new List<List<string>> { Dish("CHICKEN+SOUP_PLATE"), Dish("EMPANADA+EMPANADA_PLATE+RED_SAUCE"), Dish("ICE_CREAM+MANGO"), Dish("ICE_CREAM") };
        object cornSoup = "corn soup", empanada = "empanada", mangoIceCream = "mango ice cream", plainIceCream = "plain ice cream";

        var book = new OrderBook(orders, [
            (cornSoup, Dish("CORN+SOUP_PLATE")), (empanada, Dish("EMPANADA+EMPANADA_PLATE")),
            (plainIceCream, Dish("ICE_CREAM")), (mangoIceCream, Dish("ICE_CREAM+MANGO"))]);

        Assert.Null(book.OrderOf(cornSoup));
        Assert.Equal(orders[1], book.OrderOf(empanada));
        // An exact match wins over a partial one, so the plain ice cream is not spent on the mango order.
        Assert.Equal((orders[2], orders[3]), (book.OrderOf(mangoIceCream), book.OrderOf(plainIceCream)));
        Assert.Equal([orders[0]], book.Unmet);
        Assert.True(book.StillFits(empanada, Dish("EMPANADA+EMPANADA_PLATE"), "RED_SAUCE"));
        Assert.False(book.StillFits(empanada, Dish("EMPANADA+EMPANADA_PLATE"), "GREEN_SAUCE"));
        Assert.False(book.StillFits(plainIceCream, Dish("ICE_CREAM"), "PISTA"));
    }

    [Theory]
    [InlineData("A+B", "A+B+C", true)]
    [InlineData("A+A", "A+B", false)]
    [InlineData("A+A", "A+A+B", true)]
    [InlineData("A+B+C", "A+B", false)]
    public void A_part_fits_an_order_when_the_order_has_each_of_its_ingredients_as_often(string part, string order, bool fits) =>
        Assert.Equal(fits, OrderBook.FitsInto(Dish(part), Dish(order)));

    [Fact]
    public void A_player_who_serves_nothing_while_orders_wait_is_reported_as_stalled()
    {
        using var host = LaunchedGame.Start();
        LevelEntry.Start(42, 2);
        host.Advance(0.5);
        // Every tap is lost: customers come, wait and leave unserved.
        var bot = new PlayerBot(host) { tapper = _ => false };

        var result = LevelPlay.Play(host, bot)!;

        Assert.True(result.stalls >= 1, $"{result.stalls} stalls in {result.gameSeconds} s");
        Assert.True(result.stallSeconds >= ServingTally.stallSeconds);
        Assert.Equal(0, result.dishes);
    }

    [Theory]
    // Levels of the street kitchen where the player once stood two minutes: a corn soup nobody wanted counted as the
    // chicken soup on its way (64-1), and a dish nobody wanted took the red sauce meant for the plate behind it (80-2).
    [InlineData(64, 1)]
    [InlineData(80, 2)]
    public void The_street_kitchen_is_played_without_a_stall(int level, int subLevel)
    {
        foreach (int seed in new[] { 1, 2, 3 })
        {
            var result = LevelRun.Play(new RunOptions { level = level, subLevel = subLevel, skill = 0.75, seed = seed, upgrades = UpgradeChoice.max });

            Assert.True(result.stalls == 0, $"{level}-{subLevel} seed {seed}: {result.notes}");
        }
    }

    [Theory]
    // Tries that stood the best part of a minute or more, each at the skill and seed it happened with: a plain empanada
    // nobody wanted took the red sauce meant for the empanada with green sauce behind it, until it was binned (65-1); a
    // pie with mango nobody wanted took the strawberry meant for the plain pie behind it, until it was binned (69-1);
    // where nothing may be thrown away, a pie with cream took the strawberry meant for the plain pie behind it (69-2).
    [InlineData(65, 1, 0.9, 1196)]
    [InlineData(69, 1, 0.6, 1208)]
    [InlineData(69, 2, 0.9, 6)]
    public void A_try_that_once_stalled_is_played_without_a_stall(int level, int subLevel, double skill, int seed)
    {
        var result = LevelRun.Play(new RunOptions { level = level, subLevel = subLevel, skill = skill, seed = seed, upgrades = UpgradeChoice.recommended });

        Assert.True(result.stalls == 0, $"{level}-{subLevel} skill {skill} seed {seed}: {result.notes}");
    }
}

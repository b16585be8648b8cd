/*
 * Plays the street kitchen's stations through the StreetKitchen helper, which launches the game,
 * buys the saved upgrades and starts the level before a test acts. FryAnEmpanada, SteamChickens,
 * CookASoupBase and Make tap a station and step the host until it is ready or a time limit has run
 * out; the test then taps the product or a topping and reads plates, ids and prices. Soup needs a
 * fixed order: the base must be cooked before a chicken, corn or tomato can join it, and the
 * finished soup then cooks a second time. Counts taken before a tap show whether its copy was
 * thrown away.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.kitchen.table3;

namespace ThreeKitchens.Game.Tests.kitchen;

/// <summary>The street kitchen's own stations: the fryer's batches, the two-stage soup, the steamer and its board, the toppings of the ice creams and pies.</summary>
public class Table3KitchenTests
{
    [Theory]
    // fryer upgrades, plates already holding an empanada, plates filled by one frying
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 2)]
    [InlineData(2, 0, 3)]
    [InlineData(2, 2, 1)]
    public void One_fried_empanada_fills_a_free_plate_per_fryer_upgrade_and_one_more(int fryerUpgrades, int platesTaken, int filled)
    {
        // Two plate upgrades open every plate, so the fryer's level and the plates already taken
        // are all that limits the result.
        using var kitchen = new StreetKitchen(saved: [(GameConstants.unlockTable3EmpanadaFryer, fryerUpgrades), (GameConstants.unlockTable3EmpanadaPlates, 2)]);
        var plates = kitchen.EmpanadaPlates;
        Assert.All(plates, p => Assert.False(p.isLocked));
        // Only the flag is set, with no empanada on the plate. In the last row the fryer yields 3
        // portions but 2 plates are taken, so 1 is filled.
        for (int i = 0; i < platesTaken; i++) plates[i].isMainItemPlaced = true;

        kitchen.FryAnEmpanada();
        var fried = kitchen.Fryer.itemOnStove!;
        Assert.True(kitchen.Host.Tap(fried));
        kitchen.Host.Advance(0.5);

        Assert.Equal(filled, plates.Skip(platesTaken).Count(p => p.isMainItemPlaced));
        Assert.All(plates.Skip(platesTaken).Where(p => p.isMainItemPlaced), p => Assert.Equal("T3_A1", p.idOfProduct));
        Assert.True(kitchen.Fryer.isFree, "the fryer is free for the next empanada");
        // The engine's own == treats a destroyed object as null; Assert.Null would look at the
        // reference, which is still set.
        Assert.True(fried == null, "the tapped empanada is gone; its copies lie on the plates");
    }

    [Fact]
    public void A_fried_empanada_stays_in_the_fryer_while_every_plate_is_taken()
    {
        using var kitchen = new StreetKitchen(saved: [(GameConstants.unlockTable3EmpanadaFryer, 2)]);
        // Locked plates are marked too, so no plate can accept the empanada whatever its lock
        // state.
        foreach (var plate in kitchen.EmpanadaPlates) plate.isMainItemPlaced = true;
        kitchen.FryAnEmpanada();
        var fried = kitchen.Fryer.itemOnStove!;

        kitchen.Host.Tap(fried);
        kitchen.Host.Advance(0.3);

        // The same object must still be there: a refused serving neither destroys the empanada nor
        // frees the fryer.
        Assert.Same(fried, kitchen.Fryer.itemOnStove);
        Assert.False(kitchen.Fryer.isFree);
    }

    [Fact]
    public void Corn_with_no_cooked_soup_base_is_thrown_away_and_a_chicken_stays_on_its_board()
    {
        using var kitchen = new StreetKitchen();
        kitchen.SteamChickens();
        var chicken = kitchen.WaitingChickens.First();
        // Includes the counter corn, so an equal count afterwards means that the tapped copy is
        // gone and the counter item remains.
        int cornBefore = kitchen.Host.FindAll<Table3_Corn>().Count;

        kitchen.Host.Tap(kitchen.Counter<Table3_Corn>().gameObject);
        kitchen.Host.Tap(chicken.gameObject);
        kitchen.Host.Advance(0.3);

        Assert.Equal(cornBefore, kitchen.Host.FindAll<Table3_Corn>().Count);
        // The chicken is treated differently from the corn: with no soup to join, it keeps its
        // holder and stays active for a later tap.
        Assert.Same(kitchen.Board, chicken.table3_ChickenHolder);
        Assert.True(chicken.gameObject.activeSelf);
        Assert.All(kitchen.SoupStoves, s => Assert.Null(s.itemOnStove));
    }

    [Fact]
    public void A_soup_with_a_chicken_on_a_soup_plate_is_T3_B1_priced_the_soup_and_the_chicken()
    {
        using var kitchen = new StreetKitchen();
        kitchen.SteamChickens();
        var chicken = kitchen.WaitingChickens.First();
        // The returned stove holds a cooked base but no soup item yet; only in this state does it
        // accept an addition.
        var stove = kitchen.CookASoupBase();
        Assert.True(stove.canAdOnAdded());

        // The chicken moves within the tap: the stove is occupied and the board place is free
        // before any time passes.
        kitchen.Host.Tap(chicken.gameObject);
        Assert.False(stove.isFree, "the chicken cooks in the soup");
        Assert.False(kitchen.Board.havingChicken[chicken.aquireNumber], "its place on the board is free again");
        var soup = stove.itemOnStove!.GetComponent<Table3_Soup>()!;
        // This is the second cooking stage, timed by the same economy value as the base, with 2 s
        // to spare.
        kitchen.WaitFor(() => soup.isCooked, StreetKitchen.Economy.TIMER_OF_COOKING_TABLE_3_SOUP_STOVE + 2);
        kitchen.Host.Tap(soup.gameObject);
        kitchen.Host.Advance(0.3);

        // Single also proves that one soup fills one plate only.
        var plate = kitchen.SoupPlates.Single(p => p.isMainItemPlaced);
        Assert.Equal("T3_B1", plate.idOfProduct);
        Assert.Equal(StreetKitchen.Economy.PRICE_OF_TABLE_3_SOUP + StreetKitchen.Economy.PRICE_OF_TABLE_3_CHICKEN, plate.priceOfServingItem);
        // Both flags must clear, since isMixtureAdded marks the base stage apart from isFree.
        Assert.True(stove.isFree && !stove.isMixtureAdded, "serving the soup frees its stove");
    }

    [Fact]
    public void A_finished_soup_burns_if_it_is_left_on_the_stove()
    {
        using var kitchen = new StreetKitchen();
        var stove = kitchen.CookASoupBase();
        // The tomato turns the cooked base into a soup item, which the next line can then fetch.
        // The wait after it spans the second cooking and the burning, plus 3 s.
        kitchen.Host.Tap(kitchen.Counter<Table3_Tomato>().gameObject);
        var soup = stove.itemOnStove!.GetComponent<Table3_Soup>()!;
        kitchen.WaitFor(() => soup.isBurnt, StreetKitchen.Economy.TIMER_OF_COOKING_TABLE_3_SOUP_STOVE + StreetKitchen.Economy.TIMER_OF_BURNING_TABLE_3_SOUP_STOVE + 3);

        Assert.True(soup.isBurnt);
        // The burnt look is drawn by the soup's first child, not by the soup object itself.
        Assert.Same(soup.imagesTransforamtion[2], soup.transform.GetChild(0).gameObject.GetComponent<Image>()!.sprite);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    public void The_steamer_makes_a_chicken_per_level_and_one_more_and_the_board_has_as_many_places(int steamerLevel, int chickens)
    {
        using var kitchen = new StreetKitchen(saved: [(GameConstants.upgradeTable3ChickenSteamer, steamerLevel)]);
        // Checked before steaming, because the board gets its size from the steamer's level when
        // the kitchen starts.
        Assert.Equal(chickens, kitchen.Board.havingChicken.Length);

        kitchen.SteamChickens();

        Assert.Equal(chickens, kitchen.WaitingChickens.Count);
        Assert.All(kitchen.Board.havingChicken, Assert.True);
        // The place numbers must be 0 up to chickens - 1, each used once; sorting keeps the order
        // in which objects are found out of the test.
        Assert.Equal(Enumerable.Range(0, chickens), kitchen.WaitingChickens.Select(c => c.aquireNumber).Order());
        Assert.False(kitchen.Steamer.chicken!.isClickable, "the chicken shown in the steamer is only the picture the others are copied from");
    }

    [Theory]
    [InlineData(40, true)]
    [InlineData(41, true)]
    [InlineData(42, false)]
    public void The_soup_stoves_and_bowls_stay_closed_whatever_the_upgrades_until_the_player_is_past_level_41(int reachedLevel, bool closed)
    {
        // The level played is 43 in every row; only the saved progress differs. Left out,
        // reachedLevel would become level - 1, which is 42 and opens the stoves.
        using var kitchen = new StreetKitchen(level: 43, subLevel: 2, reachedLevel: reachedLevel,
            saved: [(GameConstants.unlockTable3SoupStoves, 2), (GameConstants.unlockTable3SoupPlates, 2)]);

        Assert.All(kitchen.SoupStoves, s => Assert.Equal(closed, s.isLocked));
        Assert.All(kitchen.SoupPlates, p => Assert.Equal(closed, p.isLocked));
    }

    [Theory]
    [InlineData(43, false)]
    [InlineData(44, true)]
    public void The_pie_slots_stay_hidden_whatever_the_oven_level_until_the_player_is_past_level_43(int reachedLevel, bool shown)
    {
        using var kitchen = new StreetKitchen(level: 46, subLevel: 2, reachedLevel: reachedLevel, saved: [(GameConstants.upgradeTable3PieMaker, 2)]);
        // The oven is visible in both rows, so hidden slots cannot be put down to a missing oven.
        Assert.True(kitchen.PieOven.gameObject.activeInHierarchy);
        kitchen.Host.Advance(0.5);

        // A slot counts as shown only if it is both active and unlocked.
        Assert.All(kitchen.PieHolders, h => Assert.Equal(shown, h.gameObject.activeInHierarchy && !h.isLocked));
    }

    [Fact]
    public void A_topping_with_no_ice_cream_or_pie_waiting_is_thrown_away()
    {
        using var kitchen = new StreetKitchen();
        // Neither machine is run in this test, so both toppings are tapped with nothing to land
        // on.
        int pistachios = kitchen.Host.FindAll<Table3_Pista>().Count;
        int creams = kitchen.Host.FindAll<Table3_Cream>().Count;

        kitchen.Host.Tap(kitchen.Counter<Table3_Pista>().gameObject);
        kitchen.Host.Tap(kitchen.Counter<Table3_Cream>().gameObject);
        kitchen.Host.Advance(0.2);

        Assert.Equal(pistachios, kitchen.Host.FindAll<Table3_Pista>().Count);
        Assert.Equal(creams, kitchen.Host.FindAll<Table3_Cream>().Count);
    }

    [Fact]
    public void An_ice_cream_costs_its_slots_price_and_its_one_topping()
    {
        using var kitchen = new StreetKitchen();
        kitchen.Make(kitchen.IceCreamMaker);
        // Single also checks that the machine, without upgrades, makes one ice cream at a time.
        var iceCream = kitchen.WaitingIn<Table3_Ice_Cream>(kitchen.CupHolders).Single();
        Assert.Equal(StreetKitchen.Economy.PRICE_OF_TABLE_3_ICE_CREAM, iceCream.priceOfServingItem);
        Assert.Equal("T3_C1", iceCream.idOfProduct);

        // The first topping wins: the mango turns T3_C1 into T3_C3 and adds its price, and the
        // strawberry tapped after it changes neither.
        kitchen.Host.Tap(kitchen.Counter<Table3_Mango>().gameObject);
        kitchen.Host.Tap(kitchen.Counter<Table3_Strawberry>().gameObject);
        kitchen.Host.Advance(0.3);

        Assert.Equal("T3_C3", iceCream.idOfProduct);
        Assert.Equal(StreetKitchen.Economy.PRICE_OF_TABLE_3_ICE_CREAM + StreetKitchen.Economy.PRICE_OF_TABLE_3_MANGO, iceCream.priceOfServingItem);
        Assert.Single(iceCream.GetComponentsInChildren<Table3_IceCreamAdon>());
    }

    [Fact]
    public void A_pie_takes_each_topping_once_and_a_second_of_a_kind_every_pie_has_is_thrown_away()
    {
        using var kitchen = new StreetKitchen();
        kitchen.Make(kitchen.PieOven);
        var pie = kitchen.WaitingIn<Table3_Pie>(kitchen.PieHolders).Single();
        Assert.Equal("T3_D1", pie.idOfProduct);

        kitchen.Host.Tap(kitchen.Counter<Table3_Cream>().gameObject);
        kitchen.Host.Tap(kitchen.Counter<Table3_PieMango>().gameObject);
        // Read after the first cream has landed, so the one on the pie is part of the count and
        // only the second copy has to vanish.
        int creams = kitchen.Host.FindAll<Table3_Cream>().Count;
        kitchen.Host.Tap(kitchen.Counter<Table3_Cream>().gameObject);
        kitchen.Host.Advance(0.3);

        Assert.Equal(creams, kitchen.Host.FindAll<Table3_Cream>().Count);
        // The id reflects the set of toppings: T3_D1 with cream and mango becomes T3_D5, and the
        // strawberry then makes it T3_D8 within its tap.
        Assert.Equal("T3_D5", pie.idOfProduct);
        Assert.Equal(StreetKitchen.Economy.PRICE_OF_TABLE_3_PIE + StreetKitchen.Economy.PRICE_OF_TABLE_3_CREAM + StreetKitchen.Economy.PRICE_OF_TABLE_3_PIE_MANGO,
            pie.priceOfServingItem);
        kitchen.Host.Tap(kitchen.Counter<Table3_PieStrawberry>().gameObject);
        Assert.Equal("T3_D8", pie.idOfProduct);
    }

    [Fact]
    public void Two_unwanted_taps_on_an_ice_cream_throw_it_away_and_break_the_no_bin_target()
    {
        using var kitchen = new StreetKitchen(level: 67, subLevel: 3);
        // Confirms the precondition: under another side target, binning would leave
        // sideTargetStatus false.
        Assert.Equal(StreetKitchen.Economy.binStatusNumber, kitchen.Table.sideTarget);
        kitchen.Make(kitchen.IceCreamMaker);
        var iceCream = kitchen.WaitingIn<Table3_Ice_Cream>(kitchen.CupHolders).Single();

        // Calls the counter directly, as an unwanted tap would. The first call only counts; the
        // second throws the ice cream away and frees its slot.
        iceCream.increaseDoubleTapCounter();
        Assert.False(kitchen.Table.sideTargetStatus);
        iceCream.increaseDoubleTapCounter();
        kitchen.Host.Advance(1);

        Assert.True(kitchen.Table.sideTargetStatus);
        // Accepts an ice cream that was destroyed as well as one that was only switched off.
        Assert.True(iceCream == null || !iceCream.gameObject.activeInHierarchy);
        Assert.True(kitchen.CupHolders[0].isFree);
    }
}

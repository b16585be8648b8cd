/*
 * Checks the plates: how a dish is built up by taps, when its id matches an order, which plates
 * the upgrades unlock, and how an unwanted dish is thrown away. Most tests go through PlateSteak,
 * which taps the raw steak, waits until it is cooked and taps it on the stove so that it moves to
 * the first plate. Time matters throughout, since both cooking and the double tap that empties a
 * plate depend on the host's clock.
 */
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.kitchen.table1;
using Xunit;

namespace ThreeKitchens.Game.Tests.kitchen;

public class PlateTests
{
    private static float cookTime => KitchenFixture.Economy.TIMER_OF_COOKING_TABLE_1_PATTY_STOVE;

    /// <summary>
    /// Each tap sends one raw steak to a stove, so the level must be started and have at least
    /// count free stoves. The wait is the cooking time plus 0.3 s, which leaves the steaks cooked
    /// and still on their stoves.
    /// </summary>
    private static void CookSteaks(KitchenFixture kitchen, int count)
    {
        for (var i = 0; i < count; i++) kitchen.Host.Tap(kitchen.Steak.gameObject);
        kitchen.Host.Advance(0.2 + cookTime + 0.1);
    }

    /// <summary>
    /// Needs the first stove and first plate to be free, and returns the first plate without
    /// checking that the steak got there; the callers check that.
    /// </summary>
    private static Table1_SteakPlate PlateSteak(KitchenFixture kitchen)
    {
        CookSteaks(kitchen, 1);
        kitchen.Host.Tap(kitchen.SteakStoves[0].itemOnStove!);
        return kitchen.SteakPlates[0];
    }

    [Fact]
    public void A_steak_dish_is_assembled_by_taps_and_matches_only_when_complete()
    {
        using var kitchen = new KitchenFixture().Start();
        var economy = KitchenFixture.Economy;

        var plate = PlateSteak(kitchen);
        Assert.True(plate.isMainItemPlaced);
        Assert.Equal("T1_A1", plate.idOfProduct);
        Assert.True(kitchen.SteakStoves[0].isFree);
        Assert.Null(kitchen.SteakStoves[0].itemOnStove);

        kitchen.Host.Tap(kitchen.BrownSauce.gameObject);
        // Steak with brown sauce alone is no dish on the menu, so the id goes from T1_A1 to
        // something no steak order matches, and on to T1_A3 once the lettuce is added.
        Assert.DoesNotContain(plate.idOfProduct, new[] { "T1_A1", "T1_A2", "T1_A3" });

        kitchen.Host.Tap(kitchen.Lettuce.gameObject);
        Assert.Equal("T1_A3", plate.idOfProduct);
        Assert.Equal(economy.PRICE_OF_TABLE_1_STEAK + economy.PRICE_OF_TABLE_1_SAUCE_BROWN + economy.PRICE_OF_TABLE_1_SALAD_LETTUCE,
            plate.priceOfServingItem);
        var food = plate.parentOfItems!.transform;
        Assert.Equal(3, food.childCount);
        // The lettuce was tapped last yet is the first child, so the food is kept in a fixed layer
        // order and not in the order of the taps.
        Assert.NotNull(food.GetChild(0).gameObject.GetComponent<Table1_Salad_Lettuce>());
    }

    [Fact]
    public void An_add_on_with_no_plate_or_slot_to_take_it_is_destroyed_and_adds_nothing()
    {
        using var kitchen = new KitchenFixture().Start();
        kitchen.Host.Tap(kitchen.Lettuce.gameObject);
        kitchen.Host.Step();
        // The one left is the lettuce on the counter; the copy made by the tap was destroyed
        // because no plate held a steak.
        Assert.Single(kitchen.Host.FindAll<Table1_Salad_Lettuce>());

        var plate = PlateSteak(kitchen);
        kitchen.Host.Tap(kitchen.Lettuce.gameObject);
        // Taken after the first lettuce, so below only the brown sauce may add to it: the second
        // lettuce and the red sauce must be refused.
        var price = plate.priceOfServingItem;
        kitchen.Host.Tap(kitchen.Lettuce.gameObject);
        kitchen.Host.Tap(kitchen.RedSauce.gameObject);
        kitchen.Host.Tap(kitchen.BrownSauce.gameObject);
        kitchen.Host.Step();

        Assert.Equal(price + KitchenFixture.Economy.PRICE_OF_TABLE_1_SAUCE_BROWN, plate.priceOfServingItem);
        Assert.Equal("T1_A3", plate.idOfProduct);
        // One on the counter and one on the plate.
        Assert.Equal(2, kitchen.Host.FindAll<Table1_Salad_Lettuce>().Count);
        Assert.Single(kitchen.Host.FindAll<Table1_Sauce_Red>());
    }

    [Fact]
    public void A_second_cooked_steak_stays_on_its_stove_while_the_only_plate_is_taken()
    {
        using var kitchen = new KitchenFixture();
        // One stove upgrade opens a second stove, while the plates stay at their single unlocked
        // one.
        kitchen.Set(GameConstants.unlockTable1SteakStoves, 1);
        kitchen.Start();
        CookSteaks(kitchen, 2);

        kitchen.Host.Tap(kitchen.SteakStoves[0].itemOnStove!);
        var second = kitchen.SteakStoves[1].itemOnStove!;
        kitchen.Host.Tap(second);

        // The refused steak keeps its stove and stays cooked, so it can be tapped again when a
        // plate is free.
        Assert.Same(second, kitchen.SteakStoves[1].itemOnStove);
        Assert.True(second.GetComponent<Table1_Steak>()!.isCooked);
        Assert.Equal(2, kitchen.SteakPlates[0].orderNames.Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Plate_upgrades_unlock_plates_and_show_their_places(int upgrades)
    {
        using var kitchen = new KitchenFixture();
        kitchen.Set(GameConstants.unlockTable1SteakPlates, upgrades);
        // The tikka plates get the opposite count, so 0 steak upgrades go with 2 tikka upgrades; a
        // mix-up of the two keys would show.
        kitchen.Set(GameConstants.unlockTable1TikkaPlates, 2 - upgrades);
        kitchen.Start();

        for (var i = 0; i < 3; i++)
        {
            // With 1 upgrade, plates 0 and 1 are open and plate 2 is locked.
            Assert.Equal(i > upgrades, kitchen.SteakPlates[i].isLocked);
            Assert.Equal(i <= upgrades, kitchen.SteakPlates[i].transform.parent!.gameObject.activeSelf);
            Assert.Equal(i > 2 - upgrades, kitchen.TikkaPlates[i].isLocked);
        }
        Assert.All(kitchen.SteakPlates, p => Assert.Equal("TABLE1_STEAK_PLATE", p.nameOfItem));
    }

    [Theory]
    [InlineData(0.3, true)]
    [InlineData(0.6, false)]
    public void An_unwanted_plate_is_thrown_away_by_a_second_tap_within_half_a_second(double gap, bool thrown)
    {
        // With the bin as side target, throwing food away sets sideTargetStatus, which the test
        // uses as the sign that the dish was thrown.
        using var kitchen = new KitchenFixture().Start(sideTarget: KitchenFixture.Economy.binStatusNumber);
        var plate = PlateSteak(kitchen);
        kitchen.Host.Advance(0.5);

        kitchen.Host.Tap(plate.gameObject);
        kitchen.Host.Advance(gap);
        kitchen.Host.Tap(plate.gameObject);
        Assert.Equal(thrown, kitchen.Table.sideTargetStatus);

        kitchen.Host.Advance(0.35);
        // A thrown plate is hidden 0.35 s after the second tap and is back, empty and in its
        // place, by 0.7 s; a kept plate never leaves.
        Assert.Equal(!thrown, plate.gameObject.activeSelf);
        kitchen.Host.Advance(0.35);
        Assert.True(plate.gameObject.activeSelf);
        Assert.Equal(!thrown, plate.isMainItemPlaced);
        Assert.Equal(thrown ? "" : "T1_A1", plate.idOfProduct);
        Assert.Equal(thrown ? 0 : 1, plate.parentOfItems!.transform.childCount);
        Assert.Equal(plate.originalPosition!.position, plate.transform.position);
    }

    [Fact]
    public void A_thrown_plate_takes_the_next_steak()
    {
        using var kitchen = new KitchenFixture().Start();
        var plate = PlateSteak(kitchen);
        kitchen.Host.Tap(plate.gameObject);
        kitchen.Host.Tap(plate.gameObject);
        // Waits until the plate has returned, since it cannot take a steak while it is away.
        kitchen.Host.Advance(0.7);

        PlateSteak(kitchen);
        Assert.Equal("T1_A1", plate.idOfProduct);
        // Exactly one steak's price shows that the thrown dish left nothing behind in the total.
        Assert.Equal(KitchenFixture.Economy.PRICE_OF_TABLE_1_STEAK, plate.priceOfServingItem);
    }

    [Fact]
    public void Under_auto_serve_an_offer_nobody_takes_is_not_an_unwanted_tap_and_the_plate_stays_tappable()
    {
        using var kitchen = new KitchenFixture().Start();
        kitchen.Table.plateManager!.autoServePowerUpisActive();
        var plate = PlateSteak(kitchen);
        Assert.NotNull(plate.autoServeRoutine);

        kitchen.Host.Advance(1.2);
        // An offer that finds no customer must not count as a tap; otherwise a single real tap
        // after it could throw the dish away.
        Assert.Equal(0, plate.doubleTap);
        Assert.True(plate.isMainItemPlaced);

        kitchen.Host.Tap(plate.gameObject);
        kitchen.Host.Tap(plate.gameObject);
        kitchen.Host.Advance(0.7);
        Assert.False(plate.isMainItemPlaced);
    }
}

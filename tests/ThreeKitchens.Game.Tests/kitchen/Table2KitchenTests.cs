/*
 * Runs the seafood kitchen through its scene objects: taps go in through the host, time is
 * advanced or polled with WaitFor, and the state of trays, plates, glasses and side targets is
 * read back. The cucumber fills tray places that portions later free, while the jug works by
 * itself and refills any glass that has been emptied. Saved upgrades are handed to the
 * SeafoodKitchen constructor because they decide how many glass holders are open and which sprites
 * the sides use. Some tests set flags or place items directly to reach a state without playing up
 * to it.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.kitchen.table2;

namespace ThreeKitchens.Game.Tests.kitchen;

/// <summary>The seafood house's own stations: the cucumber and its tray, the jug and its glasses, the sides' looks and the side targets.</summary>
public class Table2KitchenTests
{
    /// <summary>
    /// Four cutting frames and a 0.2 s margin, enough for one tap to finish its cut.
    /// </summary>
    private const double wholeCut = Table2_Salad_Cucumber.secondsPerCuttingFrame * 4 + 0.2;

    [Theory]
    [InlineData(3, 3)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void A_cut_fills_the_free_tray_places_and_throws_away_the_portions_that_find_none(int freePlaces, int portionsKept)
    {
        using var kitchen = new SeafoodKitchen();
        var tray = kitchen.Tray;
        // Marks the places from freePlaces upwards as taken: with 1, only place 0 is left open.
        for (int place = freePlaces; place < tray.isfree.Length; place++) tray.isfree[place] = false;

        Assert.True(kitchen.Host.Tap(kitchen.Cucumber.gameObject));
        kitchen.Host.Advance(wholeCut);

        Assert.Equal(portionsKept, kitchen.Portions.Count);
        // The counter cucumber is of the same type, hence the 1; a surplus portion that was not
        // destroyed would raise the count.
        Assert.Equal(1 + portionsKept, kitchen.Host.FindAll<Table2_Salad_Cucumber>().Count);
        // Holds in all rows, as a place was either taken beforehand or has now been filled.
        Assert.All(tray.isfree, free => Assert.False(free));
        Assert.False(kitchen.Cucumber.isWorking);
    }

    [Fact]
    public void A_second_tap_while_cutting_only_dismisses_the_hand()
    {
        using var kitchen = new SeafoodKitchen();
        var cucumber = kitchen.Cucumber;
        Assert.True(kitchen.Host.Tap(cucumber.gameObject));
        // Stops partway through the cut, so that the coroutine and the current sprite can be
        // compared across the second tap.
        kitchen.Host.Advance(0.6);
        var cutting = cucumber.cuttingCoroutine;
        var frame = cucumber.GetComponent<Image>()!.sprite;
        Tutorial.instance!.typeWordOnDialogueOfCharacter("Tap on cucumber", Table2TutorialTargets.cucumber);
        Assert.True(Tutorial.instance.hand!.activeSelf);

        Assert.True(kitchen.Host.Tap(cucumber.gameObject));

        Assert.False(Tutorial.instance.hand.activeSelf, "the hand is gone");
        Assert.Same(cutting, cucumber.cuttingCoroutine);
        Assert.Same(frame, cucumber.GetComponent<Image>()!.sprite);
        // Completes the time of a single cut. Had the second tap restarted it, only four frames
        // less 0.4 s would have passed since, too little to finish.
        kitchen.Host.Advance(wholeCut - 0.6);
        Assert.Equal(3, kitchen.Portions.Count);
    }

    [Fact]
    public void A_portion_goes_onto_an_octopus_plate_and_frees_its_place_but_stays_in_the_tray_when_no_plate_can_take_it()
    {
        using var kitchen = new SeafoodKitchen();
        kitchen.Host.Tap(kitchen.Cucumber.gameObject);
        kitchen.Host.Advance(wholeCut);
        var portion = kitchen.Portions.First(p => p.placeNumber == 0);

        // The tap is accepted even though the portion cannot move, so the result of Tap does not
        // tell whether it was served; the tray does.
        Assert.True(kitchen.Host.Tap(portion.gameObject), "a portion in the tray takes taps");
        kitchen.Host.Advance(0.2);
        Assert.Contains(portion, kitchen.Portions);
        Assert.False(kitchen.Tray.isfree[0], "with no octopus on a plate the portion keeps its place");

        var plate = kitchen.Host.FindAll<Table2_OctopusPlate>().First(p => !p.isLocked);
        // Builds the octopus by hand and puts it straight on an open plate, which skips the
        // cooking and gives the portion a dish to join.
        var octopus = new GameObject("Cooked Octopus").AddComponent<Table2_Octopus>();
        octopus.nameOfItem = GameConstants.table2Octopus;
        plate.placeMainItemInPlate(octopus.gameObject);
        Assert.True(kitchen.Host.Tap(portion.gameObject));
        kitchen.Host.Advance(0.2);

        Assert.DoesNotContain(portion, kitchen.Portions);
        Assert.True(kitchen.Tray.isfree[0]);
        Assert.True(plate.isAdOn1Added);
        Assert.Equal("T2_A2", plate.idOfProduct);
    }

    [Fact]
    public void With_two_holders_the_jug_fills_the_first_glass_goes_straight_to_the_second_and_then_home()
    {
        using var kitchen = new SeafoodKitchen(saved: (GameConstants.upgradeTable2Jug, 1));
        var jug = kitchen.Jug;
        var glasses = kitchen.Glasses;
        Assert.True(glasses[0].gameObject.activeInHierarchy && glasses[1].gameObject.activeInHierarchy);
        Assert.False(glasses[2].gameObject.activeInHierarchy, "the third holder waits for the jug's second upgrade");

        // Collects the jug's stops in order. Passing between stops gives null, which leaves last
        // unchanged, so a stop held for many frames is listed once. The expected list opens with
        // glass 0, so the jug must already be away from home at the first poll.
        var stops = new List<string>();
        string? last = null;
        Assert.True(kitchen.WaitFor(() =>
        {
            Vector2 at = jug.transform.position;
            string? here = Vector2.Distance(at, glasses[0].positionOfJug) < 1 ? "glass 0"
                : Vector2.Distance(at, glasses[1].positionOfJug) < 1 ? "glass 1"
                : Vector2.Distance(at, jug.originalPosition) < 1 ? "home" : null;
            if (here != null && here != last) stops.Add(here);
            last = here ?? last;
            // Being at home is not enough to end the wait: the second glass must be full and the
            // jug idle, or a passing visit would count. The failure message is built after the
            // wait, so it shows the stops collected.
            return glasses[1].isFilled && !jug.isWorking && here == "home";
        }, 30), "the jug fills both glasses and goes home: " + string.Join(", ", stops));

        Assert.Equal(["glass 0", "glass 1", "home"], stops);
        Assert.True(glasses[0].isFilled);
        Assert.Equal(1f, glasses[0].liquidImage()!.fillAmount, 3);
    }

    [Fact]
    public void A_served_glass_comes_back_empty_and_is_filled_after_the_jugs_current_pouring()
    {
        using var kitchen = new SeafoodKitchen(saved: (GameConstants.upgradeTable2Jug, 1));
        var jug = kitchen.Jug;
        var glasses = kitchen.Glasses;
        // Waits for the moment when glass 0 is full and the jug stands over the still unfilled
        // glass 1.
        Assert.True(kitchen.WaitFor(() => glasses[0].isFilled && !glasses[1].isFilled
            && Vector2.Distance(jug.transform.position, glasses[1].positionOfJug) < 1, 20), "the jug is pouring the second glass");

        // Called directly in place of a customer taking the glass; the glass must be empty and
        // back under its holder at once.
        glasses[0].onServingAction();

        Assert.False(glasses[0].isFilled);
        Assert.Equal(0f, glasses[0].liquidImage()!.fillAmount);
        Assert.Same(glasses[0].readyToserveItemHolder!.transform, glasses[0].transform.parent);
        Assert.True(kitchen.WaitFor(() => glasses[1].isFilled, 10));
        // Checked as soon as glass 1 is full: a jug that broke off to serve glass 0 first would
        // fail here.
        Assert.False(glasses[0].isFilled, "the second glass is finished first");
        Assert.True(kitchen.WaitFor(() => glasses[0].isFilled, 10), "then the jug comes back for the first");
    }

    [Fact]
    public void A_full_glass_nobody_wants_goes_into_the_bin_on_a_double_tap_and_comes_back_empty()
    {
        using var kitchen = new SeafoodKitchen();
        var glass = kitchen.Glasses[0];
        Assert.True(kitchen.WaitFor(() => glass.isFilled, 20));
        var home = glass.transform.position;

        // Two taps with no time between them make the double tap that bins the glass.
        Assert.True(kitchen.Host.Tap(glass.gameObject));
        Assert.True(kitchen.Host.Tap(glass.gameObject));
        kitchen.Host.Advance(0.5);

        Assert.False(glass.isFilled);
        Assert.True(glass.gameObject.activeInHierarchy, "the glass is never destroyed");
        Assert.Equal(home, (Vector2)glass.transform.position);
        Assert.True(kitchen.WaitFor(() => glass.isFilled, 20), "and it is filled again");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_onion_and_the_white_sauce_dress_for_an_upgraded_octopus_or_lobster_even_at_their_own_level_0(int mainLevel)
    {
        // Only the main dishes are upgraded; the sides stay at level 0, so a changed sprite can
        // come only from the main dish's level.
        using var kitchen = new SeafoodKitchen(saved: [(GameConstants.upgradeTable2Octopus, mainLevel), (GameConstants.upgradeTable2Lobster, mainLevel)]);
        foreach (Table2_AdOns side in new Table2_AdOns[] { kitchen.Host.Find<Table2_Salad_Onion>()!, kitchen.Host.Find<Table2_Sauce_White>()! })
        {
            var expected = mainLevel switch { 1 => side.upgrade1InPlateSprites[0], 2 => side.upgrade2InPateSprites[0], _ => side.itemUpgradeInPlate[0] };
            Assert.Equal(0, side.upgradeNumber);
            Assert.Same(expected, side.itemInPlateImage);
        }
        var plain = kitchen.Host.Find<Table2_Salad_Onion>()!;
        // Compares the drawings themselves, since two separate sprite objects could still show the
        // same picture.
        Assert.NotEqual(plain.upgrade1InPlateSprites[0].primitives.Count, plain.itemUpgradeInPlate[0].primitives.Count);
    }

    /// <summary>
    /// A true sideTargetStatus means the target was broken: burning breaks target 2 and binning
    /// breaks target 3, while binning under target 0 leaves it false.
    /// </summary>
    [Theory]
    [InlineData(2, "burn")]
    [InlineData(3, "bin")]
    [InlineData(0, "bin")]
    public void Burning_seafood_or_binning_a_glass_breaks_only_its_own_side_target(int sideTarget, string what)
    {
        using var kitchen = new SeafoodKitchen();
        var table = kitchen.Table;
        table.sideTarget = sideTarget;
        if (what == "burn")
        {
            Assert.True(kitchen.Host.Tap(kitchen.Host.FindByName("Table2 Octopus")!));
            // An empty stove, or an item that is no CookingItem, yields null here and simply does
            // not count as burnt.
            Assert.True(kitchen.WaitFor(() => kitchen.Host.FindAll<Stove>().Any(s => s.itemOnStove?.GetComponent<CookingItem>()?.isBurnt == true), 30), "the octopus burns");
        }
        else
        {
            var glass = kitchen.Glasses[0];
            Assert.True(kitchen.WaitFor(() => glass.isFilled, 20));
            kitchen.Host.Tap(glass.gameObject);
            kitchen.Host.Tap(glass.gameObject);
            kitchen.Host.Advance(0.5);
        }

        Assert.Equal(sideTarget != 0, table.sideTargetStatus);
    }
}

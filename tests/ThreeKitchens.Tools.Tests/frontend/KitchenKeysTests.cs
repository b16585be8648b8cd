/*
 * Drives kitchens from the keyboard and checks that a press has the effect a tap on the same
 * station would have. The tests find a key by its station's object name, press it on the headless
 * host, and read the effect off the stoves, plates or keycaps. Each test that needs a kitchen
 * starts its own host through GrillStart.Level and disposes it at the end. The layout's own rule,
 * one key to one station, is tested without a host.
 */
using static ThreeKitchens.Game.Tests.Support.Waiting;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend.keys;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.level;
using ThreeKitchens.Game.scenes.table1;
using ThreeKitchens.Game.Tests.scenes;

namespace ThreeKitchens.Tools.Tests.frontend;

/// <summary>The grill played from the keyboard: a station's key is a tap on it, held back where a tap would be.</summary>
public class KitchenKeysTests
{
    /// <summary>
    /// Counts occupied stoves of all kinds, so 0 after a tray key means that the press put nothing
    /// on to cook.
    /// </summary>
    private static int FoodOnStoves(HeadlessHost host) => host.FindAll<Stove>().Count(s => s.itemOnStove != null);

    /// <summary>
    /// Each row runs the whole check on the kitchen its level opens, so a gap in one kitchen's
    /// layout fails under its own level number.
    /// </summary>
    public static TheoryData<int, int> kitchens => new() { { 7, 1 }, { 22, 1 }, { 47, 1 } };

    [Theory]
    [MemberData(nameof(kitchens))]
    public void Every_station_that_takes_taps_has_a_key_and_every_key_names_a_station_of_the_kitchen(int level, int subLevel)
    {
        using var host = GrillStart.Level(level, subLevel);
        var keys = host.Find<KitchenKeys>()!;
        var table = host.Find<Table>()!;

        // First direction, key to station: stationOf gives null when a layout entry finds no
        // object in this kitchen. The station names are kept so that a failure lists them.
        var named = keys.layout.keys.Where(k => keys.stationOf(k.key) == null).Select(k => k.station).ToList();
        // Second direction, station to key: the list is gathered from the table's managers and not
        // from the layout, because a station the layout forgot could not be found through the
        // layout.
        var stations = new List<GameObject>();
        stations.AddRange(table.itemManager!.items.Select(i => i.gameObject));
        stations.AddRange(table.stoveManager!.stoves.Select(s => s.gameObject));
        stations.AddRange(table.plateManager!.plates.Select(p => p.gameObject));
        stations.AddRange(table.readyToServeItemHolderManager!.readyToServeHolder.Select(h => h.gameObject));
        // A machine that makes by itself (the seafood jug, the street juicer) takes no taps and so no key.
        stations.AddRange(table.makerManager!.makers.Where(m => m.GetComponent<Image>() is { raycastTarget: true }).Select(m => m.gameObject));
        stations.Add(host.Find<CupCakes>()!.gameObject);
        stations.Add(host.Find<CoinsAnimation>()!.gameObject);
        // keyOf matches on the object's name, so renaming a station in the scene without its
        // layout entry makes it show up here.
        var keyless = stations.Where(s => keys.layout.keyOf(s.name) == null).Select(s => s.name).ToList();

        // An empty layout would also leave the list of unmatched keys empty, so it is ruled out
        // first.
        Assert.NotEmpty(keys.layout.keys);
        Assert.Empty(named);
        Assert.Empty(keyless);
    }

    [Fact]
    public void A_layout_refuses_a_key_given_twice_or_a_station_with_two_keys()
    {
        // Q on both Stove and Plate would leave stationOf two answers; Stove on both Q and W would
        // do the same to keyOf. The constructor throws for either.
        Assert.Throws<ArgumentException>(() => new KitchenKeyLayout([new("Stove", KeyCode.Q), new("Plate", KeyCode.Q)]));
        Assert.Throws<ArgumentException>(() => new KitchenKeyLayout([new("Stove", KeyCode.Q), new("Stove", KeyCode.W)]));
    }

    [Fact]
    public void A_tray_key_cooks_a_steak_and_the_stove_key_plates_it_once_cooked()
    {
        using var host = GrillStart.Level(8, 1);
        var keys = host.Find<KitchenKeys>()!;

        host.PressKey(Table1KeyLayout.keys.keyOf(Table1CounterNames.steakTrayName)!.Value);
        // Single throws unless exactly one stove holds food, so this line also proves that one key
        // press put on one steak.
        var stove = host.FindAll<Stove>().Single(s => s.itemOnStove != null);
        var stoveKey = Table1KeyLayout.keys.keyOf(stove.name)!.Value;
        // The test takes the steak as cooked when the alpha of the image on the stove item has
        // fallen to 0. Pressing the stove key before that would not test plating.
        Assert.True(WaitFor(host, () => stove.itemOnStove!.GetComponent<Image>()!.color.a <= 0, 30, 0.1), "the steak cooks");
        host.PressKey(stoveKey);
        host.Advance(1);

        Assert.Null(stove.itemOnStove);
        // The range Alpha1 to Alpha3 ties the steak to the plates on those keys. The pattern is
        // also false for null, so a plate without a key cannot satisfy it.
        Assert.Contains(host.FindAll<Plate>(), p => p.isMainItemPlaced && Table1KeyLayout.keys.keyOf(p.name) is >= KeyCode.Alpha1 and <= KeyCode.Alpha3);
    }

    [Fact]
    public void During_the_guided_start_a_key_on_a_station_the_hand_is_not_on_does_nothing_as_a_tap_would()
    {
        using var host = GrillStart.Level(1, 1);
        var bot = new PlayerBot(host);
        // The keys are pressed only once the hand is up and known to be on the steak tray; before
        // that the test could not tell which station is open.
        Assert.True(WaitFor(host, () => bot.HandTarget() != null, 20, 0.1), "the hand comes");
        Assert.Equal(Table1CounterNames.steakTrayName, bot.HandTarget()!.name);

        host.PressKey(Table1KeyLayout.keys.keyOf(Table1CounterNames.tikkaTrayName)!.Value);
        host.PressKey(KeyCode.Alpha4);
        // The same tray is also tapped, to show that tap and key are held back alike.
        bool tapped = host.Tap(host.FindByName(Table1CounterNames.tikkaTrayName)!);
        // Counted before the steak key is pressed, since that press adds food of its own.
        int heldBack = FoodOnStoves(host);
        // The control: the key of the station under the hand does work, so the zero above comes
        // from the guide and not from a dead keyboard.
        host.PressKey(Table1KeyLayout.keys.keyOf(Table1CounterNames.steakTrayName)!.Value);

        Assert.False(tapped);
        Assert.Equal(0, heldBack);
        Assert.Equal(1, FoodOnStoves(host));
    }

    [Fact]
    public void Behind_the_pause_dialog_the_station_keys_do_nothing()
    {
        using var host = GrillStart.Level(8, 1);
        Assert.True(host.Tap(host.FindByName("Pause Button")!));
        host.Advance(1);

        // The same key on the same level puts a steak on a stove when no dialog is open, so a
        // count of 0 here is the dialog's doing.
        host.PressKey(Table1KeyLayout.keys.keyOf(Table1CounterNames.steakTrayName)!.Value);

        Assert.Equal(0, FoodOnStoves(host));
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void Keycaps_show_on_the_shown_stations_while_Tab_is_held_or_with_the_setting(bool tabHeld, bool setting, bool shown)
    {
        // The setting is written before the level starts, so the kitchen comes up with it already
        // in place.
        using var host = GrillStart.Level(2, 1, beforeStart: () => PlayerSettings.showKeyHints = setting);
        var keys = host.Find<KitchenKeys>()!;
        host.SetKeyHeld(KeyCode.Tab, tabHeld);
        // One step lets the kitchen react to the held key before the caps are read.
        host.Step();

        // Keycaps carry no station of their own here: keycaps[i] is taken to belong to entry i of
        // the layout, so both lists must keep the same order.
        var caps = Table1KeyLayout.keys.keys.Select((k, i) => (station: keys.stationOf(k.key)!, cap: keys.keycaps[i])).ToList();
        // The expected state of a cap. A station without a Stove component gives null, which
        // passes the "is not" pattern, so only a locked stove is excluded by it.
        bool capped(GameObject station) => shown && station.activeInHierarchy && station.GetComponent<Stove>() is not { isLocked: true };
        var wrong = caps.Where(c => c.cap.activeSelf != capped(c.station)).Select(c => c.station.name).ToList();

        Assert.Empty(wrong);
        // Level 2 has brought the juicer but not the cake oven: a hidden station wears no keycap.
        Assert.Equal(shown, caps.Single(c => c.station.name == Table1CounterNames.juicerName).cap.activeSelf);
        Assert.False(caps.Single(c => c.station.name == Table1CounterNames.cakeMakerName).cap.activeSelf);
        // A fresh player has one stove of each kind open; the others wear their locks, not keys.
        Assert.Equal(shown, caps.Single(c => c.station.name == "Steak Stove 0").cap.activeSelf);
        Assert.False(caps.Single(c => c.station.name == "Steak Stove 1").cap.activeSelf);
        // The argument true includes inactive objects; without it the text would not be found in
        // the row where the caps are hidden.
        Assert.Equal("Z", caps.Single(c => c.station.name == Table1CounterNames.steakTrayName).cap.GetComponentInChildren<Text>(true)!.text);
    }
}

/*
 * Checks which pictures the grill's customers and machines show as their state changes. Each test
 * starts a level through GrillStart with a fixed seed, causes one change by a tap or a direct
 * call, advances the host and then reads the images back, mostly by sprite name.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen.table1;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.Tests.scenes;

public class Table1SceneLooksTests
{
    private static HeadlessHost StartLevel(int level, int subLevel, Action? beforeStart = null) =>
        GrillStart.Level(level, subLevel, seed: 1, secondsInLevel: 5, beforeStart);

    [Fact]
    public void The_patience_bar_shows_on_its_track_and_the_track_goes_with_the_bar()
    {
        using var host = StartLevel(1, 2);
        host.Advance(1);
        var customer = host.Find<Table1_CustomerManager>()!.customerOnTableList.Single();
        // The track is the parent of the bar, so switching the track off takes the bar with it.
        var track = customer.patienceBar!.transform.parent!.gameObject;
        Assert.Equal("kitchen_patience_bar_bg", track.GetComponent<Image>()!.sprite!.name);
        Assert.True(customer.patienceBar.gameObject.activeInHierarchy);

        customer.quitCustomer();
        host.Step();

        Assert.False(track.activeSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void While_the_oven_bakes_its_window_shows_the_cutting_frames_of_its_look_and_the_oven_keeps_its_picture(int look)
    {
        // The look is stored before the level starts, so the oven comes up with it: look 2 gives
        // "t1_cake_maker_2".
        using var host = StartLevel(12, 2, () => GameEconomy.instance.setPreffrenceValue(GameConstants.upgradeTable1CakeMaker, look));
        var oven = host.Find<Table1_CakeMaker>()!;
        var window = oven.cuttingWindow!;
        var frames = Enumerable.Range(0, CakeCuttingArt.FrameCount).Select(i => CakeCuttingArt.NameOf(look, i)).ToList();
        Assert.False(window.gameObject.activeSelf);

        Assert.True(host.Tap(oven.gameObject));
        host.Advance(1);

        Assert.True(window.gameObject.activeInHierarchy);
        Assert.Contains(window.sprite!.name, frames);
        Assert.Equal("t1_cake_maker_" + look, oven.GetComponent<Image>()!.sprite!.name);
        // One second of baking has already passed, so a further full timeToMake is sure to run
        // past the end.
        host.Advance(oven.timeToMake);
        Assert.False(oven.isWorking);
        Assert.False(window.gameObject.activeSelf);
        Assert.Equal("t1_cake_maker_" + look, oven.GetComponent<Image>()!.sprite!.name);
    }

    [Fact]
    public void The_juice_rises_in_an_empty_glass_under_the_spout_and_a_poured_juice_shows_its_counter_look()
    {
        using var host = StartLevel(12, 2);
        var juicer = host.Find<Table1_Juicer>()!;
        var glass = (Table1_Juice)juicer.readyToServeItem!;
        host.Advance(juicer.timeToMake);
        Assert.False(juicer.isWorking);
        // readyToServeItem is the glass under the spout, so it is excluded to find a juice already
        // standing on the counter.
        var poured = host.FindAll<Table1_Juice>().First(j => j != glass && j.gameObject.activeInHierarchy);
        Assert.Equal(GameConstants.table1Juice + "_0", poured.GetComponent<Image>()!.sprite!.name);

        // The juicer was idle with its juice poured. Serving one makes room, and the glass under
        // the spout starts to fill again.
        poured.onServingAction();
        host.Advance(juicer.timeToMake / 2.0);

        Assert.Equal(Table1GlassArt.EmptyGlass, glass.GetComponent<Image>()!.sprite!.name);
        var liquid = glass.liquidImage()!;
        Assert.True(liquid.gameObject.activeInHierarchy);
        // Half of timeToMake has passed, so the fill should be near 0.5, with 0.2 allowed either
        // way.
        Assert.InRange(liquid.fillAmount, 0.3f, 0.7f);
    }
}

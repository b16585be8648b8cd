using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.Tests.scenes;

/// <summary>Dialogs over a running restaurant: a dialog that pauses the level holds it until the dialog closes.</summary>
public class DialogsOverLevelTests
{
    [Fact]
    public void The_shop_opened_and_closed_over_the_leave_dialog_keeps_the_level_paused_and_the_clock_counts_after_it()
    {
        using var host = GrillStart.Level(27, 2, beforeStart: () => PlayerPrefs.SetInt(GameConstants.totalGems, 0));
        var clock = host.Find<TimerOrCustomer>()!;
        int limit = clock.totalToDecrease;
        // Out of gems, the auto-serve's buy dialog offers the shop; the back key opens the leave dialog under it.
        Assert.True(host.Tap(host.FindByName("Auto Serve Power Up")!));
        host.Advance(0.7);
        host.PressBack();
        host.Advance(0.7);
        Assert.True(host.Tap(host.FindByName("Get Gems Button")!));
        host.Advance(0.7);
        Assert.True(host.FindByName("Shop Dialogue")!.activeInHierarchy);

        Assert.True(host.Tap(host.FindByName("Shop Close Button")!));
        host.Advance(0.7);
        double pausedAt = host.GameTime;
        host.Advance(10);

        Assert.True(host.FindByName("Energy Dialogue")!.activeInHierarchy);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(pausedAt, host.GameTime, 3);
        Assert.Equal(limit, clock.totalToDecrease);

        Assert.True(host.Tap(host.FindByName("Energy No Button")!));
        host.Advance(30);
        Assert.InRange(clock.totalToDecrease, limit - 30, limit - 15);
        Assert.Empty(host.LogEntries.Where(e => e.Level >= LogLevel.Warning).Select(e => e.Message));
    }
}

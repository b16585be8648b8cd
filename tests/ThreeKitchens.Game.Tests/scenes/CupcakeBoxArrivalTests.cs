/*
 * Starts grill levels and checks when the cupcake box is shown and how its hint behaves. The hint
 * test serves nobody, waits for a customer's patience to run low, then taps the box and watches
 * that the hand stays away.
 */
using ThreeKitchens.Game.scenes.table1;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Hosting;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.Tests.scenes;

/// <summary>The grill's cupcake box arrives with level 8, with its sparkle, and shows once how it helps.</summary>
public class CupcakeBoxArrivalTests
{
    private static HeadlessHost StartLevel(int level, int subLevel) => GrillStart.Level(level, subLevel);

    /// <summary>
    /// Finds the box even while it is hidden, which the level 7 case relies on.
    /// </summary>
    private static GameObject Box(HeadlessHost host) => host.Find<CupCakes>()!.gameObject;

    [Theory]
    [InlineData(7, 1, false)]
    [InlineData(8, 1, true)]
    [InlineData(12, 2, true)]
    public void The_box_is_on_the_counter_from_level_8(int level, int subLevel, bool shown)
    {
        using var host = StartLevel(level, subLevel);

        Assert.Equal(shown, Box(host).activeInHierarchy);
        Assert.Equal(shown ? 1 : 0, PlayerPrefs.GetInt(GameConstants.unlockItemsStatus + Table1CounterNames.cupcakeBoxName + "Particles"));
    }

    [Fact]
    public void The_first_time_a_customer_runs_short_of_patience_the_hand_shows_the_box_once()
    {
        using var host = StartLevel(8, 1);
        var box = Box(host);
        var tutorial = Tutorial.instance!;
        bool shown = false;
        // Advances second by second and stops as soon as the hint shows, so the customer's
        // patience is checked near that moment. After 90 seconds it gives up.
        for (int second = 0; second < 90 && !shown; second++)
        {
            host.Advance(1);
            // The text is compared too, since an open dialogue bar alone would not prove it is
            // this hint.
            shown = tutorial.dialogueBar!.activeInHierarchy && tutorial.textOfCharecter!.text == CupCakes.hintText;
        }
        Assert.True(shown, "the hint comes while nobody is served");
        Assert.Contains(host.Find<CustomerManager>()!.customerOnTableList, c => c.isWaiting && c.timeOfCustomer < c.totalTime * CupCakes.hintPatienceShare);
        Assert.True(tutorial.hand!.activeInHierarchy);
        Assert.Equal(box.transform.position, tutorial.hand.transform.position);

        // Tapping the box hides the hand and saves the hint as shown.
        Assert.True(host.Tap(box));
        Assert.False(tutorial.hand.activeInHierarchy);
        Assert.Equal(1, PlayerPrefs.GetInt(GameConstants.cupcakeToturial));

        host.Advance(60);
        Assert.False(tutorial.hand.activeInHierarchy, "the hint is shown once only");
    }
}

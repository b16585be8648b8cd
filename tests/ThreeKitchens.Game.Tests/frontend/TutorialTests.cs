/*
 * Drives the tutorial overlay in a headless game and checks which text, hand position, saved flags
 * and tap blocking each identifier produces. Every test builds its own Fixture, which launches the
 * game, loads a small scene with fourteen counters and steps once, so the tutorial is ready when
 * the test body starts. Tests then send identifiers, advance the host's clock where movement
 * matters, and read the hand, bar and tap counts back. Progress is kept per identifier, so how
 * often one is sent decides which step appears. Disposing the fixture disposes the host.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.Tests.Support;

namespace ThreeKitchens.Game.Tests.frontend;

public class TutorialTests
{
    private const string sceneName = "Tutorial Fixture";

    /// <summary>Fourteen counter objects in a row, each a tappable picture that counts its taps, and the tutorial over them.</summary>
    private sealed class Fixture : IDisposable
    {
        public readonly HeadlessHost host;
        public GameObject[] objects = [];
        public int[] taps = new int[14];
        public Tutorial tutorial = null!;

        /// <summary>
        /// The scene must be registered before it is loaded, and Build fills objects and tutorial
        /// only as part of that loading. Both fields hold placeholders until then, so nothing may
        /// use them earlier.
        /// </summary>
        public Fixture()
        {
            host = LaunchedGame.Start(seed: 3);
            host.RegisterScene(sceneName, FixtureScenes.Tutorial, Build);
            host.LoadScene(sceneName);
            host.Step();
        }

        private void Build()
        {
            var canvas = new GameObject("Canvas").transform;
            objects = Enumerable.Range(0, 14).Select(i =>
            {
                // Counters stand 120 apart at height 800, so counter 0 is placed at x 100, counter
                // 5 at 700 and counter 13 at 1660.
                var image = SceneKit.Picture("Counter " + i, canvas, new Vector2(100 + i * 120, 800), "ui_square", new Vector2(100), tappable: true);
                int index = i;
                image.gameObject.AddComponent<Button>().onClick.AddListener(() => taps[index]++);
                return image.gameObject;
            }).ToArray();
            // The array order is what the tests rely on: a step that points at position 9 must
            // land on objects[9].
            tutorial = TutorialOverlay.Build(canvas, objects);
        }

        public Vector2 HandPosition => tutorial.hand!.transform.position;
        public string BarText => tutorial.textOfCharecter!.text;
        /// <summary>
        /// Uses activeInHierarchy, so the hand also counts as hidden when only a parent of it is
        /// inactive.
        /// </summary>
        public bool HandShown => tutorial.hand!.activeInHierarchy;

        /// <summary>
        /// Sends all identifiers back to back and steps once at the end, so what a test sees is the
        /// result of the last one that showed something.
        /// </summary>
        public void Send(params string[] ids)
        {
            foreach (var id in ids) tutorial.sendIDForTutorial(id);
            host.Step();
        }

        public void Dispose() => host.Dispose();
    }

    /// <summary>
    /// The last identifier in a row, and how often it occurs, select the expected step; position is
    /// an index into the counters. Three T1_A1 reach the plate at 2, but a T1_A2 sent after them
    /// starts its own chain at the steak, position 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { "T1_A1" }, "Tap on steak.", 0)]
    [InlineData(new[] { "T1_A1", "T1_A1" }, "Tap on cooked steak.", 1)]
    [InlineData(new[] { "T1_A1", "T1_A1", "T1_A1" }, "Tap on plate.", 2)]
    [InlineData(new[] { "T1_A1", "T1_A1", "T1_A1", "T1_A2" }, "Tap on steak.", 0)]
    [InlineData(new[] { "T1_A2", "T1_A2", "T1_A2" }, "Tap on salad.", 9)]
    [InlineData(new[] { "T1_A3", "T1_A3", "T1_A3", "T1_A3" }, "Tap on sauce.", 11)]
    [InlineData(new[] { "T1_B2", "T1_B2", "T1_B2" }, "Tap on salad.", 10)]
    [InlineData(new[] { "T1_B3", "T1_B3", "T1_B3", "T1_B3", "T1_B3" }, "Tap on plate.", 5)]
    [InlineData(new[] { "T1_B3", "T1_B3", "T1_B3", "T1_B3" }, "Tap on sauce.", 12)]
    [InlineData(new[] { "T1_C1" }, "Tap on cake.", 6)]
    [InlineData(new[] { "T1_C1", "T1_C1_Click" }, "Tap on cake.", 7)]
    [InlineData(new[] { "T1_D1" }, "Tap on juice.", 8)]
    [InlineData(new[] { "UseForSidetutprial2" }, "No Item should BURN!", 13)]
    public void Each_send_shows_the_next_step_of_the_dish_and_the_hand_points_at_its_object(string[] ids, string text, int position)
    {
        using var f = new Fixture();
        f.Send(ids);

        Assert.Equal(text, f.BarText);
        Assert.True(f.HandShown);
        Assert.True(f.tutorial.dialogueBar!.activeSelf);
        Assert.Equal(f.objects[position].transform.position, f.HandPosition);
        Assert.Equal(f.objects[position].transform.position, f.tutorial.bgForTutorial!.transform.position);
    }

    [Fact]
    public void A_finished_chain_or_an_unknown_identifier_shows_nothing_more()
    {
        using var f = new Fixture();
        f.Send("T1_D1");
        // Hiding the hand and bar first makes the test meaningful: if a later send showed
        // anything, they would become active again.
        f.tutorial.offTutorial();

        f.Send("T1_D1", "T9_Z9", "UseForSidetutprial4", "UseForSidetutprial02", "");
        f.tutorial.sendIDForTutorial(null);

        Assert.False(f.HandShown);
        Assert.False(f.tutorial.dialogueBar!.activeSelf);
        // T1_D1 has a single step, so its second send has nothing left to show and the bar keeps
        // the text of the first.
        Assert.Equal("Tap on juice.", f.BarText);
    }

    [Fact]
    public void The_steps_write_their_flags_and_the_cooked_fish_step_writes_4()
    {
        using var f = new Fixture();
        // Two sends of T1_B1 take the first two steps of that chain and leave 1 and 4 in their
        // flags; the plate flag stays 0 because the third step is not reached.
        f.Send("T1_B1", "T1_B1", "UseForSidetutprial2");

        Assert.Equal(1, PlayerPrefs.GetInt(GameConstants.table1TikkaToturial));
        Assert.Equal(4, PlayerPrefs.GetInt(GameConstants.table1TikkaStoveToturial));
        Assert.Equal(0, PlayerPrefs.GetInt(GameConstants.table1TikkaPlateToturial));
        Assert.Equal(1, PlayerPrefs.GetInt("RunTutorialForSideTarget_2"));
    }

    [Fact]
    public void The_hand_pulses_over_its_object_until_the_tutorial_is_switched_off()
    {
        using var f = new Fixture();
        f.Send("T1_A1");

        // Samples 0.3 seconds apart catch the pulse near its top, its bottom and its top again:
        // about 1.2, then 1, then 1.2. Changing the pulse's speed or size moves these ranges.
        f.host.Advance(0.3);
        Assert.InRange(f.tutorial.hand!.transform.localScale.X, 1.15f, 1.2f);
        f.host.Advance(0.3);
        Assert.InRange(f.tutorial.hand.transform.localScale.X, 1f, 1.05f);
        f.host.Advance(0.3);
        Assert.InRange(f.tutorial.hand.transform.localScale.X, 1.15f, 1.2f);

        f.tutorial.offTutorial();
        f.host.Advance(1);
        Assert.False(f.HandShown);
        Assert.False(f.tutorial.bgForTutorial!.activeSelf);
        Assert.Equal(Vector3.One, f.tutorial.hand.transform.localScale);
        // The first two bar positions are places to rest while hidden and either is accepted;
        // index 2 is the shown place.
        var restingPlaces = f.tutorial.dialogueBarPositions.Take(2).Select(p => p.transform.position);
        Assert.Contains(f.tutorial.dialogueBar!.transform.position, restingPlaces);
    }

    [Fact]
    public void The_bar_slides_to_its_shown_place()
    {
        using var f = new Fixture();
        f.Send("T1_A1");
        f.host.Advance(0.5);

        Assert.Equal(f.tutorial.dialogueBarPositions[2].transform.position, f.tutorial.dialogueBar!.transform.position);
    }

    [Fact]
    public void During_a_guided_step_only_the_pointed_object_takes_taps()
    {
        using var f = new Fixture();
        // Every counter is blocked beforehand, so a tap that gets through proves the tutorial
        // opened that object.
        foreach (var o in f.objects) Tutorial.setTappable(o, false);

        f.Send("T1_A1");

        Assert.True(f.host.Tap(f.objects[0]));
        Assert.False(f.host.Tap(f.objects[1]));
        Assert.Equal(1, f.taps[0]);
        Assert.Equal(0, f.taps[1]);

        f.Send("T1_A1");
        Assert.True(f.host.Tap(f.objects[1]));
        Assert.Equal(1, f.taps[1]);
    }

    [Fact]
    public void Opening_a_pointed_object_gives_taps_back_only_to_the_pictures_the_tutorial_blocked()
    {
        using var f = new Fixture();
        // The meat on a plate ignores taps on its own: a tap there must reach the plate, not send the meat on.
        var meat = SceneKit.Picture("Meat", f.objects[0].transform, Vector2.Zero, "ui_square", new Vector2(60));
        // The rim starts out tappable and the meat does not, which gives one child that was
        // blocked by the tutorial and one that ignores taps by itself. At 30 to the side and 20
        // wide, the rim leaves the centre of the meat uncovered.
        var own = SceneKit.Picture("Rim", f.objects[0].transform, new Vector2(30, 0), "ui_square", new Vector2(20), tappable: true);
        foreach (var o in f.objects) Tutorial.setTappable(o, false);
        // Shows that setTappable reaches the children of the object it is given, not just its own
        // picture.
        Assert.False(own.raycastTarget);

        f.Send("T1_A1");

        Assert.True(f.objects[0].GetComponent<Image>()!.raycastTarget);
        Assert.True(own.raycastTarget);
        Assert.False(meat.raycastTarget);
        Assert.False(f.objects[1].GetComponent<Image>()!.raycastTarget);
        // The tap at the meat's centre has to pass through it and be counted by the counter below.
        f.host.TapAt(meat.worldCenter);
        Assert.Equal(1, f.taps[0]);
    }

    [Fact]
    public void An_inactive_tutorial_shows_nothing_but_still_uses_up_the_step()
    {
        using var f = new Fixture();
        f.tutorial.gameObject.SetActive(false);

        // This send happens while the tutorial is inactive and still moves the chain on, so the
        // next T1_A1 shows the second step instead of the first.
        f.Send("T1_A1");
        f.tutorial.gameObject.SetActive(true);
        f.Send("T1_A1");

        Assert.Equal(1, PlayerPrefs.GetInt(GameConstants.table1SteakToturial));
        Assert.Equal("Tap on cooked steak.", f.BarText);
        Assert.Equal(f.objects[1].transform.position, f.HandPosition);
    }

    [Fact]
    public void A_second_tutorial_in_the_scene_removes_itself()
    {
        using var f = new Fixture();
        var second = new GameObject("Second Tutorial").AddComponent<Tutorial>();
        f.host.Step();

        Assert.Same(f.tutorial, Tutorial.instance);
        // The variable still holds its reference, so this relies on the engine's own equality
        // operator, which reports a removed object as null. Assert.Null would compare the bare
        // reference and fail.
        Assert.True(second == null);
    }

    [Fact]
    public void The_instance_goes_with_its_scene()
    {
        using var f = new Fixture();
        f.host.LoadScene(0);
        f.host.Step();

        Assert.True(Tutorial.instance == null);
    }

    [Fact]
    public void The_drag_gesture_runs_between_its_ends()
    {
        using var f = new Fixture();
        // By the fixture's spacing the hand travels from x 340 to x 700.
        f.tutorial.draggingHand(f.objects[2], f.objects[5]);
        float from = f.objects[2].transform.position.X, to = f.objects[5].transform.position.X;

        f.host.Advance(0.25);
        Assert.True(f.HandShown);
        Assert.InRange(f.HandPosition.X, from + 1, to - 1);
        // At 0.75 seconds the hand is hidden between two runs, and at 1.25 it is visible again, so
        // the gesture repeats.
        f.host.Advance(0.5);
        Assert.False(f.HandShown);
        f.host.Advance(0.5);
        Assert.True(f.HandShown);
    }

    /// <summary>
    /// The bar moves only when the target is close both sideways and in height. The target at
    /// 130,985 is 20 from the bar's height but 830 to the side, and the one at 990,870 is 30 to the
    /// side but 135 above, so both leave it in the middle.
    /// </summary>
    [Theory]
    [InlineData(540, 985, false)]   // the street kitchen's soup base, under the bar's left half
    [InlineData(1250, 985, false)]  // a topping under its right half
    [InlineData(960, 1000, false)]
    [InlineData(130, 985, true)]    // the seafood crates lie clear of the bar
    [InlineData(990, 870, true)]    // above the bar
    public void The_bar_steps_aside_from_what_the_hand_points_at_and_stays_on_the_screen(float x, float y, bool staysInTheMiddle)
    {
        using var f = new Fixture();
        var middle = new Vector2(960, 1005);
        var target = new GameObject("Target");
        target.transform.position = new Vector2(x, y);

        var at = Tutorial.barPlace(middle, target);

        float halfWidth = TutorialOverlay.barSize.X / 2;
        Assert.Equal(staysInTheMiddle, at == middle);
        Assert.Equal(middle.Y, at.Y);
        // The bar may hang over either edge of the 1920 wide screen by up to 90.
        Assert.True(at.X - halfWidth >= -90 && at.X + halfWidth <= 1920 + 90, $"the bar at {at.X} runs off the screen");
        // Being clear in one direction is enough: 40 beyond the bar's half width sideways, or
        // barClearance.Y in height.
        Assert.True(MathF.Abs(at.X - x) >= halfWidth + 40 || MathF.Abs(y - middle.Y) >= Tutorial.barClearance.Y, $"the bar at {at.X} covers {x},{y}");
    }

    [Theory]
    [InlineData(985, 180f)]
    [InlineData(820, 0f)]
    public void Over_something_near_the_bottom_edge_the_hand_reaches_down_from_above(float y, float rotation)
    {
        using var f = new Fixture();
        // Height grows downwards, so 985 is nearer the bottom edge than 820. The object has to be
        // moved before the call, which turns the hand to suit the place it finds.
        f.objects[0].transform.position = new Vector2(130, y);

        f.tutorial.MoveHandOnPositionAndClick(f.objects[0]);

        Assert.Equal(rotation, f.tutorial.hand!.transform.localRotation);
    }
}

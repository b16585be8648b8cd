/*
 * Compares taps made by game code through Input.TapAt with clicks made by the host, and checks how
 * a held key reads from frame to frame. Target builds something that counts taps, and KeyTapper
 * turns a key press into a tap during its Update. The host's PressKey drives that Update, after
 * which the tests compare the target's count with the result KeyTapper recorded.
 */
using System.Numerics;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Engine.Tests.Support;

namespace ThreeKitchens.Engine.Tests.UI;

/// <summary>Taps the game makes itself (a key standing in for a click) and keys held down.</summary>
public sealed class GameTapTests : IDisposable
{
    private static readonly Vector2 Centre = new(960, 540);
    private readonly HeadlessHost host = TestHost.Create();

    public void Dispose() => host.Dispose();

    private static TapTarget Target(string name, Vector2 at, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent is not null) go.transform.SetParent(parent, worldPositionStays: false);
        // Position is set after parenting, so the given point is where the target ends up whatever
        // its parent's position.
        go.transform.position = at;
        go.AddComponent<Image>().size = new Vector2(100, 100);
        return go.AddComponent<TapTarget>();
    }

    /// <summary>Taps a point from its Update whenever the given key goes down, as a keyboard router does.</summary>
    private sealed class KeyTapper : Component
    {
        public KeyCode key;
        public Vector2 point;
        /// <summary>
        /// Gets one entry for each frame in which the key went down, so Single() on it also proves
        /// that one press made one tap.
        /// </summary>
        public readonly List<bool> taken = new();

        protected internal override void Update()
        {
            if (Input.GetKeyDown(key)) taken.Add(Input.TapAt(point));
        }
    }

    [Fact]
    public void A_game_tap_reaches_what_a_click_there_would_and_is_remembered_as_the_last_tap()
    {
        var target = Target("station", Centre);
        var tapper = TestHost.Make<KeyTapper>();
        tapper.key = KeyCode.Q;
        tapper.point = Centre;

        host.PressKey(KeyCode.Q);

        Assert.Equal(1, target.taps);
        Assert.Equal([true], tapper.taken);
        Assert.Same(target.gameObject, host.LastTapHandlerObject);
        Assert.True(host.LastTapLandedIn(target.gameObject));
    }

    [Theory]
    // Where the tap lands, and whether a modal panel elsewhere is up.
    [InlineData(false, false, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void A_game_tap_is_held_back_as_a_click_is(bool imageTakesNoTaps, bool dialogUp, int expectedTaps)
    {
        var target = Target("station", Centre);
        target.GetComponent<Image>()!.raycastTarget = !imageTakesNoTaps;
        var dialog = new GameObject("dialog");
        dialog.AddComponent<ModalPanel>();
        // This button spans 150 to 250 on both axes, far from the centre. When the dialog is up,
        // the station's tap is therefore held back by the modal rule and not because something
        // covers it.
        Target("dialog button", new Vector2(200, 200), dialog.transform);
        dialog.SetActive(dialogUp);
        // A frame runs with the dialog in its final state before any tap is made.
        host.Step();

        var tapper = TestHost.Make<KeyTapper>();
        tapper.key = KeyCode.Alpha1;
        tapper.point = Centre;
        host.PressKey(KeyCode.Alpha1);
        bool taken = tapper.taken.Single();

        Assert.Equal(expectedTaps, target.taps);
        Assert.Equal(expectedTaps == 1, taken);
        // A click at the same point meets the same fate.
        host.TapAt(Centre);
        // The count is cumulative: one tap from the key and one from the host give 2 where taps
        // pass, and 0 where they are held back.
        Assert.Equal(expectedTaps * 2, target.taps);
    }

    [Fact]
    public void A_held_key_reads_as_held_until_let_go_and_as_pressed_only_in_its_first_frame()
    {
        // The queued key gives the press and SetKeyHeld gives the lasting state. Both come before
        // the same Step, so the first frame reads them together; the second frame keeps only the
        // held state.
        host.QueueKey(KeyCode.Tab);
        host.SetKeyHeld(KeyCode.Tab, true);
        host.Step();
        var first = (Input.GetKeyDown(KeyCode.Tab), Input.GetKey(KeyCode.Tab));
        host.Step();
        var later = (Input.GetKeyDown(KeyCode.Tab), Input.GetKey(KeyCode.Tab));
        host.SetKeyHeld(KeyCode.Tab, false);
        host.Step();
        var released = (Input.GetKeyDown(KeyCode.Tab), Input.GetKey(KeyCode.Tab));

        Assert.Equal((true, true), first);
        Assert.Equal((false, true), later);
        Assert.Equal((false, false), released);
    }
}

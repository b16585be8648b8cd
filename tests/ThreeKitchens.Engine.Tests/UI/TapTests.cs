/*
 * Pins down which object receives a tap at a given point. Picture makes an image that can be hit
 * and Handler adds a counter to an object, so a test can separate what is hit from what responds.
 * A tap finds the topmost eligible image, then climbs from it to the nearest handler; sorting
 * order, modal panels, image state, rotation and scale decide which image that is. The tests build
 * a small tree, tap through the host and compare the counters.
 */
using System.Numerics;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Engine.Tests.Support;

namespace ThreeKitchens.Engine.Tests.UI;

public sealed class TapTests : IDisposable
{
    private static readonly Vector2 Centre = new(960, 540);
    private readonly HeadlessHost host = TestHost.Create();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Adds no handler, so a bare picture can be hit but leaves the tap to its ancestors. Without a
    /// point it sits at the screen centre, where most taps here land, and the position is set after
    /// parenting so that it does not depend on the parent.
    /// </summary>
    private static GameObject Picture(string name, Vector2 size, Transform? parent = null, Vector2? at = null)
    {
        var go = new GameObject(name);
        if (parent is not null) go.transform.SetParent(parent, worldPositionStays: false);
        go.transform.position = at ?? Centre;
        go.AddComponent<Image>().size = size;
        return go;
    }

    private static TapTarget Handler(GameObject go) => go.AddComponent<TapTarget>();

    [Fact]
    public void The_later_sibling_on_top_takes_the_tap()
    {
        var below = Handler(Picture("below", new Vector2(200, 200)));
        var above = Handler(Picture("above", new Vector2(100, 100)));

        host.TapAt(Centre);

        Assert.Equal((0, 1), (below.taps, above.taps));
    }

    [Fact]
    public void A_root_with_a_higher_sorting_order_is_on_top_whatever_its_creation_order()
    {
        var front = Handler(Picture("front", new Vector2(200, 200)));
        // Without this the back picture, created later at the same size and place, would take the
        // tap.
        front.transform.sortingOrder = 5;
        var back = Handler(Picture("back", new Vector2(200, 200)));

        host.TapAt(Centre);

        Assert.Equal((1, 0), (front.taps, back.taps));
    }

    [Fact]
    public void A_tap_bubbles_to_the_nearest_ancestor_with_a_handler()
    {
        var grandparent = Handler(new GameObject("grandparent"));
        var parent = Handler(new GameObject("parent"));
        parent.transform.SetParent(grandparent.transform);
        // The icon is the only image here, so the hit must start from it. The parent and
        // grandparent have handlers but no area of their own and can only be reached by climbing.
        Picture("icon", new Vector2(50, 50), parent.transform);

        host.TapAt(Centre);

        Assert.Equal((1, 0), (parent.taps, grandparent.taps));
    }

    [Fact]
    public void A_button_on_the_way_up_takes_the_tap_and_calls_its_listeners()
    {
        var outer = Handler(new GameObject("panel"));
        var button = new GameObject("button").AddComponent<Button>();
        button.transform.SetParent(outer.transform);
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        // The button has no image itself; it is reached through this label. It then ends the
        // climb, which keeps the outer panel's count at 0.
        Picture("label", new Vector2(80, 40), button.transform);

        host.TapAt(Centre);

        Assert.Equal(1, clicks);
        Assert.Equal(0, outer.taps);
        Assert.Same(button.gameObject, host.LastTapHandlerObject);
    }

    [Fact]
    public void A_non_interactable_button_swallows_the_tap_without_clicking()
    {
        var button = Picture("button", new Vector2(80, 40)).AddComponent<Button>();
        button.interactable = false;
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);

        host.TapAt(Centre);

        Assert.Equal(0, clicks);
    }

    /// <summary>
    /// Each value names one way to take the top picture out of the hit test; None is the control
    /// case, in which the top picture does get the tap.
    /// </summary>
    public enum Blocker { None, InactiveSelf, InactiveParent, RaycastOff, DisabledImage, ZeroSize, Destroyed }

    [Theory]
    [InlineData(Blocker.None, true)]
    [InlineData(Blocker.InactiveSelf, false)]
    [InlineData(Blocker.InactiveParent, false)]
    [InlineData(Blocker.RaycastOff, false)]
    [InlineData(Blocker.DisabledImage, false)]
    [InlineData(Blocker.ZeroSize, false)]
    [InlineData(Blocker.Destroyed, false)]
    public void Only_active_raycast_images_with_an_area_are_hit(Blocker blocker, bool topIsHit)
    {
        var below = Handler(Picture("below", new Vector2(300, 300)));
        var holder = new GameObject("holder");
        // The holder is created after the picture below, so its child lies on top and takes the
        // tap unless a blocker removes it.
        var top = Handler(Picture("top", new Vector2(100, 100), holder.transform));
        switch (blocker)
        {
            case Blocker.InactiveSelf: top.gameObject.SetActive(false); break;
            case Blocker.InactiveParent: holder.SetActive(false); break;
            case Blocker.RaycastOff: top.GetComponent<Image>()!.raycastTarget = false; break;
            case Blocker.DisabledImage: top.GetComponent<Image>()!.enabled = false; break;
            case Blocker.ZeroSize: top.GetComponent<Image>()!.size = Vector2.Zero; break;
            // A frame runs after Destroy so that the object is gone by the time of the tap.
            case Blocker.Destroyed: EngineCalls.Destroy(top.gameObject); host.Step(); break;
        }

        host.TapAt(Centre);

        Assert.Equal(topIsHit ? 1 : 0, top.taps);
        // The picture below must get the tap whenever the top one does not, which proves that a
        // blocked image lets the tap through and does not swallow it.
        Assert.Equal(topIsHit ? 0 : 1, below.taps);
    }

    [Fact]
    public void While_a_modal_panel_is_active_only_its_subtree_takes_taps()
    {
        var panel = new GameObject("dialog");
        panel.AddComponent<ModalPanel>();
        var inside = Handler(Picture("ok", new Vector2(100, 100), panel.transform, Centre + new Vector2(300, 0)));
        var behind = Handler(Picture("behind", new Vector2(100, 100)));
        // A sorting order of 10 would put this picture in front of the dialog, yet it gets no tap
        // while the panel is active: the modal rule outranks the drawing order.
        behind.transform.sortingOrder = 10;

        host.TapAt(Centre);
        host.TapAt(Centre + new Vector2(300, 0));
        Assert.Equal((0, 1), (behind.taps, inside.taps));

        panel.SetActive(false);
        host.TapAt(Centre);
        // The count is 1 and not 2 because the first tap at the centre, made while the panel was
        // up, never reached this picture.
        Assert.Equal(1, behind.taps);
    }

    [Theory]
    // a 200 x 40 bar, turned and scaled on its parent; offsets from its centre
    [InlineData(0f, 1f, 90f, 0f, true)]
    [InlineData(0f, 1f, 0f, 30f, false)]
    [InlineData(90f, 1f, 0f, 90f, true)]
    [InlineData(90f, 1f, 90f, 0f, false)]
    [InlineData(45f, 1f, 60f, 60f, true)]
    [InlineData(45f, 1f, 60f, -60f, false)]
    [InlineData(0f, 2f, 190f, 0f, true)]
    [InlineData(0f, 2f, 0f, 30f, true)]
    [InlineData(0f, 0.5f, 60f, 0f, false)]
    public void The_hit_rectangle_turns_and_scales_with_the_object(float degrees, float parentScale, float dx, float dy, bool hit)
    {
        var parent = new GameObject("parent").transform;
        parent.position = Centre;
        parent.localScale = new Vector3(parentScale, parentScale, 1);
        var bar = Handler(Picture("bar", new Vector2(200, 40), parent));
        // The turn is in degrees around the bar's centre, and its unscaled reach is 100 along and
        // 20 across. At 45 degrees the offset (60, 60) lies about 85 along the bar and hits, while
        // (60, -60) lies about 85 across it and misses. A parent scale of 2 doubles the reach to
        // 200 by 40, so 190 along and 30 across both hit; a scale of 0.5 cuts it to 50, so 60
        // misses.
        bar.transform.localRotation = degrees;

        host.TapAt(Centre + new Vector2(dx, dy));

        Assert.Equal(hit ? 1 : 0, bar.taps);
    }

    [Fact]
    public void Tapping_an_object_goes_through_the_hit_test()
    {
        var target = Handler(Picture("target", new Vector2(100, 100)));
        var cover = Picture("cover", new Vector2(300, 300));

        // Tap reports whether the tap reached the given object. The cover has no handler but still
        // stops the tap, because the climb starts from the topmost image and not from whatever
        // lies beneath it.
        Assert.False(host.Tap(target.gameObject));
        Assert.Same(cover, host.LastTapHit);

        cover.GetComponent<Image>()!.raycastTarget = false;
        Assert.True(host.Tap(target.gameObject));
        Assert.Equal(1, target.taps);
    }

    [Fact]
    public void A_tap_on_nothing_reaches_no_handler()
    {
        var far = Handler(Picture("far", new Vector2(10, 10), at: new Vector2(10, 10)));

        host.TapAt(Centre);

        Assert.Equal(0, far.taps);
        Assert.Null(host.LastTapHit);
    }

    [Fact]
    public void A_tap_counts_as_reaching_the_object_it_landed_in_even_when_the_tap_moves_the_hit_elsewhere()
    {
        var stove = Picture("stove", new Vector2(200, 200));
        var plate = Picture("plate", new Vector2(100, 100), at: new Vector2(200, 200));
        var meat = Picture("meat", new Vector2(80, 80), stove.transform);
        // The tap handler sits on the meat, a child of the stove, and the tap itself moves the
        // meat under the plate.
        meat.AddComponent<MovesAwayOnTap>().destination = plate.transform;

        // Where the tap landed is settled by the tree as it was at the moment of the tap. Judging
        // by the meat's parent afterwards would wrongly credit the plate and deny the stove.
        Assert.True(host.Tap(stove));
        Assert.Same(plate.transform, meat.transform.parent);
        Assert.False(host.LastTapLandedIn(plate));
    }
}

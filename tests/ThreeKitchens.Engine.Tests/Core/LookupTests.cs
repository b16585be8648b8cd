/*
 * Holds look-ups by type and by name, and the order of Update calls, to the order in which the
 * tree is drawn. For look-ups the expected answer comes from Walked and WalkedByName, which go
 * through every object, so the quick answer is compared with a slow one after the tree has been
 * changed. For updates, each Counter writes its name into a list shared by the test, and the list
 * is compared with the order the tree should give. Changes are followed by a frame or more before
 * the check wherever something was destroyed or a kept order has to catch up.
 */
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Engine.Tests.Support;

namespace ThreeKitchens.Engine.Tests.Core;

/// <summary>Look-ups by type come from an index but must give what a walk of the tree in draw order gives.</summary>
public sealed class LookupTests : IDisposable
{
    private readonly HeadlessHost host = TestHost.Create();

    public void Dispose() => host.Dispose();

    private sealed class Marker : Component { }
    private sealed class OtherMarker : Component { }

    private static List<string> Names(IEnumerable<Component> found) => found.Select(c => c.name).ToList();

    /// <summary>
    /// The reference answer: it visits the objects of the tree one by one and asks each for its
    /// markers, without calling the look-ups under test. Keep it that way, or the comparisons prove
    /// nothing.
    /// </summary>
    private List<string> Walked(bool includeInactive) =>
        host.Runtime.AllObjects(includeInactive).SelectMany(g => g.GetComponents<Marker>()).Select(c => c.name).ToList();

    /// <summary>
    /// Runs with a handful of markers and with more than ComponentIndex.MostSorted, as the order
    /// found must not depend on how many there are.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(ComponentIndex.MostSorted + 20)]
    public void Found_components_come_in_draw_order_after_the_tree_is_rearranged(int count)
    {
        var roots = new[] { new GameObject("root a"), new GameObject("root b") };
        var made = new List<GameObject>();
        for (int i = 0; i < count; i++)
        {
            var go = new GameObject($"m{i}");
            // Gives a tree of uneven depth: every third object goes under root b, other even ones
            // under the object made before, the rest under root a. With five, m1 is under root a
            // with m2 below it, and m0 and m3 are under root b with m4 below m3.
            go.transform.SetParent(i % 3 == 0 ? roots[1].transform : made.Count > 0 && i % 2 == 0 ? made[^1].transform : roots[0].transform, false);
            go.AddComponent<Marker>();
            made.Add(go);
        }
        // This marker is added last but drawn before everything below root a, so the order of
        // creation cannot pass for draw order.
        roots[0].AddComponent<Marker>();
        made[1].transform.SetAsFirstSibling();
        // Moving the last object out to the top level comes before m3 is destroyed. With five
        // objects m4 is a child of m3 and would otherwise go with it.
        made[count - 1].transform.SetParent(null);
        // Root b now draws before root a. With five objects the active markers come out as m0,
        // root a, m1, m4, and m2 joins after m1 when inactive ones are included.
        roots[1].transform.sortingOrder = -1;
        made[2].SetActive(false);
        Component.Destroy(made[3]);
        // A frame is run so that the destruction has taken effect before anything is looked up.
        host.Step();

        foreach (bool inactive in new[] { false, true })
        {
            Assert.Equal(Walked(inactive), Names(Component.FindObjectsOfType<Marker>(inactive)));
            // The single look-up must give the first of the full list, and the overload that fills
            // a list given by the caller must give the same list.
            Assert.Equal(Walked(inactive).FirstOrDefault(), Component.FindObjectOfType<Marker>(inactive)?.name);
            var list = new List<Marker>();
            Component.FindObjectsOfType(list, inactive);
            Assert.Equal(Walked(inactive), Names(list));
        }
    }

    [Fact]
    public void A_look_up_by_base_type_finds_every_kind_and_two_on_one_object_in_their_order()
    {
        var go = new GameObject("both");
        go.AddComponent<OtherMarker>();
        go.AddComponent<Marker>();
        var later = new GameObject("later");
        later.AddComponent<Marker>();

        // Asking for the base type also brings in other components, so only the two marker kinds
        // are kept. On one object they must come in the order they were added, not grouped by
        // type.
        var found = Component.FindObjectsOfType<Component>().Where(c => c is Marker or OtherMarker).ToList();

        Assert.Equal(new[] { typeof(OtherMarker), typeof(Marker), typeof(Marker) }, found.Select(c => c.GetType()));
        Assert.Same(later, found[2].gameObject);
    }

    private sealed class Counter : Component
    {
        public List<string>? order;
        /// <summary>
        /// The list is null until a test hands one over, so an update before that is ignored and
        /// does not throw.
        /// </summary>
        protected internal override void Update() => order?.Add(name);
    }

    [Theory]
    [InlineData("sibling")]
    [InlineData("parent")]
    [InlineData("active")]
    [InlineData("added")]
    public void Updates_follow_every_change_of_the_tree_from_the_next_frame(string change)
    {
        var order = new List<string>();
        var parent = new GameObject("parent");
        Counter Make(string name)
        {
            var c = new GameObject(name).AddComponent<Counter>();
            c.transform.SetParent(parent.transform, false);
            c.order = order;
            return c;
        }
        var a = Make("a");
        var b = Make("b");
        // Two frames let the update order settle with a and b in it, so the change below has to
        // alter an order already in use. The names logged meanwhile are then cleared.
        host.Frames(2);
        order.Clear();

        Counter? c = null;
        switch (change)
        {
            case "sibling": b.transform.SetAsFirstSibling(); break;
            // a becomes a child of b and so updates after it, which gives the same order as moving
            // b to the front.
            case "parent": a.transform.SetParent(b.transform, false); break;
            case "active": a.gameObject.SetActive(false); break;
            case "added": c = Make("c"); c.transform.SetAsFirstSibling(); break;
        }
        host.Frames(2);

        var expected = change switch
        {
            "sibling" => new[] { "b", "a" },
            "parent" => new[] { "b", "a" },
            "active" => new[] { "b" },
            _ => new[] { "c", "a", "b" },
        };
        // Two frames were run after the change, so the order must appear twice over. It has to be
        // right in the very first frame and stay right in the second.
        Assert.Equal(expected.Concat(expected), order);
    }

    /// <summary>Changes spread over frames: the frame's updates are kept between them and must still follow the tree.</summary>
    [Theory]
    [InlineData("off, then on again", "a b")]
    [InlineData("off, moved last, then on", "b a")]
    [InlineData("off, then its parent moved after a sibling holder", "a b")]
    [InlineData("a holder switched on that was off from the start", "a b c")]
    [InlineData("destroyed, then one added first", "c b")]
    [InlineData("a plain child added and moved first", "a b")]
    [InlineData("disabled, then enabled", "a b")]
    [InlineData("copied", "a b a(Clone)")]
    public void Updates_follow_changes_made_over_several_frames(string change, string expected)
    {
        var order = new List<string>();
        var parent = new GameObject("parent");
        Counter Make(string name, Transform under)
        {
            var c = new GameObject(name).AddComponent<Counter>();
            c.transform.SetParent(under, false);
            c.order = order;
            return c;
        }
        var a = Make("a", parent.transform);
        var b = Make("b", parent.transform);
        var offHolder = new GameObject("off holder");
        offHolder.SetActive(false);
        host.Frames(2);

        switch (change)
        {
            case "off, then on again":
                a.gameObject.SetActive(false);
                // Frames run while a is off, so the kept updates go on without it, and a must then
                // return to its place before b and not at the end.
                host.Frames(2);
                a.gameObject.SetActive(true);
                break;
            case "off, moved last, then on":
                a.gameObject.SetActive(false);
                host.Frames(2);
                // The move happens while a is off, so its place on return has to come from the
                // tree as it is now, not from where it was when switched off.
                a.transform.SetAsLastSibling();
                host.Step();
                a.gameObject.SetActive(true);
                break;
            case "off, then its parent moved after a sibling holder":
                var later = new GameObject("later holder");
                host.Step();
                parent.SetActive(false);
                host.Step();
                // Moves the whole parent behind another root while it is off. The other holder has
                // no Counter, so a and b must come back in the same order.
                later.transform.SetAsFirstSibling();
                parent.SetActive(true);
                break;
            case "a holder switched on that was off from the start":
                offHolder.transform.SetParent(parent.transform, false);
                // c is made under a holder that is off, so it has had no update when the holder is
                // switched on. The holder was attached after a and b, which puts c third.
                Make("c", offHolder.transform);
                host.Step();
                offHolder.SetActive(true);
                break;
            case "destroyed, then one added first":
                Component.Destroy(a.gameObject);
                host.Frames(2);
                // The new Counter takes first place in a tree that has just lost its first one, so
                // c must not be put after b merely for being newer.
                Make("c", parent.transform).transform.SetAsFirstSibling();
                break;
            case "a plain child added and moved first":
                var plain = new GameObject("plain");
                plain.transform.SetParent(parent.transform, false);
                host.Step();
                // An object without a Counter moves every sibling one place along, yet the order
                // of updates must not change.
                plain.transform.SetAsFirstSibling();
                break;
            case "disabled, then enabled":
                // Switches off the component alone; its object stays active, which is a different
                // way out of the updates than SetActive.
                a.enabled = false;
                host.Frames(2);
                a.enabled = true;
                break;
            case "copied":
                // a copy gets a list of its own: it is handed the shared one
                Component.Instantiate(a, parent.transform).order = order;
                break;
        }
        // One frame takes in the last change unrecorded; the two frames after it are the ones
        // compared.
        host.Step();
        order.Clear();
        host.Frames(2);

        // Names are split at spaces, so a Counter's expected name must not contain one. The
        // clone's name "a(Clone)" meets this.
        var names = expected.Split(' ');
        Assert.Equal(names.Concat(names), order);
    }

    [Theory]
    [InlineData("0 0 0", "r0 r1 r2")]
    [InlineData("2 0 -1 2 0", "r2 r1 r4 r0 r3")]
    [InlineData("5 4 3 2 1", "r4 r3 r2 r1 r0")]
    [InlineData("1 1 0 1 1", "r2 r0 r1 r3 r4")]
    public void Roots_draw_by_ascending_sorting_order_and_then_in_the_order_they_were_made(string orders, string expected)
    {
        var made = orders.Split(' ').Select((order, i) => new GameObject($"r{i}")).ToList();
        var values = orders.Split(' ').Select(int.Parse).ToList();
        // Orders are set only after all the roots exist, so position has to follow later changes.
        // Equal values keep the order of making: 2 0 -1 2 0 gives r2 at -1, then r1 and r4 at 0,
        // then r0 and r3 at 2.
        for (int i = 0; i < made.Count; i++) made[i].transform.sortingOrder = values[i];

        // Only the roots made here are compared, so any others in the host do not matter.
        Assert.Equal(expected.Split(' '), host.Runtime.RootsInDrawOrder().Where(made.Contains).Select(g => g.name));
    }

    [Fact]
    public void A_destroyed_component_is_no_longer_found()
    {
        var go = new GameObject("one");
        var marker = go.AddComponent<Marker>();
        Component.Destroy(marker);
        host.Step();

        // Inactive objects are included, so an empty result means that the marker is gone and not
        // just filtered out.
        Assert.Empty(Component.FindObjectsOfType<Marker>(includeInactive: true));
        Assert.Null(Component.FindObjectOfType<Marker>(includeInactive: true));
    }

    private GameObject? WalkedByName(string name, bool includeInactive) =>
        host.Runtime.AllObjects(includeInactive).FirstOrDefault(g => g.name == name);

    /// <summary>Three objects called "twin" (a root, a child of another root, a grandchild) and one changed as named.</summary>
    [Theory]
    [InlineData("none")]
    [InlineData("first made last sibling")]
    [InlineData("root drawn later")]
    [InlineData("first switched off")]
    [InlineData("parent switched off")]
    [InlineData("first destroyed")]
    [InlineData("first renamed")]
    [InlineData("another renamed twin")]
    [InlineData("reparented under the first")]
    [InlineData("copied")]
    public void A_look_up_by_name_finds_what_a_walk_in_draw_order_finds(string change)
    {
        // inner is attached to holder before first, so a walk meets second, inside inner, ahead of
        // first. Unchanged, the look-up must therefore give second, although first was made
        // earlier.
        var holder = new GameObject("holder");
        var other = new GameObject("other");
        var inner = new GameObject("inner");
        inner.transform.SetParent(holder.transform, false);
        var first = new GameObject("twin");
        first.transform.SetParent(holder.transform, false);
        var second = new GameObject("twin");
        second.transform.SetParent(inner.transform, false);
        var third = new GameObject("twin");
        third.transform.SetParent(other.transform, false);
        switch (change)
        {
            // Moving inner to the end brings first to the front. Drawing holder later instead lets
            // third, under other, win.
            case "first made last sibling": inner.transform.SetAsLastSibling(); break;
            case "root drawn later": holder.transform.sortingOrder = 1; break;
            case "first switched off": first.SetActive(false); break;
            // Here the two look-ups differ: among active objects first is found, while second is
            // still the answer when inactive ones count.
            case "parent switched off": inner.SetActive(false); break;
            case "first destroyed": Component.Destroy(first); break;
            case "first renamed": first.name = "single"; break;
            case "another renamed twin": other.name = "twin"; break;
            // third ends up ahead of second inside inner and becomes the new answer, though it was
            // made last.
            case "reparented under the first": third.transform.SetParent(inner.transform, false); third.transform.SetAsFirstSibling(); break;
            case "copied": Component.Instantiate(holder).name = "twin"; break;
        }
        host.Step();

        foreach (bool includeInactive in new[] { false, true })
        {
            var walked = WalkedByName("twin", includeInactive);
            Assert.NotNull(walked);
            // host.FindByName also finds inactive objects, GameObject.Find only active ones, so
            // each is compared with the walk of the same kind.
            Assert.Same(walked, includeInactive ? host.FindByName("twin") : GameObject.Find("twin"));
            // "single" exists only in the renaming case. In the others both sides are null, which
            // also shows that the look-up invents nothing.
            Assert.Same(WalkedByName("single", includeInactive), host.Runtime.FindByName("single", includeInactive));
        }
    }

    [Fact]
    public void An_object_is_found_by_its_new_name_only_and_not_at_all_once_destroyed()
    {
        var go = new GameObject("before");
        go.name = "after";

        // The entry under the old name has to go when the name changes, not only the new one be
        // added.
        Assert.Null(host.FindByName("before"));
        Assert.Same(go, host.FindByName("after"));

        Component.Destroy(go);
        host.Step();
        Assert.Null(host.FindByName("after"));
    }

    [Fact]
    public void The_first_component_below_an_object_is_the_first_a_walk_collects()
    {
        var top = new GameObject("top");
        var off = new GameObject("off");
        off.transform.SetParent(top.transform, false);
        // This marker comes first in the tree but is on an inactive object, so it is the answer
        // only when inactive objects are included.
        off.AddComponent<Marker>();
        off.SetActive(false);
        var deep = new GameObject("deep parent");
        deep.transform.SetParent(top.transform, false);
        var deeper = new GameObject("deeper");
        deeper.transform.SetParent(deep.transform, false);
        // Sits two levels down yet comes before "later", a direct child of top: the walk finishes
        // one branch before it starts the next.
        deeper.AddComponent<Marker>();
        var later = new GameObject("later");
        later.transform.SetParent(top.transform, false);
        later.AddComponent<Marker>();

        foreach (bool includeInactive in new[] { false, true })
            Assert.Same(top.GetComponentsInChildren<Marker>(includeInactive)[0], top.GetComponentInChildren<Marker>(includeInactive));
        Assert.Equal("deeper", top.GetComponentInChildren<Marker>()!.name);
        Assert.Equal("off", top.GetComponentInChildren<Marker>(includeInactive: true)!.name);
        // The object asked is itself off, so its own marker does not count and the result is null.
        Assert.Null(off.GetComponentInChildren<Marker>());
    }
}

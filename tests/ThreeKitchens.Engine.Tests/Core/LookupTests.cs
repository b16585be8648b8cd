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

    private List<string> Walked(bool includeInactive) =>
        host.Runtime.AllObjects(includeInactive).SelectMany(g => g.GetComponents<Marker>()).Select(c => c.name).ToList();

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
            go.transform.SetParent(i % 3 == 0 ? roots[1].transform : made.Count > 0 && i % 2 == 0 ? made[^1].transform : roots[0].transform, false);
            go.AddComponent<Marker>();
            made.Add(go);
        }
        roots[0].AddComponent<Marker>();
        made[1].transform.SetAsFirstSibling();
        made[count - 1].transform.SetParent(null);
        roots[1].transform.sortingOrder = -1;
        made[2].SetActive(false);
        Component.Destroy(made[3]);
        host.Step();

        foreach (bool inactive in new[] { false, true })
        {
            Assert.Equal(Walked(inactive), Names(Component.FindObjectsOfType<Marker>(inactive)));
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

        var found = Component.FindObjectsOfType<Component>().Where(c => c is Marker or OtherMarker).ToList();

        Assert.Equal(new[] { typeof(OtherMarker), typeof(Marker), typeof(Marker) }, found.Select(c => c.GetType()));
        Assert.Same(later, found[2].gameObject);
    }

    private sealed class Counter : Component
    {
        public List<string>? order;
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
        host.Frames(2);
        order.Clear();

        Counter? c = null;
        switch (change)
        {
            case "sibling": b.transform.SetAsFirstSibling(); break;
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
        Assert.Equal(expected.Concat(expected), order);
    }

    [Fact]
    public void A_destroyed_component_is_no_longer_found()
    {
        var go = new GameObject("one");
        var marker = go.AddComponent<Marker>();
        Component.Destroy(marker);
        host.Step();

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
            case "first made last sibling": inner.transform.SetAsLastSibling(); break;
            case "root drawn later": holder.transform.sortingOrder = 1; break;
            case "first switched off": first.SetActive(false); break;
            case "parent switched off": inner.SetActive(false); break;
            case "first destroyed": Component.Destroy(first); break;
            case "first renamed": first.name = "single"; break;
            case "another renamed twin": other.name = "twin"; break;
            case "reparented under the first": third.transform.SetParent(inner.transform, false); third.transform.SetAsFirstSibling(); break;
            case "copied": Component.Instantiate(holder).name = "twin"; break;
        }
        host.Step();

        foreach (bool includeInactive in new[] { false, true })
        {
            var walked = WalkedByName("twin", includeInactive);
            Assert.NotNull(walked);
            Assert.Same(walked, includeInactive ? host.FindByName("twin") : GameObject.Find("twin"));
            Assert.Same(WalkedByName("single", includeInactive), host.Runtime.FindByName("single", includeInactive));
        }
    }

    [Fact]
    public void An_object_is_found_by_its_new_name_only_and_not_at_all_once_destroyed()
    {
        var go = new GameObject("before");
        go.name = "after";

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
        off.AddComponent<Marker>();
        off.SetActive(false);
        var deep = new GameObject("deep parent");
        deep.transform.SetParent(top.transform, false);
        var deeper = new GameObject("deeper");
        deeper.transform.SetParent(deep.transform, false);
        deeper.AddComponent<Marker>();
        var later = new GameObject("later");
        later.transform.SetParent(top.transform, false);
        later.AddComponent<Marker>();

        foreach (bool includeInactive in new[] { false, true })
            Assert.Same(top.GetComponentsInChildren<Marker>(includeInactive)[0], top.GetComponentInChildren<Marker>(includeInactive));
        Assert.Equal("deeper", top.GetComponentInChildren<Marker>()!.name);
        Assert.Equal("off", top.GetComponentInChildren<Marker>(includeInactive: true)!.name);
        Assert.Null(off.GetComponentInChildren<Marker>());
    }
}

/*
 * Checks what Component.Instantiate copies, redirects, shares and leaves out. The constructor
 * builds one original for each test: a Holder on "card" with a child "face", whose fields refer
 * both to objects inside that subtree and to one outside it. Tests take a copy through Copy, then
 * compare it with the original or change it and look at the original again. Theories run with 0
 * and 12 earlier copies, so that both ways of copying have to meet the same expectations.
 */
using System.Numerics;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Engine.Tests.Support;

namespace ThreeKitchens.Engine.Tests.Core;

public sealed class InstantiateTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the host is up before "outside" and the rest
    /// of the objects are made. Keep it first.
    /// </summary>
    private readonly HeadlessHost host = TestHost.Create();
    private readonly GameObject outside = new("outside");
    private readonly Holder original;
    private readonly GameObject face;

    public InstantiateTests()
    {
        var root = new GameObject("card");
        // Kept inactive while the fields are filled, so that Awake of the original runs only at
        // SetActive(true) below, with its references in place.
        root.SetActive(false);
        original = root.AddComponent<Holder>();
        face = new GameObject("face");
        face.transform.SetParent(root.transform, worldPositionStays: false);
        face.transform.localPosition = new Vector2(3, 4);
        var image = face.AddComponent<Image>();
        image.color = Color.red;
        image.fillAmount = 0.4f;
        original.child = face;
        original.childTransform = face.transform;
        original.childImage = image;
        original.self = original;
        original.outside = outside;
        // The list and the array each mix a reference into the subtree with one out of it, and the
        // array adds a null, so that every element has to be decided by itself.
        original.items = new List<GameObject> { face, outside };
        original.slots = new GameObject?[] { outside, face, null };
        original.numbers = new List<int> { 1, 2 };
        original.score = 7;
        original.slot = new Slot { occupant = face, amount = 3 };
        original.Label = "kept";
        root.SetActive(true);
        // Brings the private count to 1, so that a copy starting at 0 can be told from one that
        // took the value over.
        original.Bump();
    }

    public void Dispose() => host.Dispose();

    // A class copied often is copied by a method made for it; the copies made before this one decide which way it goes.
    private Holder Copy(int madeBefore = 0)
    {
        // The earlier copies stay in the scene and are not looked at. With 12 of them, the copy
        // under test is the thirteenth made in this test.
        for (int i = 0; i < madeBefore; i++) Component.Instantiate(original, Vector2.Zero, null);
        return Component.Instantiate(original, new Vector2(500, 300), null);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    public void A_copy_has_its_own_children_and_components_with_their_values(int madeBefore)
    {
        var copy = Copy(madeBefore);

        var copiedFace = copy.transform.Find("face");
        Assert.NotNull(copiedFace);
        Assert.NotSame(face, copiedFace.gameObject);
        Assert.Equal(new Vector2(3, 4), copiedFace.localPosition);
        var image = copiedFace.gameObject.GetComponent<Image>()!;
        Assert.Equal(Color.red, image.color);
        Assert.Equal(0.4f, image.fillAmount);
        Assert.Equal(new Vector2(500, 300), copy.transform.position);
        // Still one child: the copied face was hung under the copy and not beside the original
        // face.
        Assert.Equal(1, face.transform.parent!.childCount);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    public void References_inside_the_copied_subtree_point_at_the_copies(int madeBefore)
    {
        var copy = Copy(madeBefore);
        var copiedFace = copy.transform.Find("face")!.gameObject;

        Assert.Same(copiedFace, copy.child);
        Assert.Same(copiedFace.transform, copy.childTransform);
        Assert.Same(copiedFace.GetComponent<Image>(), copy.childImage);
        Assert.Same(copy, copy.self);
        // References held in a list, an array and a Slot must be redirected just like those held
        // directly in a field.
        Assert.Same(copiedFace, copy.items[0]);
        Assert.Same(copiedFace, copy.slots[1]);
        Assert.Same(copiedFace, copy.slot.occupant);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    public void References_outside_the_copied_subtree_stay(int madeBefore)
    {
        var copy = Copy(madeBefore);

        Assert.Same(outside, copy.outside);
        Assert.Same(outside, copy.items[1]);
        Assert.Same(outside, copy.slots[0]);
        Assert.Null(copy.slots[2]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    public void Lists_arrays_and_plain_values_are_copied_not_shared(int madeBefore)
    {
        var copy = Copy(madeBefore);
        // Each container is changed through the copy and then read through the original. A shared
        // list, array or Slot would show the change there.
        copy.numbers.Add(3);
        copy.items.Clear();
        copy.slots[0] = null;
        copy.slot.amount = 9;

        Assert.Equal(new[] { 1, 2 }, original.numbers);
        Assert.Equal(2, original.items.Count);
        Assert.Same(outside, original.slots[0]);
        Assert.Equal(3, original.slot.amount);
        Assert.Equal(7, copy.score);
        Assert.Equal("kept", copy.Label);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    public void Private_state_starts_fresh(int madeBefore)
    {
        var copy = Copy(madeBefore);

        Assert.Equal(1, original.Bumps);
        Assert.Equal(0, copy.Bumps);
    }

    [Fact]
    public void Awake_of_the_copy_runs_after_its_fields_are_set()
    {
        var copy = Copy();

        // childAtAwake is what the copy saw as its child on waking. It matches only if the field
        // already pointed at the copied face, not at null or at the original's face.
        Assert.Same(copy.child, copy.childAtAwake);
    }

    [Fact]
    public void An_inactive_original_gives_an_inactive_copy_that_wakes_when_shown()
    {
        original.gameObject.SetActive(false);
        var copy = Copy();
        Assert.False(copy.gameObject.activeSelf);
        // Null here shows that Awake has not run yet, and the check after SetActive(true) shows
        // that it was only put off.
        Assert.Null(copy.childAtAwake);

        copy.gameObject.SetActive(true);

        Assert.Same(copy.child, copy.childAtAwake);
    }

    [Fact]
    public void A_copy_under_a_parent_keeps_its_world_position()
    {
        var parent = new GameObject("parent").transform;
        parent.localPosition = new Vector2(100, 100);
        parent.localScale = new Vector3(2, 2, 1);

        // The position is a world position even with a parent. Under a parent at (100, 100) with
        // scale 2 the copy needs local (100, 50) to stand at (300, 200); taken as local, the same
        // numbers would land it at (700, 500).
        var copy = Component.Instantiate(original.gameObject, new Vector2(300, 200), parent);

        Assert.Same(parent, copy.transform.parent);
        Assert.Equal(new Vector2(300, 200), copy.transform.position);
    }

    [Fact]
    public void A_copied_button_has_its_own_listener_list()
    {
        var button = original.gameObject.AddComponent<Button>();
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);

        var copy = Component.Instantiate(button, Vector2.Zero);
        // The copy starts with the original's listener and gains one of its own, hence 2. The
        // added one must not reach the original: with a shared list, Invoke would give 11 clicks
        // instead of 1.
        copy.onClick.AddListener(() => clicks += 10);
        button.onClick.Invoke();

        Assert.Equal(1, clicks);
        Assert.Equal(2, copy.onClick.listenerCount);
    }
}

/*
 * Checks when Destroy takes effect and what it takes with it. A request leaves the object usable
 * for the rest of the frame; at the end of the frame the host carries out the requests in order,
 * calling OnDisable and then OnDestroy. Probe components write their calls to a shared log, and
 * the tests step a HeadlessHost and compare the order of the entries. Afterwards a destroyed
 * object compares equal to null although the C# reference still exists.
 */
using System.Collections;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Engine.Tests.Support;

namespace ThreeKitchens.Engine.Tests.Core;

public sealed class DestroyTests : IDisposable
{
    private readonly HeadlessHost host = TestHost.Create();
    private readonly List<string> log = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_destroyed_object_lives_to_the_end_of_the_frame_and_then_compares_equal_to_null()
    {
        // The victim is made first and so updates first. That is why its Update still shows in the
        // log of the frame in which the killer destroys it.
        var victim = Probe.On("victim", log);
        var killer = Probe.On("killer", log);
        bool armed = false, aliveAfterDestroy = false;
        killer.onUpdate = () =>
        {
            if (!armed) return;
            armed = false;
            Component.Destroy(victim.gameObject);
            aliveAfterDestroy = victim.gameObject != null && victim.isActiveAndEnabled;
        };
        // This step gets Start and the first Update out of the way while the killer is unarmed, so
        // the logged frame holds nothing but what the test is about.
        host.Step();
        armed = true;
        killer.StartCoroutine(NoteNextFrame("killer routine"));
        // The tween is shorter than one frame, so it completes in the next step and marks where
        // tweens run: after Updates and routines, but before objects are destroyed.
        killer.transform.DOScale(2f, 0.001f).OnComplete(() => log.Add("tween done"));
        log.Clear();

        host.Step();

        Assert.True(aliveAfterDestroy);
        Assert.Equal(new[] { "victim.Update", "killer.Update", "killer routine", "tween done", "victim.OnDisable", "victim.OnDestroy" }, log);
        // These checks rely on the engine's own comparison and conversion to bool. A test with
        // Assert.Null would look at the reference itself, which is not null.
        Assert.True(victim == null);
        Assert.True(victim.gameObject == null);
        Assert.False(victim.gameObject);
        Assert.True(victim.transform == null);
        Assert.Null(host.FindByName("victim"));
    }

    private IEnumerator NoteNextFrame(string what)
    {
        yield return null;
        log.Add(what);
    }

    [Fact]
    public void Destroying_a_parent_destroys_its_children_and_each_component_once()
    {
        var parent = Probe.On("parent", log);
        var child = Probe.On("child", log, parent.transform);
        host.Step();
        log.Clear();

        Component.Destroy(parent.gameObject);
        // The child is now due twice, through its parent and by its own request, yet the two
        // objects together may log just two OnDestroy calls.
        Component.Destroy(child.gameObject);
        host.Step();

        Assert.Equal(2, log.Count(l => l.EndsWith(".OnDestroy")));
        Assert.Contains("child.OnDestroy", log);
        Assert.True(child == null);
        Assert.Empty(host.FindAll<Probe>());
    }

    [Fact]
    public void Destroys_run_in_the_order_they_were_asked_for_with_OnDisable_first()
    {
        var first = Probe.On("first", log);
        var second = Probe.On("second", log);
        host.Step();
        log.Clear();

        // The requests go against the order of creation, so the log shows that destruction follows
        // the requests while Update still follows the tree.
        Component.Destroy(second.gameObject);
        Component.Destroy(first.gameObject);
        host.Step();

        Assert.Equal(new[]
        {
            "first.Update", "second.Update",
            "second.OnDisable", "second.OnDestroy", "first.OnDisable", "first.OnDestroy",
        }, log);
    }

    [Fact]
    public void Destroying_a_component_leaves_its_object()
    {
        var probe = Probe.On("holder", log);
        var image = probe.gameObject.AddComponent<Image>();

        Component.Destroy(image);
        host.Step();

        Assert.Null(probe.GetComponent<Image>());
        Assert.True(probe.gameObject != null);
        Assert.Contains("holder.Update", log);
    }

    [Fact]
    public void A_delayed_destroy_waits_in_game_time()
    {
        var probe = Probe.On("fuse", log);
        Component.Destroy(probe.gameObject, 1f);

        // Five seconds at time scale 0 add no game time, so the one-second delay has not begun to
        // run down. It ends after one further second at scale 1.
        Time.timeScale = 0;
        host.Advance(5);
        Assert.True(probe != null);

        Time.timeScale = 1;
        host.Advance(1);
        Assert.True(probe == null);
    }

    [Fact]
    public void A_destroyed_object_stops_its_routines()
    {
        var probe = Probe.On("runner", log);
        int ticks = 0;
        IEnumerator Tick()
        {
            while (true) { yield return null; ticks++; }
        }
        probe.StartCoroutine(Tick());
        host.Step();

        Component.Destroy(probe.gameObject);
        host.Frames(3);

        // One tick comes from the step before Destroy and one from the frame that carries it out,
        // since routines run before the end of that frame. The two frames after it add none.
        Assert.Equal(2, ticks);
    }

    [Fact]
    public void Objects_never_woken_get_no_OnDestroy()
    {
        var go = new GameObject("asleep");
        go.SetActive(false);
        go.AddComponent<Probe>().log = log;

        Component.Destroy(go);
        host.Step();

        // Awake never ran on this object, so OnDisable and OnDestroy are left out too: a component
        // is not told of its end without having been woken.
        Assert.Empty(log);
    }
}

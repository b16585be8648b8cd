/*
 * Checks how hiding, showing and disabling affect a component's lifecycle calls and its
 * coroutines. Each test gets a fresh HeadlessHost, which moves frames on by hand, and a shared log
 * into which Probe components write their calls. Routines are followed with CountFrames, whose
 * tick count tells in how many frames a routine ran.
 */
using System.Collections;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Engine.Tests.Support;

namespace ThreeKitchens.Engine.Tests.Core;

public sealed class ActivationTests : IDisposable
{
    private readonly HeadlessHost host = TestHost.Create();
    private readonly List<string> log = new();

    public void Dispose() => host.Dispose();

    private static IEnumerator CountFrames(Action tick)
    {
        // Yielding before the tick matters: StartCoroutine runs the routine up to its first yield
        // at once, so that call adds nothing and the count equals the frames that followed.
        while (true)
        {
            yield return null;
            tick();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Deactivating_an_object_or_an_ancestor_stops_its_routines_for_good(bool deactivateParent)
    {
        var parent = new GameObject("parent");
        var probe = Probe.On("child", log, parent.transform);
        int ticks = 0;
        probe.StartCoroutine(CountFrames(() => ticks++));
        host.Frames(3);

        (deactivateParent ? parent : probe.gameObject).SetActive(false);
        host.Frames(3);
        (deactivateParent ? parent : probe.gameObject).SetActive(true);
        host.Frames(3);

        // The three ticks come from the frames before the object was hidden. Neither the hidden
        // frames nor those after it was shown again add any, so showing an object does not bring
        // its routines back.
        Assert.Equal(3, ticks);
    }

    [Fact]
    public void A_routine_cannot_start_on_an_inactive_object()
    {
        var probe = Probe.On("sleeper", log);
        probe.gameObject.SetActive(false);
        int ticks = 0;

        var handle = probe.StartCoroutine(CountFrames(() => ticks++));
        probe.gameObject.SetActive(true);
        host.Frames(3);

        // Starting on an inactive object still returns a handle, one that is already done, so code
        // that checks isDone does not wait for ever.
        Assert.True(handle.isDone);
        Assert.Equal(0, ticks);
    }

    [Fact]
    public void Disabling_a_component_stops_its_Update_but_not_its_routines()
    {
        var probe = Probe.On("worker", log);
        int ticks = 0;
        probe.StartCoroutine(CountFrames(() => ticks++));
        host.Step();
        log.Clear();

        probe.enabled = false;
        host.Frames(2);

        Assert.Equal(new[] { "worker.OnDisable" }, log);
        // One tick comes from the first step and two from the frames after disabling, while the
        // log shows no Update in those frames.
        Assert.Equal(3, ticks);
    }

    [Fact]
    public void Lifecycle_calls_come_in_order_across_hiding_and_showing()
    {
        var probe = Probe.On("door", log);
        host.Step();
        probe.gameObject.SetActive(false);
        host.Step();
        probe.gameObject.SetActive(true);
        host.Step();

        // Awake and Start run once in an object's life, so showing it again brings OnEnable and
        // Update alone.
        Assert.Equal(new[]
        {
            "door.Awake", "door.OnEnable", "door.Start", "door.Update",
            "door.OnDisable", "door.OnEnable", "door.Update",
        }, log);
    }

    [Fact]
    public void A_component_added_to_an_inactive_object_wakes_when_the_object_is_shown()
    {
        var go = new GameObject("late");
        go.SetActive(false);
        var probe = go.AddComponent<Probe>();
        // The log can be set after AddComponent here because an inactive object puts off Awake. It
        // must be set before the object is shown, or the first calls would go unrecorded.
        probe.log = log;
        host.Step();
        Assert.Empty(log);

        go.SetActive(true);
        host.Step();

        Assert.Equal(new[] { "late.Awake", "late.OnEnable", "late.Start", "late.Update" }, log);
    }
}

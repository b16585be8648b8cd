/*
 * Takes TestSingleton through several scene loads. Both scenes build a "Manager" carrying one, and
 * made records them in order of creation, so made[0] is the first instance and later entries are
 * the copies that must give way.
 */
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Engine.Tests.Support;

namespace ThreeKitchens.Engine.Tests.Core;

public sealed class SingletonTests : IDisposable
{
    private readonly HeadlessHost host = TestHost.Create();
    private readonly List<TestSingleton> made = new();

    public SingletonTests()
    {
        host.RegisterScene("Menu", 0, () => made.Add(new GameObject("Manager").AddComponent<TestSingleton>()));
        host.RegisterScene("Level", 1, () => made.Add(new GameObject("Manager").AddComponent<TestSingleton>()));
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_first_instance_wins_and_survives_later_scenes()
    {
        host.LoadScene("Menu");
        var first = made[0];

        host.LoadScene("Level");
        host.LoadScene("Menu");
        // The extra step lets the last copy's destruction finish before the live instances are
        // counted.
        host.Step();

        Assert.Same(first, TestSingleton.instance);
        Assert.True(first != null);
        Assert.Single(host.FindAll<TestSingleton>());
    }

    [Fact]
    public void A_later_copy_destroys_its_own_object_before_it_ever_starts()
    {
        host.LoadScene("Menu");

        host.LoadScene("Level");
        host.Frames(2);

        // The destroyed copy compares equal to null, but its C# object remains, so its counters
        // can still be read.
        var copy = made[1];
        Assert.True(copy == null);
        Assert.True(copy.gameObject == null);
        Assert.Equal((0, 0), (copy.starts, copy.updates));
        Assert.Equal(1, made[0].starts);
    }
}

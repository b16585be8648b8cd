/*
 * Checks that starting a host clears static state left by an earlier one. Three tests fill statics
 * under a first host, dispose it, start a second and look again; the last registers a callback and
 * counts its runs.
 */
using ThreeKitchens.Engine.Hosting;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Engine.Tests.Support;

namespace ThreeKitchens.Engine.Tests.Hosting;

public sealed class StaticResetsTests
{
    [Fact]
    public void A_new_host_clears_the_singletons_of_the_previous_one()
    {
        using (TestHost.Create())
        {
            new GameObject("Manager").AddComponent<TestSingleton>();
            Assert.NotNull(TestSingleton.instance);
        }

        using var second = TestHost.Create();

        Assert.Null(TestSingleton.instance);
    }

    [Fact]
    public void Singletons_through_a_generic_base_and_held_transforms_are_cleared_too()
    {
        using (TestHost.Create())
        {
            new GameObject("Registry").AddComponent<TestRegistry>();
            Assert.NotNull(Singleton<TestRegistry>.instance);
            Assert.NotNull(TestRegistry.canvas);
        }

        using var second = TestHost.Create();

        Assert.Null(Singleton<TestRegistry>.instance);
        Assert.Null(TestRegistry.canvas);
    }

    /// <summary>
    /// The prefix is compared with assembly names, not namespaces: the second case only lengthens
    /// the first, yet it must clear nothing.
    /// </summary>
    [Theory]
    [InlineData("ThreeKitchens.Engine.Tests", true)]
    [InlineData("ThreeKitchens.Engine.Tests.Support", false)]
    [InlineData("SomeOtherGame", false)]
    public void A_host_clears_only_the_statics_of_assemblies_named_with_its_prefix(string prefix, bool cleared)
    {
        using (TestHost.Create())
            new GameObject("Manager").AddComponent<TestSingleton>();

        using var second = new HeadlessHost(new HostOptions { Seed = 1, StaticResetAssemblyPrefix = prefix });

        Assert.Equal(cleared, TestSingleton.instance is null);
    }

    [Fact]
    public void Registered_resets_run_when_a_new_host_starts()
    {
        int runs = 0;
        // Registered before the host is created, because the resets run during its start; the
        // count of 1 rules out a second run in the same start.
        Engine.Hosting.StaticResets.Register(() => runs++);

        using var host = TestHost.Create();

        Assert.Equal(1, runs);
    }
}

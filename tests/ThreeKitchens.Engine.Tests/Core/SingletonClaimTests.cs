/*
 * Checks who ends up holding a singleton when Singleton.Claim is given a reference to the current
 * instance and a candidate. One test prepares each kind of earlier holder through Holding, claims,
 * and steps a frame before looking at the result. The other claims inside a scene builder and
 * loads a second scene to see whether the winner lives on.
 */
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Engine.Tests.Support;

namespace ThreeKitchens.Engine.Tests.Core;

public sealed class SingletonClaimTests : IDisposable
{
    private readonly HeadlessHost host = TestHost.Create();

    public void Dispose() => host.Dispose();

    public enum HeldBy { Nobody, AnotherLiveOne, ADestroyedOne, TheCandidateItself }

    [Theory]
    [InlineData(HeldBy.Nobody, true)]
    [InlineData(HeldBy.AnotherLiveOne, false)]
    [InlineData(HeldBy.ADestroyedOne, true)]
    [InlineData(HeldBy.TheCandidateItself, true)]
    public void The_first_live_instance_keeps_the_claim_and_a_later_copy_destroys_its_object(HeldBy heldBy, bool wins)
    {
        var candidate = TestHost.Make<Runner>("candidate");
        // Claim can overwrite instance through the ref, so the earlier holder is kept here for the
        // comparison afterwards.
        var before = Holding(heldBy, candidate);
        var instance = before;

        bool claimed = Singleton.Claim(ref instance, candidate);
        host.Step();

        Assert.Equal(wins, claimed);
        // For a destroyed holder the reference is not null, yet the candidate must still replace
        // it.
        Assert.Same(wins ? candidate : before, instance);
        Assert.Equal(wins, candidate.gameObject != null);
        if (heldBy == HeldBy.AnotherLiveOne) Assert.True(before != null);
    }

    private Runner? Holding(HeldBy heldBy, Runner candidate)
    {
        switch (heldBy)
        {
            case HeldBy.AnotherLiveOne:
                return TestHost.Make<Runner>("first");
            case HeldBy.ADestroyedOne:
                var gone = TestHost.Make<Runner>("gone");
                Component.Destroy(gone.gameObject);
                // The step lets the destruction take effect, so what is returned is a real
                // reference that the engine's == treats as null.
                host.Step();
                return gone;
            case HeldBy.TheCandidateItself:
                return candidate;
            default:
                return null;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_winner_survives_a_scene_load_only_when_kept_across_scenes(bool keepAcrossScenes)
    {
        Runner? instance = null;
        host.RegisterScene("First", 0, () => Singleton.Claim(ref instance, TestHost.Make<Runner>("manager"), keepAcrossScenes));
        host.RegisterScene("Second", 1, () => { });
        host.LoadScene("First");
        var winner = instance!;

        host.LoadScene("Second");

        // The != operator sees a destroyed component as null, so the winner's own reference tells
        // whether it survived.
        Assert.Equal(keepAcrossScenes, winner != null);
        Assert.Equal(keepAcrossScenes, host.FindByName("manager") is not null);
    }
}

/*
 * Checks how Animator links integer parameters to clips on the ProceduralAnimation beside it.
 * Setting a parameter reports the change and plays the clip whose state has that name and value.
 * The shared body maps 0 to "walk" and 4 to "angry", and other values have no clip.
 */
using System.Numerics;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Engine.Tests.Support;

namespace ThreeKitchens.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private const string State = "Customer State";
    private readonly HeadlessHost host = TestHost.Create();
    private readonly Animator animator;
    private readonly ProceduralAnimation animation;
    private readonly List<(string, int)> changes = new();

    public AnimatorTests()
    {
        var body = new GameObject("body");
        // The body stays inactive until its clips, states and listener are in place, so that
        // enabling the animator finds them. "walk" then starts without a SetInteger call, because
        // an unset parameter reads 0.
        body.SetActive(false);
        animation = body.AddComponent<ProceduralAnimation>();
        animation.AddClip(ProceduralClips.Bob("walk"));
        animation.AddClip(ProceduralClips.Shake("angry", duration: 10f));
        animator = body.AddComponent<Animator>();
        animator.states.Add(new AnimatorState(State, 0, "walk"));
        animator.states.Add(new AnimatorState(State, 4, "angry"));
        animator.parameterChanged += (name, value) => changes.Add((name, value));
        body.SetActive(true);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Parameters_read_0_until_set_and_report_each_real_change()
    {
        Assert.Equal(0, animator.GetInteger(State));

        animator.SetInteger(State, 3);
        // Setting 3 again changes nothing, so the expected list holds one entry for it.
        animator.SetInteger(State, 3);
        animator.SetInteger(State, 1);

        Assert.Equal(1, animator.GetInteger(State));
        Assert.Equal(new[] { (State, 3), (State, 1) }, changes);
    }

    [Fact]
    public void The_clip_of_the_current_value_plays()
    {
        Assert.True(animation.IsPlaying("walk"));

        animator.SetInteger(State, 4);

        Assert.True(animation.IsPlaying("angry"));
    }

    [Fact]
    public void A_value_without_a_clip_leaves_the_playing_clip()
    {
        animator.SetInteger(State, 2);

        Assert.True(animation.IsPlaying("walk"));
    }

    [Fact]
    public void Disabling_the_animator_stops_its_clip_and_enabling_plays_the_current_one()
    {
        // Time passes first so that the bob can move the body; the zero position below then shows
        // that stopping put it back.
        host.Advance(0.25);
        animator.enabled = false;
        Assert.False(animation.isPlaying);
        Assert.Equal(Vector2.Zero, animation.transform.localPosition);

        // A disabled animator still stores and reports the value but starts no clip. Enabling it
        // then plays the clip for 4, not the "walk" that was stopped.
        animator.SetInteger(State, 4);
        Assert.False(animation.isPlaying);
        Assert.Contains((State, 4), changes);

        animator.enabled = true;
        Assert.True(animation.IsPlaying("angry"));
    }
}

/*
 * Checks ProceduralAnimation, which plays clips that pose an object relative to its rest pose, and
 * the ready-made clips themselves. The clip table calls Evaluate directly, without playback; the
 * other tests play clips on one shared object and advance the headless host. A rule that runs
 * through them is that playback borrows the object: stopping, hiding or switching clips gives back
 * the values the clip had changed.
 */
using System.Numerics;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Engine.Tests.Support;

namespace ThreeKitchens.Engine.Tests.Animation;

public sealed class ProceduralAnimationTests : IDisposable
{
    /// <summary>
    /// Position, scale and rotation differ from the defaults, so a clip that ignored the rest pose
    /// and wrote absolute values would fail.
    /// </summary>
    private static readonly Pose Rest = new(new Vector2(100, 50), new Vector3(2, 2, 1), 10f);
    private readonly HeadlessHost host = TestHost.Create();
    private readonly ProceduralAnimation animation;

    public ProceduralAnimationTests()
    {
        animation = TestHost.Make<ProceduralAnimation>("item");
        // The transform is posed before a test plays a clip, so that playback finds these values
        // as the rest pose.
        animation.transform.localPosition = Rest.position;
        animation.transform.localScale = Rest.scale;
        animation.transform.localRotation = Rest.rotation;
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Progress is a fraction of the clip's own duration, not seconds. Pulse and bounce multiply
    /// the scale: 2 × 1.08 = 2.16 and 2 × 1.15 = 2.3. Bob subtracts its height from Y, while sway
    /// and spin add to the rotation: 10 + 8 = 18 and 10 + 90 = 100. Pop and shake are read at their
    /// end, where they must be back at rest.
    /// </summary>
    public static TheoryData<string, float, Vector2, Vector3, float, float> QuarterCycles() => new()
    {
        // clip, progress, position, scale, rotation, opacity
        { "pulse", 0.25f, Rest.position, new Vector3(2.16f, 2.16f, 1), 10f, 1f },
        { "bob", 0.25f, Rest.position - new Vector2(0, 10), Rest.scale, 10f, 1f },
        { "sway", 0.25f, Rest.position, Rest.scale, 18f, 1f },
        { "spin", 0.25f, Rest.position, Rest.scale, 100f, 1f },
        { "blink", 0.5f, Rest.position, Rest.scale, 10f, 0.2f },
        { "pop", 1f, Rest.position, Rest.scale, 10f, 1f },
        { "bounce", 0.5f, Rest.position, new Vector3(2.3f, 2.3f, 1), 10f, 1f },
        { "shake", 1f, Rest.position, Rest.scale, 10f, 1f },
    };

    /// <summary>
    /// Amounts that the table depends on are passed explicitly, so a change to the default of one
    /// of them does not upset the expected numbers.
    /// </summary>
    private static ProceduralClip Clip(string kind) => kind switch
    {
        "pulse" => ProceduralClips.Pulse(amount: 0.08f),
        "bob" => ProceduralClips.Bob(height: 10),
        "sway" => ProceduralClips.Sway(degrees: 8),
        "spin" => ProceduralClips.Spin(degreesPerSecond: 360),
        "blink" => ProceduralClips.Blink(lowOpacity: 0.2f),
        "pop" => ProceduralClips.Pop(),
        "bounce" => ProceduralClips.Bounce(amount: 0.15f),
        "shake" => ProceduralClips.Shake(),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    [Theory]
    [MemberData(nameof(QuarterCycles))]
    public void Ready_made_clips_pose_the_object_relative_to_its_rest(string kind, float progress, Vector2 position, Vector3 scale, float rotation, float opacity)
    {
        var clip = Clip(kind);

        // Evaluate takes the time and the rest pose as arguments, so no frame has to run.
        var pose = clip.Evaluate(progress * clip.duration, Rest);

        Assert.Equal(position.X, pose.position.X, 3);
        Assert.Equal(position.Y, pose.position.Y, 3);
        Assert.Equal(scale.X, pose.scale.X, 3);
        Assert.Equal(scale.Z, pose.scale.Z);
        Assert.Equal(rotation, pose.rotation, 3);
        Assert.Equal(opacity, pose.opacity, 3);
    }

    [Fact]
    public void A_looping_clip_plays_until_stopped_and_stopping_puts_the_rest_pose_back()
    {
        animation.AddClip(ProceduralClips.Pulse(period: 1f));

        Assert.True(animation.Play("pulse"));
        // Three full cycles and a quarter bring the pulse to its widest point, where the scale is
        // clearly above rest.
        host.Advance(3.25);
        Assert.True(animation.isPlaying);
        Assert.True(animation.transform.localScale.X > Rest.scale.X);

        animation.Stop();

        Assert.False(animation.isPlaying);
        Assert.Equal(Rest.scale, animation.transform.localScale);
    }

    [Fact]
    public void A_clip_leaves_the_channels_it_does_not_animate_alone()
    {
        animation.AddClip(ProceduralClips.Pulse());
        animation.Play("pulse");

        // Pulse animates scale, so a position set by other code during playback must survive.
        // Restoring the whole rest pose in Stop would throw the object back to where it stood when
        // the clip began.
        animation.transform.localPosition = new Vector2(7, 7);
        host.Advance(0.5);
        animation.Stop();

        Assert.Equal(new Vector2(7, 7), animation.transform.localPosition);
    }

    [Fact]
    public void A_once_clip_ends_on_its_last_pose_and_calls_back_once()
    {
        int ends = 0;
        animation.AddClip(ProceduralClips.Bounce(duration: 0.25f));

        animation.Play("bounce", () => ends++);
        // One frame before the end the callback must not have run. The further second then shows
        // both that it runs and that later frames do not repeat it.
        host.Advance(0.25 - HeadlessHost.FrameSeconds);
        Assert.Equal(0, ends);
        host.Advance(1);

        Assert.Equal(1, ends);
        Assert.False(animation.isPlaying);
        Assert.Equal(Rest.scale.X, animation.transform.localScale.X, 4);
    }

    [Fact]
    public void Stopping_a_once_clip_skips_its_end_callback()
    {
        // The callback means that the clip reached its end, so code waiting on it is not told
        // about a Stop. The later Advance would reveal a call that was merely delayed.
        int ends = 0;
        animation.AddClip(ProceduralClips.Pop());
        animation.Play("pop", () => ends++);

        animation.Stop();
        host.Advance(1);

        Assert.Equal(0, ends);
        Assert.Equal(Rest.scale, animation.transform.localScale);
    }

    [Fact]
    public void Time_scale_zero_freezes_a_clip()
    {
        animation.AddClip(ProceduralClips.Spin(degreesPerSecond: 90));
        animation.Play("spin");
        host.Advance(0.5);
        float turned = animation.transform.localRotation;

        Time.timeScale = 0;
        host.Advance(2);

        Assert.Equal(turned, animation.transform.localRotation);
        // playTime stands still with the pose, at the half second that passed before the freeze.
        Assert.Equal(0.5f, animation.playTime, 2);
    }

    [Fact]
    public void Playing_again_restarts_from_the_same_rest_pose()
    {
        animation.AddClip(ProceduralClips.Pulse());
        animation.Play("pulse");
        host.Advance(0.2);

        // The second Play comes while the scale is away from rest. If it took that scale as the
        // new rest pose, Stop would leave the object at the wrong size, and repeated restarts
        // would add up.
        animation.Play("pulse");
        host.Advance(0.3);
        animation.Stop();

        Assert.Equal(Rest.scale, animation.transform.localScale);
    }

    [Fact]
    public void Clip_events_call_the_object_once_per_cycle()
    {
        var calls = new List<GameObject>();
        // With a period of 1 s the event falls at 0.5 and 1.5 s; the next would be at 2.5 s, after
        // the 2.25 s played here, so two calls are expected.
        animation.AddClip(ProceduralClips.Bob(period: 1f).WithEvent(0.5f, calls.Add));

        animation.Play("bob");
        host.Advance(2.25);

        Assert.Equal(2, calls.Count);
        Assert.All(calls, go => Assert.Same(animation.gameObject, go));
    }

    [Fact]
    public void Playing_a_missing_clip_fails_with_a_warning()
    {
        // A missing clip is reported by a false result and a warning with the name, not by an
        // exception, so the game carries on.
        Assert.False(animation.Play("Click Item"));

        Assert.Contains(host.LogEntries, e => e.Level == LogLevel.Warning && e.Message.Contains("Click Item"));
    }

    [Fact]
    public void Hiding_stops_the_clip_and_showing_plays_the_default_when_automatic()
    {
        animation.AddClip(ProceduralClips.Sway());
        animation.playAutomatically = true;
        // The object was already active when playAutomatically was set, so it has to be hidden and
        // shown again for the setting to take effect. No name is given, and the one clip added
        // serves as the default.
        animation.gameObject.SetActive(false);
        animation.gameObject.SetActive(true);
        Assert.True(animation.IsPlaying("sway"));
        host.Advance(0.3);

        animation.gameObject.SetActive(false);

        Assert.False(animation.isPlaying);
        Assert.Equal(Rest.rotation, animation.transform.localRotation);
    }

    [Fact]
    public void Opacity_and_frames_change_the_picture_and_text_and_come_back()
    {
        var image = animation.gameObject.AddComponent<Image>();
        var text = animation.gameObject.AddComponent<Text>();
        var first = new SpriteBuilder("first", 10, 10).Circle(0, 0, 5, Color.white).Build();
        var second = new SpriteBuilder("second", 10, 10).Circle(0, 0, 4, Color.white).Build();
        image.sprite = first;
        // Blink multiplies the alpha already there: at its low point the image shows 0.8 × 0.5 =
        // 0.4, and the text, which starts opaque, shows 0.5.
        image.color = Color.white.WithAlpha(0.8f);
        animation.AddClip(ProceduralClips.Blink(period: 1f, lowOpacity: 0.5f));
        animation.AddClip(ProceduralClips.Frames("cut", new[] { second, first }, framesPerSecond: 2));

        animation.Play("blink");
        host.Advance(0.5);
        Assert.Equal(0.4f, image.color.a, 2);
        Assert.Equal(0.5f, text.color.a, 2);
        // Switching clips undoes the blink first, so the image is back at 0.8 as soon as the frame
        // clip shows its first sprite.
        animation.Play("cut");
        Assert.Same(second, image.sprite);
        Assert.Equal(0.8f, image.color.a);
        // At 2 frames a second each sprite lasts 0.5 s; the extra host frame carries the time
        // safely past the change.
        host.Advance(0.5 + HeadlessHost.FrameSeconds);
        Assert.Same(first, image.sprite);

        animation.Stop();
        Assert.Same(first, image.sprite);
    }

    [Fact]
    public void A_copy_shares_the_clips_but_not_the_playback()
    {
        animation.AddClip(ProceduralClips.Pulse());
        animation.Play("pulse");

        var copy = Component.Instantiate(animation);

        // The copy has its own list, so adding a clip to one object leaves the other alone. The
        // clip objects in the lists are shared, so a change made to a clip itself would reach
        // both.
        Assert.NotSame(animation.clips, copy.clips);
        Assert.Same(animation.clips[0], copy.clips[0]);
        Assert.False(copy.isPlaying);
    }
}

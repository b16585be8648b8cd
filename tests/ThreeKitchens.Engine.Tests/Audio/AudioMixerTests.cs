/*
 * Takes the place of an output device: sources are played, samples are pulled through
 * AudioMixer.Mix, and the values are checked. While outputAttached is true, voices move on only by
 * the samples pulled; one test sets it to false and lets the host's clock move them instead. A
 * stopped or muted source glides to silence, so tests pull extra frames before expecting zeros or
 * an ended voice.
 */
using ThreeKitchens.Engine.Audio;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Engine.Tests.Support;

namespace ThreeKitchens.Engine.Tests.Audio;

/// <summary>Mixing as an output device pulls it.</summary>
public sealed class AudioMixerTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the host exists by the time
    /// AudioMixer.current is read.
    /// </summary>
    private readonly HeadlessHost host = TestHost.Create();
    private readonly AudioMixer mixer;

    public AudioMixerTests()
    {
        mixer = AudioMixer.current;
        mixer.outputAttached = true;
    }

    public void Dispose() => host.Dispose();

    private static AudioSource Playing(AudioClip clip, float volume = 1f, bool loop = false)
    {
        var source = TestHost.Make<AudioSource>("speaker");
        source.clip = clip;
        source.volume = volume;
        source.loop = loop;
        source.Play();
        return source;
    }

    /// <summary>
    /// A frame is two floats, left then right, so frame n starts at index 2n and the even indexes
    /// are the left channel.
    /// </summary>
    private float[] Pull(int frames)
    {
        var buffer = new float[frames * 2];
        mixer.Mix(buffer);
        return buffer;
    }

    [Fact]
    public void A_clip_still_rendering_is_silent_and_then_plays_from_its_start()
    {
        using var gate = new ManualResetEventSlim();
        var clip = AudioClip.Lazy("slow", 1000, () => { gate.Wait(); return Enumerable.Repeat(0.4f, 1000).ToArray(); });
        var source = Playing(clip);

        Assert.All(Pull(512), s => Assert.Equal(0f, s));
        Assert.True(source.isPlaying);

        gate.Set();
        // Nothing here reads the clip's samples, so playing it with an output attached is what
        // started the render.
        Assert.True(SpinWait.SpinUntil(() => clip.isReady, TimeSpan.FromSeconds(30)), "the render never finished");
        // All 1000 frames are heard, so the 512 silent ones pulled during the render used up none
        // of the clip.
        Assert.All(Pull(1000), s => Assert.Equal(0.4f, s, 3));
        Assert.All(Pull(64), s => Assert.Equal(0f, s));
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Without_an_output_a_played_clip_is_never_rendered_and_still_ends_on_time()
    {
        mixer.outputAttached = false;
        int renders = 0;
        var clip = AudioClip.Lazy("unheard", AudioClip.DefaultFrequency / 2, () => { renders++; return new float[AudioClip.DefaultFrequency / 2]; });
        var source = Playing(clip);
        source.PlayOneShot(clip);

        // The clip lasts half a second, so it is still playing at 0.4 and over by 0.6, timed by
        // the host alone.
        host.Advance(0.4f);
        Assert.True(source.isPlaying);
        host.Advance(0.2f);

        Assert.False(source.isPlaying);
        Assert.False(clip.isReady);
        Assert.Equal(0, renders);
    }

    [Fact]
    public void Sources_are_summed_into_both_channels_at_their_volumes()
    {
        var clip = AudioSourceTests.Constant("dc", 0.4f, 1);
        Playing(clip, 0.5f);
        // The one-shot's volume multiplies the source's: 0.4 × 0.25 × 2 = 0.2, on top of 0.4 × 0.5
        // = 0.2 and 0.4 × 0.25 = 0.1.
        Playing(clip, 0.25f).PlayOneShot(clip, 2f);

        var frames = Pull(256);

        Assert.All(frames, s => Assert.Equal(0.2f + 0.1f + 0.2f, s, 4));
    }

    /// <summary>
    /// Four sources at 0.8 sum to 3.2. Master volumes of 1 and 0.5 still leave that above the
    /// ceiling of 0.9, while 0.1 brings it to 0.32, which passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.9f)]
    [InlineData(0.5f, 0.9f)]
    [InlineData(0.1f, 0.32f)]
    public void The_sum_never_passes_the_ceiling(float master, float expected)
    {
        mixer.masterVolume = master;
        var loud = AudioSourceTests.Constant("loud", 0.8f, 1);
        for (var i = 0; i < 4; i++) Playing(loud);

        var frames = Pull(4096);

        Assert.All(frames, s => Assert.InRange(s, -0.9f, 0.9f));
        // Only the last sample is held to the expected level; the earlier ones just have to stay
        // within the ceiling.
        Assert.Equal(expected, frames[^1], 2);
    }

    [Fact]
    public void A_muted_source_and_a_paused_mixer_are_silent()
    {
        var clip = AudioSourceTests.Constant("dc", 0.4f, 1);
        var muted = Playing(clip);
        muted.mute = true;
        Assert.All(Pull(2048).Skip(1024), s => Assert.Equal(0f, s));  // after the short glide down

        // Unmuted before the pause, so that the silence checked next is the pause's doing. No
        // frames are skipped this time: a paused mixer is silent from the first sample.
        muted.mute = false;
        mixer.paused = true;
        Assert.All(Pull(256), s => Assert.Equal(0f, s));
    }

    [Fact]
    public void Pulled_samples_move_the_voices_and_the_clip_ends_with_them()
    {
        // A tenth of a second is 4410 frames. After 4000 are pulled 410 remain, so frame 400 of
        // the next pull still sounds and frame 500 is silent.
        var source = Playing(AudioSourceTests.Constant("tenth", 0.3f, 0.1));

        Pull(4000);
        mixer.Advance(10);  // with an output attached only the pulled samples count
        Assert.True(source.isPlaying);

        var frames = Pull(1000);
        Assert.False(source.isPlaying);
        Assert.Equal(0.3f, frames[2 * 400], 4);
        Assert.Equal(0f, frames[2 * 500], 4);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_clip_released_when_silent_lets_its_samples_go_only_when_its_last_voice_ends(bool releasedWhenSilent)
    {
        int renders = 0;
        var clip = AudioClip.Lazy("tune", 256, () => { renders++; return Enumerable.Repeat(0.25f, 256).ToArray(); }, releasedWhenSilent: releasedWhenSilent);
        var first = Playing(clip, loop: true);
        var second = Playing(clip, loop: true);
        Assert.True(SpinWait.SpinUntil(() => clip.isReady, TimeSpan.FromSeconds(30)), "the render never finished");
        Pull(64);

        first.Stop();
        Pull(1024);
        // The second voice still reads the clip, so the first one's end must not release the
        // samples in either row.
        Assert.True(clip.isReady);
        second.Stop();
        Pull(1024);

        Assert.Equal(0, mixer.voiceCount);
        // Has to come before GetSamples, which renders a released clip again and accounts for the
        // second render counted below.
        Assert.Equal(!releasedWhenSilent, clip.isReady);
        Assert.Equal(0.25f, clip.GetSamples()[100], 3);
        Assert.Equal(releasedWhenSilent ? 2 : 1, renders);
    }

    [Fact]
    public void A_stopped_source_fades_out_instead_of_cutting()
    {
        var source = Playing(AudioSourceTests.Constant("dc", 0.5f, 1));
        Pull(512);

        source.Stop();
        var frames = Pull(1024);

        var left = frames.Where((_, i) => i % 2 == 0).ToArray();
        Assert.True(left[0] > 0.4f);
        // Falling from above 0.4 in steps under 0.01 takes more than 40 frames, so a hard cut
        // fails here.
        Assert.All(left.Zip(left.Skip(1)), p => Assert.True(Math.Abs(p.Second - p.First) < 0.01f));
        Assert.Equal(0f, left[^1]);
        Assert.Equal(0, mixer.voiceCount);
    }

    [Fact]
    public void A_looping_clip_reads_on_across_its_end()
    {
        // Sample i is i / 200, so the value tells the position: frame 99 gives 0.495, frame 100 is
        // back at 0, and frame 150 reads sample 50, 0.25. A gap or repeated sample at the seam
        // would shift these.
        var ramp = new AudioClip("ramp", Enumerable.Range(0, 100).Select(i => i / 200f).ToArray());
        Playing(ramp, loop: true);

        var left = Pull(250).Where((_, i) => i % 2 == 0).ToArray();

        Assert.Equal(0.495f, left[99], 4);
        Assert.Equal(0f, left[100], 4);
        Assert.Equal(0.25f, left[150], 4);
    }
}

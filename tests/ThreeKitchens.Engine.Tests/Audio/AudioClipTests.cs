/*
 * Checks how AudioClip turns float samples into 16-bit values and back, and when a lazy clip
 * produces them. A lazy clip is given its length up front and a render function that runs on the
 * first read, or on a worker after Prepare; isReady tells whether the samples are there.
 */
using ThreeKitchens.Engine.Audio;

namespace ThreeKitchens.Engine.Tests.Audio;

public sealed class AudioClipTests
{
    /// <summary>
    /// Full scale is 32767 both ways: 0.5 gives 16383.5, stored as 16384, and -1 gives -32767 and
    /// not -32768.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 16384)]
    [InlineData(-0.5f, -16384)]
    [InlineData(1f, 32767)]
    [InlineData(-1f, -32767)]
    [InlineData(2f, 32767)]        // clipped, never wrapped round
    [InlineData(-3f, -32767)]
    [InlineData(0.4f / 32767, 0)]  // under half a step rounds to silence
    [InlineData(0.6f / 32767, 1)]
    public void A_sample_is_stored_as_the_nearest_16_bit_value_within_full_scale(float sample, short stored)
    {
        Assert.Equal(stored, AudioClip.ToPcm(sample));
        Assert.Equal([stored], new AudioClip("one", [sample]).pcm.ToArray());
    }

    [Fact]
    public void The_samples_read_back_within_half_a_step_of_what_was_given()
    {
        // The ramp stops at ±0.999, so clipping adds nothing to the rounding error measured below.
        var given = Enumerable.Range(0, 2001).Select(i => (i - 1000) / 1000f * 0.999f).ToArray();

        var back = new AudioClip("ramp", given).GetSamples();

        Assert.Equal(given.Length, back.Length);
        Assert.All(given.Zip(back), pair => Assert.InRange(pair.Second - pair.First, -0.5f / 32767, 0.5f / 32767));
    }

    [Fact]
    public void A_lazy_clip_knows_its_length_at_once_and_renders_only_when_first_read_and_only_once()
    {
        int renders = 0;
        var clip = AudioClip.Lazy("later", 4410, () => { Interlocked.Increment(ref renders); return Enumerable.Repeat(0.25f, 4410).ToArray(); });

        // The length is in seconds: 4410 samples at 44100 a second make 0.1.
        Assert.Equal(0.1f, clip.length, 5);
        Assert.False(clip.isReady);
        Assert.Equal(0, renders);

        Assert.Equal(AudioClip.ToPcm(0.25f), clip.pcm[4409]);
        Assert.Equal(4410, clip.GetSamples().Length);
        Assert.True(clip.isReady);
        Assert.Equal(1, renders);
    }

    [Fact]
    public void A_lazy_clip_that_renders_another_length_than_it_promised_fails_when_read()
    {
        var clip = AudioClip.Lazy("liar", 100, () => new float[99]);

        // Lazy accepts the wrong render function without complaint; the mismatch shows only once
        // the samples are read.
        var e = Assert.Throws<InvalidOperationException>(() => clip.pcm.Length);
        Assert.Contains("liar", e.Message);
    }

    [Fact]
    public void Prepare_renders_on_a_worker_and_returns_before_the_render_ends()
    {
        using var gate = new ManualResetEventSlim();
        // The closed gate keeps the render from finishing, so isReady must still be false after
        // Prepare. Were Prepare to render on the calling thread, the test would hang here.
        var clip = AudioClip.Lazy("slow", 10, () => { gate.Wait(); return new float[10]; });

        clip.Prepare();
        clip.Prepare();
        Assert.False(clip.isReady);

        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => clip.isReady, TimeSpan.FromSeconds(30)), "the worker never finished the render");
    }
}

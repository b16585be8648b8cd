/*
 * Measures what the synthesiser renders by simple means: counted zero crossings for pitch,
 * averages for offset, and sample-to-sample change for brightness. Most tests render one
 * SynthLayer into an empty buffer through RenderLayer and examine the raw samples. The envelope is
 * stepped by itself through EnvelopeCursor, and whole recipes go through SoundSynth, which also
 * scales them to their peak.
 */
using ThreeKitchens.Engine.Audio.Synth;

namespace ThreeKitchens.Engine.Tests.Audio;

public sealed class SynthTests
{
    private const int Rate = 44100;

    private static float[] RenderLayer(SynthLayer layer, int samples)
    {
        // A new array is all zeros, so what is read back is this layer alone. Samples the layer
        // does not reach stay exactly 0, which the silence test relies on.
        var buffer = new float[samples];
        LayerRenderer.AddInto(layer, buffer, 0, Rate, wrap: false);
        return buffer;
    }

    /// <summary>Upward zero crossings in a span, a plain frequency measurement.</summary>
    private static int Cycles(ReadOnlySpan<float> s)
    {
        var count = 0;
        // Taking zero as part of the upper side counts a crossing that lands exactly on 0 once. A
        // wave that begins at 0 has no crossing there, so the count can fall one short of the
        // cycles played.
        for (var i = 1; i < s.Length; i++) if (s[i - 1] < 0 && s[i] >= 0) count++;
        return count;
    }

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Triangle)]
    [InlineData(Waveform.Saw)]
    public void A_steady_tone_runs_at_its_frequency(Waveform wave)
    {
        // One second of sound makes the count equal to the frequency in Hz, and the range allows
        // for cycles cut at either end.
        var s = RenderLayer(new SynthLayer { Wave = wave, Frequency = 440, Duration = 1, Envelope = Envelope.Gate }, Rate);
        Assert.InRange(Cycles(s), 437, 441);
    }

    [Theory]
    [InlineData(0.25)]
    [InlineData(0.5)]
    [InlineData(0.8)]
    public void A_pulse_of_any_width_is_centred_on_zero(double duty)
    {
        // 441 Hz gives 100 samples a cycle, so each duty falls on a whole sample. A plain +1/-1
        // pulse of duty 0.25 would average 0.25 - 0.75 = -0.5, so the offset has to be taken out.
        // The first tenth of a second is skipped to leave out the onset.
        var s = RenderLayer(new SynthLayer { Wave = Waveform.Square, Frequency = 441, Duty = duty, Duration = 1, Envelope = Envelope.Gate }, Rate);
        Assert.Equal(0, s.Skip(Rate / 10).Take(Rate / 2).Average(x => (double)x), 2);
    }

    [Fact]
    public void A_sweep_ends_at_its_end_frequency_and_holds_it()
    {
        // The first window tells the shape of the sweep. Rising by equal ratios, 200 Hz makes
        // about 23 cycles in 0.1 s; rising by equal Hz it would make 26 and fall outside the
        // range. The second window is 0.25 s at 800 Hz, hence 200 cycles.
        var layer = new SynthLayer { Frequency = 200, EndFrequency = 800, SweepTime = 0.5, Duration = 1, Envelope = Envelope.Gate };
        var s = RenderLayer(layer, Rate);
        Assert.InRange(Cycles(s.AsSpan(0, Rate / 10)), 19, 24);          // still near 200 Hz
        Assert.InRange(Cycles(s.AsSpan(Rate / 2, Rate / 4)), 198, 201); // 800 Hz from the end of the sweep on
    }

    [Theory]
    [InlineData(0.005, 0.5)]   // half-way up the attack
    [InlineData(0.010, 1.0)]   // the top
    [InlineData(0.060, 0.6)]   // half-way down the decay towards 0.2
    [InlineData(0.300, 0.2)]   // sustain
    [InlineData(0.550, 0.1)]   // half-way through the release
    [InlineData(0.700, 0.0)]   // done
    public void The_envelope_rises_decays_holds_and_releases(double t, double expected)
    {
        var cursor = new EnvelopeCursor(new Envelope(0.01, 0.1, 0.2, 0.1), heldSeconds: 0.5, Rate);
        var level = 0.0;
        // Next moves on one sample per call, so the loop makes one call more than t * Rate to read
        // the level at t itself. At 0.06 s half the decay has passed: 1 - 0.8 * 0.5 = 0.6.
        for (var i = 0; i <= (int)Math.Round(t * Rate); i++) level = cursor.Next();
        Assert.Equal(expected, level, 2);
    }

    [Fact]
    public void A_low_pass_darkens_and_a_high_pass_brightens_noise()
    {
        var noise = new SynthLayer { Wave = Waveform.Noise, Frequency = Rate, Duration = 0.5, Envelope = Envelope.Gate };
        // Dividing the mean step by the RMS level cancels loudness. Without it, a filter that only
        // made the noise quieter would seem to darken it.
        double Roughness(float[] s) => Enumerable.Range(1, s.Length - 1).Average(i => Math.Abs(s[i] - s[i - 1])) / Levels.Rms(s);

        var open = Roughness(RenderLayer(noise, Rate / 2));
        var low = Roughness(RenderLayer(noise with { LowPass = 500 }, Rate / 2));
        var high = Roughness(RenderLayer(noise with { HighPass = 8000 }, Rate / 2));

        Assert.True(low < open * 0.3, $"low-passed {low:0.000} vs open {open:0.000}");
        Assert.True(high > open * 1.1, $"high-passed {high:0.000} vs open {open:0.000}");
    }

    [Fact]
    public void A_recipe_renders_the_same_samples_every_time_scaled_to_its_peak()
    {
        var recipe = new SoundRecipe("test",
            new SynthLayer { Wave = Waveform.Noise, Frequency = 8000, Duration = 0.1, Seed = 7 },
            new SynthLayer { Wave = Waveform.Saw, Frequency = 330, EndFrequency = 110, Duration = 0.2, Start = 0.05, VibratoRate = 6, VibratoDepth = 0.5 })
        { Peak = 0.6 };

        // Noise is in the recipe so that equal renders also show that its random values repeat
        // from the seed.
        var first = SoundSynth.Render(recipe);
        var second = SoundSynth.Render(recipe);

        Assert.Equal(first.pcm.ToArray(), second.pcm.ToArray());
        Assert.Equal(0.6f, Levels.Peak(first.GetSamples()), 4);
        Assert.Equal(recipe.Length, first.length, 3);
    }

    [Fact]
    public void Noise_depends_on_its_seed()
    {
        var layer = new SynthLayer { Wave = Waveform.Noise, Frequency = Rate, Duration = 0.05 };
        Assert.NotEqual(RenderLayer(layer, 2000), RenderLayer(layer with { Seed = 2 }, 2000));
    }

    [Fact]
    public void A_layer_starts_and_ends_at_silence()
    {
        // Start puts the first sample at 0.01 * 44100 = 441. Sample 442 must still be close to
        // zero because the attack has barely begun, and a square wave without it would jump to
        // full level. The layer's Duration ends at 0.11 s, and by 0.24 s the release must be over.
        var s = RenderLayer(new SynthLayer { Wave = Waveform.Square, Frequency = 300, Duration = 0.1, Start = 0.01, Envelope = Envelope.Pad }, Rate / 2);
        Assert.All(s.Take(441), x => Assert.Equal(0f, x));
        Assert.True(Math.Abs(s[442]) < 0.01);
        Assert.All(s.Skip((int)(0.24 * Rate)), x => Assert.Equal(0f, x));
    }
}

namespace ThreeKitchens.Engine.Audio.Synth;

/// <summary>Renders one layer and adds it into a sample buffer.</summary>
public static class LayerRenderer
{
    private static readonly double SemitoneLog = Math.Log(2) / 12;

    /// <summary>
    /// Adds <paramref name="layer"/> into <paramref name="target"/> starting at <paramref name="offset"/> samples (the layer's own
    /// start offset is added to it). With <paramref name="wrap"/> the samples past the end continue at the buffer's start,
    /// which is how a loop carries the tails of its last notes into its first beat.
    /// </summary>
    public static void AddInto(SynthLayer layer, float[] target, int offset, int sampleRate, bool wrap)
    {
        var count = (int)Math.Ceiling(layer.AudibleLength * sampleRate);
        var first = offset + (int)Math.Round(layer.Start * sampleRate);
        var oscillator = new Oscillator(layer.Wave, layer.Duty, layer.Seed);
        var lowPass = new OnePoleFilter(layer.LowPass, sampleRate);
        var highPass = new OnePoleFilter(layer.HighPass, sampleRate);
        var envelope = new EnvelopeCursor(layer.Envelope, layer.Duration, sampleRate);
        var gain = layer.Gain;
        var noiseIsWhite = layer.Wave == Waveform.Noise && layer.Frequency >= sampleRate;

        // The sweep is exponential, so it is one multiplication a sample until it reaches its end pitch.
        var sweepSamples = (int)Math.Round((layer.SweepTime ?? layer.Length) * sampleRate);
        var sweepFactor = layer.EndFrequency is { } end && layer.Frequency > 0 && end > 0 && sweepSamples > 0
            ? Math.Pow(end / layer.Frequency, 1.0 / sweepSamples)
            : 1;
        var baseIncrement = layer.Frequency / sampleRate;

        var vibrato = layer.VibratoDepth != 0 && layer.VibratoRate > 0;
        var vibratoStep = layer.VibratoRate / sampleRate;
        var vibratoScale = layer.VibratoDepth * SemitoneLog;
        var tremolo = layer.TremoloDepth > 0 && layer.TremoloRate > 0;
        var tremoloStep = layer.TremoloRate / sampleRate;

        var index = wrap ? Modulo(first, target.Length) : first;
        for (var i = 0; i < count; i++, index++)
        {
            if (index >= target.Length)
            {
                if (!wrap) break;
                index -= target.Length;
            }

            var increment = noiseIsWhite ? 1 : baseIncrement;
            if (vibrato) increment *= FastExp(vibratoScale * SineTable.Cycle(vibratoStep * i));
            if (i < sweepSamples) baseIncrement *= sweepFactor;

            var sample = highPass.HighPass(lowPass.LowPass(oscillator.Next(increment)));
            var level = envelope.Next();
            if (index < 0) continue;

            if (tremolo) level *= 1 - layer.TremoloDepth * (0.5 - 0.5 * SineTable.Cycle(tremoloStep * i + 0.25));
            target[index] += (float)(sample * gain * level);
        }
    }

    // e^x for the small exponents of a vibrato (|x| < 0.1): the series to the fourth power is exact to 1e-7.
    private static double FastExp(double x) => 1 + x * (1 + x * (0.5 + x * (1.0 / 6 + x / 24)));

    private static int Modulo(int value, int length)
    {
        var m = value % length;
        return m < 0 ? m + length : m;
    }
}

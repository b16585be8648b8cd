using ThreeKitchens.Engine.Audio.Synth;

namespace ThreeKitchens.Engine.Audio.Music;

/// <summary>How a music voice sounds: every note of the voice is rendered as a synth layer with these settings.</summary>
public sealed record Instrument
{
    public Waveform Wave { get; init; } = Waveform.Triangle;

    public Envelope Envelope { get; init; } = Envelope.Pluck;

    public double Gain { get; init; } = 1;

    /// <summary>Fraction of the written note length that is held before the release.</summary>
    public double Legato { get; init; } = 0.9;

    public double LowPass { get; init; }

    public double HighPass { get; init; }

    public double VibratoRate { get; init; }

    public double VibratoDepth { get; init; }

    public double Duty { get; init; } = 0.5;

    /// <summary>A second oscillator this many cents above the first, for a fuller tone; 0 plays one oscillator.</summary>
    public double DetuneCents { get; init; }

    /// <summary>Each note starts this many semitones above its pitch and falls to it (a drum's thump).</summary>
    public double PitchDrop { get; init; }

    public double PitchDropTime { get; init; } = 0.05;

    internal IEnumerable<SynthLayer> LayersFor(NoteEvent note, double stepSeconds, int seed)
    {
        var held = Math.Max(0.01, note.Steps * stepSeconds * Legato);
        var start = PitchDrop != 0 ? note.Frequency * Math.Pow(2, PitchDrop / 12) : note.Frequency;
        var layer = new SynthLayer
        {
            Wave = Wave,
            Frequency = start,
            EndFrequency = PitchDrop != 0 ? note.Frequency : null,
            SweepTime = PitchDrop != 0 ? PitchDropTime : null,
            Duration = held,
            Envelope = Envelope,
            LowPass = LowPass,
            HighPass = HighPass,
            VibratoRate = VibratoRate,
            VibratoDepth = VibratoDepth,
            Duty = Duty,
            Gain = Gain * note.Velocity,
            Seed = seed,
        };
        yield return layer;
        if (DetuneCents != 0)
        {
            var factor = Math.Pow(2, DetuneCents / 1200);
            yield return layer with
            {
                Frequency = start * factor,
                EndFrequency = layer.EndFrequency * factor,
                Gain = layer.Gain * 0.7,
                Seed = seed + 7919,
            };
        }
    }
}

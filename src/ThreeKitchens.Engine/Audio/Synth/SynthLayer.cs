namespace ThreeKitchens.Engine.Audio.Synth;

/// <summary>One oscillator voice of an effect: a waveform shaped by an envelope, pitch movement and filters.</summary>
public sealed record SynthLayer
{
    public Waveform Wave { get; init; } = Waveform.Sine;

    /// <summary>Start frequency in Hz (for noise: the rate at which new random values are drawn).</summary>
    public double Frequency { get; init; } = 440;

    /// <summary>Frequency reached at the end of the sweep; null keeps the pitch steady.</summary>
    public double? EndFrequency { get; init; }

    /// <summary>Sweep time in seconds; null sweeps over the whole layer (held time and release).</summary>
    public double? SweepTime { get; init; }

    /// <summary>Held time in seconds; the envelope's release follows.</summary>
    public double Duration { get; init; } = 0.2;

    public Envelope Envelope { get; init; } = Envelope.Pluck;

    public double VibratoRate { get; init; }

    /// <summary>Vibrato depth in semitones.</summary>
    public double VibratoDepth { get; init; }

    public double TremoloRate { get; init; }

    /// <summary>Tremolo depth, 0 (none) to 1 (down to silence).</summary>
    public double TremoloDepth { get; init; }

    /// <summary>One-pole low-pass cut-off in Hz; 0 leaves the layer unfiltered.</summary>
    public double LowPass { get; init; }

    /// <summary>One-pole high-pass cut-off in Hz; 0 leaves the layer unfiltered.</summary>
    public double HighPass { get; init; }

    /// <summary>Pulse width of the square wave, 0..1.</summary>
    public double Duty { get; init; } = 0.5;

    public double Gain { get; init; } = 1;

    /// <summary>Start offset in seconds within the effect.</summary>
    public double Start { get; init; }

    /// <summary>Seed of the noise generator, so the same recipe always renders the same samples.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Length in seconds from the layer's own start to the end of its release.</summary>
    public double Length => Duration + Envelope.SafeRelease;

    /// <summary>Length in seconds from the layer's own start to lasting silence (a sound that dies away while held ends early).</summary>
    public double AudibleLength => Envelope.SilentAfter(Duration);
}

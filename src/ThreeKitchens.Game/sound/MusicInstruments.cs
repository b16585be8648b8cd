/*
 * Gives MusicTracks its sounds: a synth waveform each, shaped by an envelope, filters and gain.
 * The percussion has a sustain of 0, so a hit fades by itself, while the pitched instruments keep
 * some level until release. The instances are shared between tunes, so an edit is heard in each
 * tune that uses the instrument; a tune that wants a variation takes a copy through a with
 * expression.
 */
using ThreeKitchens.Engine.Audio.Music;
using ThreeKitchens.Engine.Audio.Synth;
using static ThreeKitchens.Game.sound.RecipeKit;

namespace ThreeKitchens.Game.sound;

/// <summary>The instruments the tunes are played on.</summary>
internal static class MusicInstruments
{
    /// <summary>
    /// Two tunes lower the gain on a copy, so this 1.0 is heard as it stands in the other three.
    /// </summary>
    public static readonly Instrument Kick = new()
    {
        Wave = Waveform.Sine, Envelope = Env(0.001, 0.16, 0, 0.05), PitchDrop = 24, PitchDropTime = 0.045, Gain = 1.0,
    };

    public static readonly Instrument Snare = new()
    {
        Wave = Waveform.Noise, Envelope = Env(0.001, 0.11, 0, 0.05), HighPass = 1200, LowPass = 8000, Gain = 0.45,
    };

    public static readonly Instrument HiHat = new()
    {
        Wave = Waveform.Noise, Envelope = Env(0.001, 0.03, 0, 0.02), HighPass = 7000, Gain = 0.22,
    };

    /// <summary>
    /// The attack of 0.012 s is twelve times the hi-hat's 0.001, so the grain swells in instead of
    /// ticking.
    /// </summary>
    public static readonly Instrument Shaker = new()
    {
        Wave = Waveform.Noise, Envelope = Env(0.012, 0.04, 0, 0.03), HighPass = 4500, LowPass = 11000, Gain = 0.18,
    };

    public static readonly Instrument WoodBlock = new()
    {
        Wave = Waveform.Triangle, Envelope = Env(0.001, 0.045, 0, 0.02), PitchDrop = 5, PitchDropTime = 0.01, Gain = 0.3,
    };

    public static readonly Instrument Bass = new()
    {
        Wave = Waveform.Square, Envelope = Env(0.004, 0.18, 0.55, 0.05), LowPass = 700, Gain = 0.55, Legato = 0.85,
    };

    public static readonly Instrument RoundBass = new()
    {
        Wave = Waveform.Triangle, Envelope = Env(0.006, 0.3, 0.6, 0.08), LowPass = 900, Gain = 0.9, Legato = 0.9,
    };

    public static readonly Instrument PluckLead = new()
    {
        Wave = Waveform.Square, Duty = 0.25, Envelope = Env(0.004, 0.22, 0.35, 0.08), LowPass = 3800, VibratoRate = 5.5, VibratoDepth = 0.08, Gain = 0.42,
    };

    public static readonly Instrument Flute = new()
    {
        Wave = Waveform.Triangle, Envelope = Env(0.04, 0.15, 0.75, 0.12), LowPass = 4000, VibratoRate = 5, VibratoDepth = 0.15, Gain = 0.6,
    };

    public static readonly Instrument Fiddle = new()
    {
        Wave = Waveform.Saw, Envelope = Env(0.03, 0.1, 0.7, 0.08), LowPass = 2600, VibratoRate = 6, VibratoDepth = 0.18, Gain = 0.35, DetuneCents = 6,
    };

    /// <summary>
    /// 1203 cents is an octave (1200) plus 3, a frequency ratio of about 2.003, unlike the few
    /// cents of the other detuned instruments.
    /// </summary>
    public static readonly Instrument SteelPan = new()
    {
        Wave = Waveform.Sine, Envelope = Env(0.002, 0.35, 0.15, 0.15), DetuneCents = 1203, Gain = 0.6, Legato = 0.8,
    };

    public static readonly Instrument Synth = new()
    {
        Wave = Waveform.Saw, Envelope = Env(0.003, 0.15, 0.3, 0.06), LowPass = 2800, DetuneCents = 9, Gain = 0.32, Legato = 0.8,
    };

    /// <summary>
    /// Plays three-note chords, so the gain is low: three notes at 0.2 sum to 0.6, the gain of a
    /// single flute note.
    /// </summary>
    public static readonly Instrument Stab = new()
    {
        Wave = Waveform.Triangle, Envelope = Env(0.004, 0.1, 0.25, 0.05), LowPass = 3000, Gain = 0.2, Legato = 0.7,
    };

    public static readonly Instrument SquareStab = new()
    {
        Wave = Waveform.Square, Envelope = Env(0.003, 0.08, 0.2, 0.04), LowPass = 1800, Gain = 0.12, Legato = 0.6,
    };

    public static readonly Instrument Accordion = new()
    {
        Wave = Waveform.Saw, Envelope = Env(0.01, 0.08, 0.6, 0.05), LowPass = 1600, DetuneCents = 12, Gain = 0.13, Legato = 0.75,
    };

    public static readonly Instrument Pluck = new()
    {
        Wave = Waveform.Sine, Envelope = Env(0.002, 0.2, 0.1, 0.08), Gain = 0.3, Legato = 0.9,
    };
}

using ThreeKitchens.Engine.Audio.Music;
using ThreeKitchens.Engine.Audio.Synth;

namespace ThreeKitchens.Game.sound;

/// <summary>Shorthands the sound recipes are written with.</summary>
internal static class RecipeKit
{
    public const double White = 44100;

    /// <summary>Frequency of a note name such as "A4".</summary>
    public static double Pitch(string note) => NotePattern.Frequency(note);

    public static Envelope Env(double attack, double decay, double sustain, double release) => new(attack, decay, sustain, release);

    /// <summary>A struck tone that dies away over <paramref name="decay"/> seconds.</summary>
    public static SynthLayer Ping(double frequency, double decay, double start = 0, double gain = 1, Waveform wave = Waveform.Sine) => new()
    {
        Wave = wave,
        Frequency = frequency,
        Duration = decay,
        Envelope = Env(0.001, decay, 0, decay * 0.4),
        Start = start,
        Gain = gain,
    };

    /// <summary>A held tone with its own envelope.</summary>
    public static SynthLayer Tone(Waveform wave, double frequency, double duration, double start = 0, double gain = 1, Envelope? envelope = null) => new()
    {
        Wave = wave,
        Frequency = frequency,
        Duration = duration,
        Envelope = envelope ?? Env(0.005, 0.05, 0.8, 0.05),
        Start = start,
        Gain = gain,
    };

    /// <summary>A tone gliding from one pitch to another over its whole length.</summary>
    public static SynthLayer Glide(Waveform wave, double from, double to, double duration, double start = 0, double gain = 1, Envelope? envelope = null) =>
        Tone(wave, from, duration, start, gain, envelope) with { EndFrequency = to };

    /// <summary>Band-limited noise: <paramref name="highPass"/> and <paramref name="lowPass"/> in Hz, 0 for open.</summary>
    public static SynthLayer Noise(double duration, double start = 0, double gain = 1, double highPass = 0, double lowPass = 0,
        Envelope? envelope = null, int seed = 1, double rate = White) => new()
    {
        Wave = Waveform.Noise,
        Frequency = rate,
        Duration = duration,
        Envelope = envelope ?? Env(0.002, 0.03, 0.6, 0.05),
        HighPass = highPass,
        LowPass = lowPass,
        Start = start,
        Gain = gain,
        Seed = seed,
    };

    /// <summary>A bell or glass: a sine with the inharmonic partials of a struck bar, the higher ones dying first.</summary>
    public static IEnumerable<SynthLayer> Bell(double frequency, double decay, double start = 0, double gain = 1)
    {
        yield return Ping(frequency, decay, start, gain);
        yield return Ping(frequency * 2.76, decay * 0.55, start, gain * 0.45);
        yield return Ping(frequency * 5.40, decay * 0.3, start, gain * 0.22);
        yield return Ping(frequency * 8.93, decay * 0.15, start, gain * 0.1);
    }

    /// <summary>A coin: two quick bright notes, the second held a little, each with a metallic edge.</summary>
    public static IEnumerable<SynthLayer> Coin(double first, double second, double start = 0, double gain = 1)
    {
        yield return Ping(first, 0.07, start, gain * 0.7, Waveform.Square) with { LowPass = 6000, Duty = 0.25 };
        yield return Ping(second, 0.35, start + 0.07, gain, Waveform.Square) with { LowPass = 7000, Duty = 0.25 };
        yield return Ping(second * 2, 0.25, start + 0.07, gain * 0.35);
        yield return Ping(second * 3.01, 0.12, start + 0.07, gain * 0.2);
    }

    /// <summary>A short knock on wood: a hollow body tone and the click of the strike.</summary>
    public static IEnumerable<SynthLayer> Knock(double pitch, double start = 0, double gain = 1, int seed = 1)
    {
        yield return Glide(Waveform.Triangle, pitch * 1.6, pitch, 0.01, start, gain, Env(0.001, 0.05, 0, 0.03)) with { SweepTime = 0.015 };
        yield return Glide(Waveform.Sine, pitch * 0.5, pitch * 0.42, 0.02, start, gain * 0.8, Env(0.001, 0.07, 0, 0.03));
        yield return Noise(0.004, start, gain * 0.5, highPass: 1500, lowPass: 6000, envelope: Env(0.001, 0.008, 0, 0.008), seed: seed);
    }

    /// <summary>A dull thump: a falling low sine with a muffled noise burst.</summary>
    public static IEnumerable<SynthLayer> Thud(double pitch, double start = 0, double gain = 1, int seed = 1)
    {
        yield return Glide(Waveform.Sine, pitch * 2.2, pitch, 0.03, start, gain, Env(0.001, 0.16, 0, 0.06)) with { SweepTime = 0.05 };
        yield return Noise(0.03, start, gain * 0.6, lowPass: 700, envelope: Env(0.001, 0.06, 0, 0.04), seed: seed);
    }

    /// <summary>Air moving past: noise whose brightness sweeps from <paramref name="fromRate"/> to <paramref name="toRate"/>.</summary>
    public static SynthLayer Whoosh(double fromRate, double toRate, double duration, double start = 0, double gain = 1, int seed = 1) => new()
    {
        Wave = Waveform.Noise,
        Frequency = fromRate,
        EndFrequency = toRate,
        Duration = duration * 0.55,
        Envelope = Env(duration * 0.4, duration * 0.15, 0.7, duration * 0.45),
        LowPass = 9000,
        HighPass = 300,
        Start = start,
        Gain = gain,
        Seed = seed,
    };

    /// <summary>
    /// Many small copies of a sound strewn over <paramref name="span"/> seconds: crackles, bubbles, glitter.
    /// The same seed always strews them the same way.
    /// </summary>
    public static IEnumerable<SynthLayer> Scatter(int count, double span, int seed, Func<Random, int, SynthLayer> make, double start = 0)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var layer = make(random, i);
            yield return layer with { Start = start + layer.Start + random.NextDouble() * span, Seed = seed * 31 + i };
        }
    }
}

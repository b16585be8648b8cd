using ThreeKitchens.Engine.Audio.Synth;
using static ThreeKitchens.Game.sound.RecipeKit;

namespace ThreeKitchens.Game.sound;

/// <summary>
/// Customer voices built the way a voice is: the harmonics of a pitch, each weighted by the vowel's formants (the
/// resonances of the mouth), so "a", "o" and a hummed "m" sound like vowels rather than a buzzer. A figure's voice
/// sets its pitch, the size of its mouth (formants), how breathy it is and its vibrato.
/// </summary>
internal static class VoiceKit
{
    /// <summary>The voice of one kind of figure.</summary>
    public sealed record Figure(double pitch, double formantScale, double breath, double vibratoRate, double vibratoDepth, double tilt);

    /// <summary>One syllable: its vowel, its pitch from and to (times the figure's pitch), when it starts and how long it lasts.</summary>
    public readonly record struct Sound(char vowel, double from, double to, double start, double duration, double gain = 1, double growl = 0);

    // First three formants (Hz) of a grown man's vowels; a smaller mouth raises them all.
    private static readonly Dictionary<char, (double f1, double f2, double f3)> Formants = new()
    {
        ['a'] = (730, 1090, 2440),
        ['e'] = (530, 1840, 2480),
        ['i'] = (300, 2200, 2950),
        ['o'] = (570, 840, 2410),
        ['u'] = (320, 870, 2240),
        // A hum through closed lips: one low resonance, the rest muffled.
        ['m'] = (260, 1150, 2300),
    };

    private const double HighestHarmonic = 4200;

    public static IEnumerable<SynthLayer> Speak(Figure figure, Envelope envelope, params Sound[] sounds) =>
        sounds.SelectMany(s => Syllable(figure, envelope, s));

    private static IEnumerable<SynthLayer> Syllable(Figure figure, Envelope envelope, Sound s)
    {
        var (f1, f2, f3) = Formants[s.vowel];
        (f1, f2, f3) = (f1 * figure.formantScale, f2 * figure.formantScale, f3 * figure.formantScale);
        bool hum = s.vowel == 'm';
        double from = s.from * figure.pitch, to = s.to * figure.pitch;
        double middle = Math.Sqrt(from * to);
        for (int k = 1; k * Math.Max(from, to) < HighestHarmonic; k++)
        {
            double f = k * middle;
            double shape = Resonance(f, f1, 110) + (hum ? 0.08 : 0.7) * Resonance(f, f2, 150) + (hum ? 0.03 : 0.35) * Resonance(f, f3, 220);
            double amplitude = shape * Math.Pow(k, -figure.tilt);
            if (amplitude < 0.004) continue;
            yield return new SynthLayer
            {
                Wave = Waveform.Sine,
                Frequency = k * from,
                EndFrequency = k * to,
                SweepTime = s.duration,
                Duration = s.duration,
                Envelope = envelope,
                VibratoRate = figure.vibratoRate,
                VibratoDepth = figure.vibratoDepth,
                TremoloRate = s.growl > 0 ? 28 : 0,
                TremoloDepth = s.growl,
                Start = s.start,
                Gain = s.gain * amplitude,
                Seed = k,
            };
        }
        // Breath: a little air through the upper formants, more for a breathy voice.
        if (figure.breath > 0)
            yield return Noise(s.duration, s.start, s.gain * figure.breath, highPass: f2 * 0.8, lowPass: f3 * 1.3, envelope: envelope, seed: (int)(from * 7) + s.vowel);
    }

    private static double Resonance(double f, double centre, double width) => 1 / (1 + (f - centre) * (f - centre) / (width * width));

    /// <summary>A short puff of air before an angry word.</summary>
    public static SynthLayer Huff(double start, double gain, int seed) =>
        Noise(0.07, start, gain, highPass: 400, lowPass: 1500, envelope: Env(0.004, 0.05, 0.3, 0.04), seed: seed);
}

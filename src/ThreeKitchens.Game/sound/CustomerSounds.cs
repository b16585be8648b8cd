using ThreeKitchens.Engine.Audio.Synth;
using static ThreeKitchens.Game.sound.RecipeKit;
using static ThreeKitchens.Game.sound.VoiceKit;

namespace ThreeKitchens.Game.sound;

/// <summary>
/// Customers: their voices and their coming and going. A woman's voice sits higher than a man's and also comes from a
/// smaller mouth (higher formants), breathier and with a quicker vibrato. Each mood has its own rhythm and shape:
/// happy is quick bouncing syllables that rise, waiting a long soft hum that asks, angry a huff and a hard falling word.
/// </summary>
internal static class CustomerSounds
{
    private static readonly Figure Male = new(pitch: 128, formantScale: 1.0, breath: 0.02, vibratoRate: 5.2, vibratoDepth: 0.18, tilt: 1.0);
    private static readonly Figure Female = new(pitch: 222, formantScale: 1.17, breath: 0.07, vibratoRate: 6.4, vibratoDepth: 0.28, tilt: 1.25);

    // Quick and springy, soft and slow to swell, and hard-edged.
    private static readonly Envelope Bouncy = Env(0.012, 0.05, 0.75, 0.05);
    private static readonly Envelope Hummed = Env(0.07, 0.1, 0.85, 0.12);
    private static readonly Envelope Hard = Env(0.004, 0.07, 0.8, 0.06);

    public static IReadOnlyList<SoundRecipe> All =>
    [
        .. Voices("male", Male, 1.0),
        .. Voices("female", Female, 1.18),

        // The shop bell as someone comes in, and a parting chime.
        new("customerEnter_0", [.. Bell(Pitch("E6"), 0.4, 0, 0.7), .. Bell(Pitch("A6"), 0.45, 0.09, 0.6)]) { Peak = 0.6 },
        new("customerEnter_1", [.. Bell(Pitch("G6"), 0.35, 0, 0.6), .. Bell(Pitch("G6"), 0.35, 0.07, 0.4), .. Bell(Pitch("D7"), 0.4, 0.14, 0.4)]) { Peak = 0.6 },
        new("customerLeave_0", [Ping(Pitch("A5"), 0.25, 0, 0.7, Waveform.Triangle), Ping(Pitch("E5"), 0.35, 0.14, 0.7, Waveform.Triangle),
            Whoosh(4000, 1500, 0.3, start: 0.05, gain: 0.2, seed: 301)]) { Peak = 0.6 },
        new("customerLeave_1", [Ping(Pitch("G5"), 0.25, 0, 0.7, Waveform.Triangle), Ping(Pitch("D5"), 0.35, 0.14, 0.7, Waveform.Triangle),
            Whoosh(3500, 1200, 0.3, start: 0.05, gain: 0.2, seed: 302)]) { Peak = 0.6 },
    ];

    /// <param name="leap">How far the figure's pitch leaps when it is pleased: women's voices sing-song a little more.</param>
    private static IEnumerable<SoundRecipe> Voices(string who, Figure v, double leap)
    {
        // Happy: quick syllables with gaps between, rising to the last ("hey-yay!", "oo-la-lee!", "wo-ow!").
        yield return new($"{who}Happy_0", [.. Speak(v, Bouncy, new('e', 1.1, 1.25, 0, 0.08), new('a', 1.3 * leap, 1.75 * leap, 0.12, 0.2))]) { Peak = 0.7 };
        yield return new($"{who}Happy_1", [.. Speak(v, Bouncy, new('u', 1.0, 1.05, 0, 0.07), new('a', 1.3, 1.4 * leap, 0.1, 0.07),
            new('i', 1.55 * leap, 1.95 * leap, 0.2, 0.15))]) { Peak = 0.7 };
        yield return new($"{who}Happy_2", [.. Speak(v, Bouncy, new('o', 1.15, 1.8 * leap, 0, 0.12), new('a', 1.8 * leap, 1.5, 0.11, 0.16),
            new('u', 1.5, 1.2, 0.26, 0.08, 0.7))]) { Peak = 0.7 };
        // Angry: a huff, then a hard, short word falling low and rough ("hmph!", "ugh-UH!", "grr...").
        yield return new($"{who}Angry_0", [VoiceKit.Huff(0, 0.2, 11), .. Speak(v, Hard, new Sound('o', 1.35, 0.72, 0.05, 0.22, 1, growl: 0.45))]) { Peak = 0.7 };
        yield return new($"{who}Angry_1", [.. Speak(v, Hard, new('a', 1.2, 1.1, 0, 0.07, 0.8, growl: 0.3), new('o', 1.3, 0.7, 0.12, 0.26, 1, growl: 0.55))]) { Peak = 0.7 };
        yield return new($"{who}Angry_2", [VoiceKit.Huff(0, 0.15, 12), .. Speak(v, Hard, new Sound('o', 0.95, 0.68, 0.04, 0.42, 1, growl: 0.35))]) { Peak = 0.7 };
        // Waiting: a long, soft hum through closed lips that lifts at the end, asking ("hmmm?", "uh... hm?").
        yield return new($"{who}Waiting_0", [.. Speak(v, Hummed, new('m', 1.0, 1.0, 0, 0.24), new('m', 1.0, 1.3, 0.22, 0.22))]) { Peak = 0.6 };
        yield return new($"{who}Waiting_1", [.. Speak(v, Hummed, new('u', 1.05, 0.97, 0, 0.15), new('m', 0.97, 1.35, 0.3, 0.24))]) { Peak = 0.6 };
    }
}

using ThreeKitchens.Engine.Audio.Synth;
using static ThreeKitchens.Game.sound.RecipeKit;

namespace ThreeKitchens.Game.sound;

/// <summary>Customers: their voices and their coming and going. Women's voices sit about an octave above men's.</summary>
internal static class CustomerSounds
{
    private const double Male = 1.0;
    private const double Female = 1.85;

    public static IReadOnlyList<SoundRecipe> All =>
    [
        .. Voices("male", Male),
        .. Voices("female", Female),

        // The shop bell as someone comes in, and a parting chime.
        new("customerEnter_0", [.. Bell(Pitch("E6"), 0.4, 0, 0.7), .. Bell(Pitch("A6"), 0.45, 0.09, 0.6)]) { Peak = 0.6 },
        new("customerEnter_1", [.. Bell(Pitch("G6"), 0.35, 0, 0.6), .. Bell(Pitch("G6"), 0.35, 0.07, 0.4), .. Bell(Pitch("D7"), 0.4, 0.14, 0.4)]) { Peak = 0.6 },
        new("customerLeave_0", [Ping(Pitch("A5"), 0.25, 0, 0.7, Waveform.Triangle), Ping(Pitch("E5"), 0.35, 0.14, 0.7, Waveform.Triangle),
            Whoosh(4000, 1500, 0.3, start: 0.05, gain: 0.2, seed: 301)]) { Peak = 0.6 },
        new("customerLeave_1", [Ping(Pitch("G5"), 0.25, 0, 0.7, Waveform.Triangle), Ping(Pitch("D5"), 0.35, 0.14, 0.7, Waveform.Triangle),
            Whoosh(3500, 1200, 0.3, start: 0.05, gain: 0.2, seed: 302)]) { Peak = 0.6 },
    ];

    private static IEnumerable<SoundRecipe> Voices(string who, double pitch)
    {
        var bright = pitch > 1 ? 1.5 : 1.0;
        // Happy: bright syllables rising ("hey-hey!", "mm-hm!", "oo-ooh!").
        yield return new($"{who}Happy_0", [.. Syllable(170 * pitch, 230 * pitch, 0.09, 0, 1, bright), .. Syllable(210 * pitch, 330 * pitch, 0.14, 0.14, 1, bright)]) { Peak = 0.7 };
        yield return new($"{who}Happy_1", [.. Syllable(150 * pitch, 170 * pitch, 0.1, 0, 0.8, bright * 0.8), .. Syllable(200 * pitch, 300 * pitch, 0.18, 0.13, 1, bright)]) { Peak = 0.7 };
        yield return new($"{who}Happy_2", [.. Syllable(190 * pitch, 260 * pitch, 0.12, 0, 1, bright), .. Syllable(260 * pitch, 360 * pitch, 0.1, 0.16, 0.9, bright),
            .. Syllable(330 * pitch, 300 * pitch, 0.08, 0.3, 0.7, bright)]) { Peak = 0.7 };
        // Angry: low falling growls ("hmph!", "ugh", "grr-uh").
        yield return new($"{who}Angry_0", [.. Syllable(210 * pitch, 110 * pitch, 0.28, 0, 1, bright * 0.8, growl: 0.55)]) { Peak = 0.7 };
        yield return new($"{who}Angry_1", [.. Syllable(160 * pitch, 140 * pitch, 0.08, 0, 0.8, bright * 0.7, growl: 0.4),
            .. Syllable(175 * pitch, 95 * pitch, 0.25, 0.13, 1, bright * 0.8, growl: 0.6)]) { Peak = 0.7 };
        yield return new($"{who}Angry_2", [.. Syllable(140 * pitch, 100 * pitch, 0.35, 0, 1, bright * 0.7, growl: 0.7)]) { Peak = 0.7 };
        // Waiting: a muffled questioning "hmm?" or "mm-hmm?".
        yield return new($"{who}Waiting_0", [.. Syllable(150 * pitch, 150 * pitch, 0.12, 0, 0.8, bright * 0.6), .. Syllable(150 * pitch, 215 * pitch, 0.16, 0.12, 0.9, bright * 0.6)]) { Peak = 0.6 };
        yield return new($"{who}Waiting_1", [.. Syllable(170 * pitch, 150 * pitch, 0.1, 0, 0.8, bright * 0.6), .. Syllable(165 * pitch, 240 * pitch, 0.2, 0.16, 0.8, bright * 0.6)]) { Peak = 0.6 };
    }
}

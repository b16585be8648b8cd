/*
 * Defines the kitchen's sound effects as synthesized recipes, each a name with the layers that are
 * mixed to make it. Helpers from RecipeKit supply the layers: those spread with two dots give
 * several at once, while Noise, Glide, Tone, Ping and Whoosh give a single one, which a "with"
 * expression can then adjust. Recipes that set no Peak keep the default of SoundRecipe. Bubble is
 * the one helper kept here, shared by the boiling and the sauce sounds. Each seed is written once
 * in the table, so a new noisy layer should take an unused number.
 */
using ThreeKitchens.Engine.Audio.Synth;
using static ThreeKitchens.Game.sound.RecipeKit;

namespace ThreeKitchens.Game.sound;

/// <summary>Stoves, plates, machines and the bin.</summary>
internal static class KitchenSounds
{
    /// <summary>
    /// The list and its recipes are built anew on each read, so a caller that needs them repeatedly
    /// should keep the result. In the scattered layers the random draws set ranges: boiling bubbles
    /// start at 240 to 600 and, as Bubble sweeps to 2.4 times its pitch, end at 576 to 1440. The
    /// salad's first scatter spaces its strokes evenly through i * 0.12, giving 0, 0.12 and so on
    /// up to 0.6. The oven's second tone is 150.5, not 150, so its second harmonic, 301, beats
    /// slowly against the first tone's third, 300.
    /// </summary>
    public static IReadOnlyList<SoundRecipe> All =>
    [
        // Tapping and placing things on the counter.
        new("itemTap", [.. Knock(820, seed: 101)]) { Peak = 0.75 },
        new("itemPick", [Glide(Waveform.Sine, 600, 1150, 0.03, envelope: Env(0.002, 0.07, 0, 0.03)) with { SweepTime = 0.04 },
            .. Knock(1200, gain: 0.4, seed: 102)]) { Peak = 0.7 },
        new("itemPlaced_0", [.. Thud(190, seed: 103), .. Knock(700, start: 0.005, gain: 0.35, seed: 104)]) { Peak = 0.75 },
        new("itemPlaced_1", [.. Thud(160, seed: 105), Ping(1900, 0.08, start: 0.004, gain: 0.25)]) { Peak = 0.75 },
        // A plate set down: the clink of china over a soft knock.
        new("placePlate", [.. Bell(2350, 0.22, 0, 0.55), Ping(3170, 0.15, 0.002, 0.3), .. Thud(220, gain: 0.5, seed: 106)]) { Peak = 0.7 },
        new("cakeOrPiePlace", [.. Thud(120, seed: 107), Noise(0.06, gain: 0.5, lowPass: 1400, highPass: 200, envelope: Env(0.004, 0.08, 0.2, 0.06), seed: 108)]) { Peak = 0.75 },

        // Hot food: a grill sizzle, a fryer, a boil.
        new("grilling", [Noise(0.75, gain: 0.45, highPass: 2500, lowPass: 11000, envelope: Env(0.03, 0.2, 0.6, 0.35), seed: 111) with { TremoloRate = 9, TremoloDepth = 0.3 },
            .. Scatter(40, 1.0, 112, (r, i) => Noise(0.003, gain: 0.5 + r.NextDouble() * 0.5, highPass: 3000, envelope: Env(0.0005, 0.006 + r.NextDouble() * 0.01, 0, 0.004))),
            .. Thud(150, gain: 0.3, seed: 113)]),
        new("frying", [Noise(0.9, gain: 0.5, highPass: 1200, lowPass: 7000, envelope: Env(0.05, 0.2, 0.7, 0.35), seed: 121) with { TremoloRate = 14, TremoloDepth = 0.35 },
            .. Scatter(60, 1.2, 122, (r, i) => Noise(0.004, gain: 0.4 + r.NextDouble() * 0.6, highPass: 1800, lowPass: 9000, envelope: Env(0.0005, 0.012, 0, 0.006))),
            .. Scatter(12, 1.1, 123, (r, i) => Glide(Waveform.Sine, 500 + r.NextDouble() * 300, 900 + r.NextDouble() * 400, 0.015, gain: 0.15, envelope: Env(0.002, 0.02, 0, 0.01)))]),
        new("boiling", [Noise(1.1, gain: 0.25, rate: 260, lowPass: 500, envelope: Env(0.15, 0.2, 0.8, 0.3), seed: 131),
            .. Scatter(26, 1.15, 132, (r, i) => Bubble(240 + r.NextDouble() * 360, 0.5 + r.NextDouble() * 0.5))]),

        // Cooking results.
        new("itemCook", [.. Bell(Pitch("A6"), 0.9, 0, 1), .. Bell(Pitch("A5"), 0.8, 0, 0.35)]) { Peak = 0.75 },
        new("fryingComplete", [.. Bell(Pitch("E6"), 0.5, 0, 0.9), .. Bell(Pitch("C6"), 0.8, 0.18, 0.9)]) { Peak = 0.75 },
        new("itemBurnt", [Glide(Waveform.Saw, 330, 110, 0.45, gain: 0.5, envelope: Env(0.01, 0.1, 0.7, 0.2)) with { LowPass = 900, VibratoRate = 9, VibratoDepth = 0.4 },
            Noise(0.5, gain: 0.6, highPass: 600, lowPass: 4000, envelope: Env(0.08, 0.2, 0.5, 0.3), seed: 141),
            .. Scatter(20, 0.5, 142, (r, i) => Noise(0.003, gain: 0.5, highPass: 2500, envelope: Env(0.0005, 0.008, 0, 0.004)))]),

        // The bin: a thud with a rattle of the lid.
        new("trash_0", [.. Thud(75, seed: 151), Noise(0.05, gain: 0.5, lowPass: 2500, highPass: 300, envelope: Env(0.002, 0.1, 0.1, 0.08), seed: 152),
            .. Scatter(4, 0.12, 153, (r, i) => Ping(620 + r.NextDouble() * 500, 0.05, gain: 0.2, wave: Waveform.Triangle), start: 0.03)]) { Peak = 0.8 },
        new("trash_1", [.. Thud(62, seed: 154), .. Thud(95, start: 0.09, gain: 0.5, seed: 155),
            Noise(0.08, gain: 0.4, lowPass: 1800, highPass: 200, envelope: Env(0.002, 0.12, 0.1, 0.08), seed: 156)]) { Peak = 0.8 },
        new("itemThrow", [Whoosh(2500, 9500, 0.2, gain: 0.7, seed: 161)]) { Peak = 0.65 },

        // Serving.
        new("orderServe", [Whoosh(3000, 8000, 0.14, gain: 0.4, seed: 171), .. Bell(Pitch("C7"), 0.35, 0.1, 0.7), .. Bell(Pitch("G6"), 0.35, 0.1, 0.4)]) { Peak = 0.7 },
        new("itemRecieve", [Glide(Waveform.Sine, 880, 1320, 0.04, envelope: Env(0.002, 0.1, 0, 0.04)) with { SweepTime = 0.03 },
            Ping(Pitch("E6"), 0.12, 0.04, 0.4, Waveform.Triangle)]) { Peak = 0.7 },
        new("orderGoing", [Whoosh(7000, 1800, 0.3, gain: 0.6, seed: 181)]) { Peak = 0.6 },

        // Pouring: running liquid with the glass's note rising as it fills.
        new("pouring", [Noise(0.9, gain: 0.6, rate: 9000, highPass: 700, lowPass: 3500, envelope: Env(0.06, 0.1, 0.8, 0.2), seed: 191) with { TremoloRate = 11, TremoloDepth = 0.45 },
            Glide(Waveform.Sine, 420, 1250, 0.9, gain: 0.18, envelope: Env(0.1, 0.1, 0.8, 0.2)) with { VibratoRate = 13, VibratoDepth = 0.5 }]),
        new("saucePouring", [Noise(0.7, gain: 0.5, rate: 2500, lowPass: 1100, envelope: Env(0.05, 0.1, 0.8, 0.2), seed: 201) with { TremoloRate = 6, TremoloDepth = 0.6 },
            .. Scatter(7, 0.7, 202, (r, i) => Bubble(130 + r.NextDouble() * 120, 0.8))]),

        // Ovens, steamer and the machines.
        new("ovenDoorOpen", [Glide(Waveform.Saw, 170, 260, 0.3, gain: 0.4, envelope: Env(0.03, 0.05, 0.8, 0.05)) with { LowPass = 1300, TremoloRate = 30, TremoloDepth = 0.7 },
            .. Thud(110, start: 0.33, gain: 0.8, seed: 211), .. Knock(900, start: 0.33, gain: 0.3, seed: 212)]) { Peak = 0.75 },
        new("ovenDoorClose", [.. Thud(85, seed: 221), Noise(0.04, gain: 0.5, lowPass: 1500, envelope: Env(0.001, 0.07, 0, 0.05), seed: 222),
            .. Knock(1500, start: 0.1, gain: 0.5, seed: 223)]) { Peak = 0.8 },
        new("oven", [Tone(Waveform.Saw, 100, 1.0, gain: 0.45, envelope: Env(0.15, 0.1, 0.9, 0.3)) with { LowPass = 450, TremoloRate = 4, TremoloDepth = 0.2 },
            Tone(Waveform.Saw, 150.5, 1.0, gain: 0.25, envelope: Env(0.15, 0.1, 0.9, 0.3)) with { LowPass = 600 },
            Noise(1.0, gain: 0.25, lowPass: 1200, highPass: 150, envelope: Env(0.2, 0.1, 0.9, 0.3), seed: 231),
            .. Bell(Pitch("D6"), 0.3, 0, 0.25)]),
        new("steamer", [Noise(0.9, gain: 0.7, highPass: 3500, envelope: Env(0.25, 0.2, 0.7, 0.45), seed: 241) with { TremoloRate = 3, TremoloDepth = 0.3 },
            Noise(0.25, gain: 0.4, highPass: 800, lowPass: 3000, envelope: Env(0.01, 0.2, 0, 0.1), seed: 242)]) { Peak = 0.7 },
        new("spining", [Glide(Waveform.Triangle, 280, 620, 0.8, gain: 0.6, envelope: Env(0.08, 0.1, 0.8, 0.15)) with { TremoloRate = 18, TremoloDepth = 0.6 },
            Noise(0.8, gain: 0.2, rate: 4000, lowPass: 2500, envelope: Env(0.1, 0.1, 0.8, 0.15), seed: 251)]),
        new("spinStoped", [Glide(Waveform.Triangle, 620, 160, 0.45, gain: 0.6, envelope: Env(0.01, 0.1, 0.8, 0.1)) with { TremoloRate = 12, TremoloDepth = 0.5 },
            .. Knock(1100, start: 0.5, seed: 252)]),
        new("mixSalad", [.. Scatter(6, 0.0, 261, (r, i) => Noise(0.04, start: i * 0.12, gain: 0.6 + r.NextDouble() * 0.4, highPass: 2500, lowPass: 9000, envelope: Env(0.01, 0.05, 0.1, 0.04))),
            .. Scatter(30, 0.7, 262, (r, i) => Noise(0.006, gain: 0.3, highPass: 1200, lowPass: 5000, envelope: Env(0.002, 0.015, 0, 0.01)))]),
        new("machinePress", [.. Thud(70, seed: 271), .. Knock(600, start: 0.01, gain: 0.5, seed: 272),
            Noise(0.18, start: 0.08, gain: 0.4, highPass: 2500, envelope: Env(0.005, 0.1, 0.4, 0.12), seed: 273)]) { Peak = 0.8 },
        new("juiceMaking", [Glide(Waveform.Saw, 120, 190, 1.1, gain: 0.5, envelope: Env(0.1, 0.1, 0.9, 0.25)) with { LowPass = 1000, VibratoRate = 24, VibratoDepth = 0.35 },
            Noise(1.1, gain: 0.35, rate: 6000, highPass: 400, lowPass: 3000, envelope: Env(0.1, 0.1, 0.8, 0.25), seed: 281) with { TremoloRate = 24, TremoloDepth = 0.4 }]),
    ];

    /// <summary>A bubble bursting: a quick upward chirp.</summary>
    private static SynthLayer Bubble(double pitch, double gain) =>
        Glide(Waveform.Sine, pitch, pitch * 2.4, 0.012, gain: gain, envelope: Env(0.002, 0.03, 0, 0.015)) with { SweepTime = 0.03 };
}

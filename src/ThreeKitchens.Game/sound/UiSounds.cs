/*
 * Describes the interface and reward sounds as data: each recipe has a name and a list of synth
 * layers, and nothing is rendered here. SoundLibrary joins this list with the kitchen and customer
 * recipes, renders them in parallel and stores the clips by name. Short sounds are written out
 * directly in the list, while Fanfare, SadSlide and Arpeggio generate the layers of melodic ones
 * from note names and a time step. Layers are placed by start time, so those that belong together
 * have to agree on their timing.
 */
using ThreeKitchens.Engine.Audio.Synth;
using static ThreeKitchens.Game.sound.RecipeKit;

namespace ThreeKitchens.Game.sound;

/// <summary>Buttons, dialogs, coins, rewards and the result screen.</summary>
internal static class UiSounds
{
    /// <summary>
    /// Builds a new list on each access, so a caller that needs it repeatedly should keep the
    /// result. Names must be unique across all recipe lists, or SoundLibrary.Render throws.
    /// Numbered variants must run from _0 without gaps, because SoundLibrary.Variants stops at the
    /// first missing number. The names must also match the strings in SoundManagerSetup.FillClips,
    /// which throws for a name it cannot find.
    /// </summary>
    public static IReadOnlyList<SoundRecipe> All =>
    [
        // A soft rounded click: a fast falling blip over a tiny tick.
        new("buttons_0", [Glide(Waveform.Sine, 1300, 650, 0.05, gain: 1, envelope: Env(0.001, 0.05, 0, 0.02)) with { SweepTime = 0.03 },
            Noise(0.003, gain: 0.25, highPass: 3000, envelope: Env(0.001, 0.006, 0, 0.006))]) { Peak = 0.7 },
        new("buttons_1", [Glide(Waveform.Sine, 1500, 780, 0.05, gain: 1, envelope: Env(0.001, 0.045, 0, 0.02)) with { SweepTime = 0.025 },
            Glide(Waveform.Triangle, 3000, 1560, 0.01, gain: 0.2, envelope: Env(0.001, 0.03, 0, 0.01)),
            Noise(0.003, gain: 0.25, highPass: 3500, envelope: Env(0.001, 0.006, 0, 0.006), seed: 2)]) { Peak = 0.7 },

        // Dialogs rise in with an upward whoosh and a bubble pop, and fall away with a downward one.
        new("popUp_0", [Whoosh(1500, 9000, 0.22, gain: 0.5),
            Glide(Waveform.Sine, 420, 1100, 0.06, start: 0.13, envelope: Env(0.002, 0.07, 0, 0.04)) with { SweepTime = 0.07 }]),
        new("popUp_1", [Whoosh(2000, 11000, 0.18, gain: 0.45, seed: 3),
            Glide(Waveform.Sine, 520, 1400, 0.05, start: 0.1, envelope: Env(0.002, 0.06, 0, 0.04)) with { SweepTime = 0.06 },
            Ping(2100, 0.08, start: 0.14, gain: 0.25)]),
        new("popDown_0", [Whoosh(9000, 1500, 0.22, gain: 0.5, seed: 4),
            Glide(Waveform.Sine, 1000, 380, 0.06, start: 0.12, envelope: Env(0.002, 0.08, 0, 0.04)) with { SweepTime = 0.08 }]),
        new("popDown_1", [Whoosh(10000, 1800, 0.18, gain: 0.45, seed: 5),
            Glide(Waveform.Sine, 1200, 450, 0.05, start: 0.09, envelope: Env(0.002, 0.07, 0, 0.04)) with { SweepTime = 0.07 }]),

        // A level stone popping up on the map: a springy boing.
        new("levelButtonAppear", [Glide(Waveform.Sine, 260, 880, 0.05, envelope: Env(0.002, 0.12, 0, 0.05)) with { SweepTime = 0.06, VibratoRate = 18, VibratoDepth = 0.6 },
            Glide(Waveform.Triangle, 520, 1760, 0.03, gain: 0.3, envelope: Env(0.002, 0.06, 0, 0.03)) with { SweepTime = 0.05 }]) { Peak = 0.7 },

        // Level complete: a bright rising fanfare landing on a held major chord with sparkle.
        new("levelComplete_0", [.. Fanfare(["C5", "E5", "G5"], "C6", ["C5", "E5", "G5", "C6"], 0.11),
            .. Scatter(10, 0.9, 11, (r, i) => Ping(2500 + r.NextDouble() * 2500, 0.12, gain: 0.12), start: 0.4)]),
        new("levelComplete_1", [.. Fanfare(["G4", "C5", "E5"], "G5", ["G4", "C5", "E5", "G5"], 0.1),
            .. Bell(Pitch("G6"), 0.8, 0.35, 0.25)]),

        // Level failed: a sad trombone sliding down, the last note wobbling.
        new("levelFail_0", [.. SadSlide(["G4", "F#4", "F4"], "E4", 0.34)]),
        new("levelFail_1", [.. SadSlide(["E4", "D#4", "D4"], "C#4", 0.3),
            Tone(Waveform.Triangle, Pitch("C#3"), 0.6, start: 0.9, gain: 0.35, envelope: Env(0.02, 0.2, 0.6, 0.4))]),

        // Coins.
        new("coinsAdd_0", [.. Coin(Pitch("B5"), Pitch("E6"))]) { Peak = 0.75 },
        new("coinsAdd_1", [.. Coin(Pitch("C#6"), Pitch("F#6")), .. Coin(Pitch("C#6"), Pitch("F#6"), start: 0.12, gain: 0.35)]) { Peak = 0.75 },
        new("coinsSubtract_0", [.. Coin(Pitch("E6"), Pitch("A5")), .. Thud(90, start: 0.05, gain: 0.4)]) { Peak = 0.75 },
        new("coinsSubtract_1", [.. Coin(Pitch("D6"), Pitch("G5")), Whoosh(6000, 1500, 0.2, start: 0.05, gain: 0.3, seed: 9)]) { Peak = 0.75 },
        new("coinsCount", [Ping(2637, 0.05, gain: 0.8), Ping(3951, 0.035, gain: 0.35),
            Noise(0.002, gain: 0.15, highPass: 5000, envelope: Env(0.001, 0.004, 0, 0.004))]) { Peak = 0.55 },
        new("coinsThrough", [.. Scatter(7, 0.32, 21, (r, i) => Ping(2300 + i * 260 + r.NextDouble() * 120, 0.09, gain: 0.6 + r.NextDouble() * 0.4)),
            Whoosh(3000, 8000, 0.3, gain: 0.25, seed: 22)]) { Peak = 0.7 },

        // Rewards and boosts.
        new("comboActive", [.. Arpeggio(["C6", "E6", "G6", "C7"], 0.055, 0.12, Waveform.Square, 0.6),
            .. Scatter(5, 0.2, 31, (r, i) => Ping(3500 + r.NextDouble() * 2000, 0.07, gain: 0.15), start: 0.15)]),
        new("powerUpActive", [Glide(Waveform.Saw, 220, 880, 0.35, gain: 0.5, envelope: Env(0.02, 0.1, 0.8, 0.05)) with { LowPass = 2500, VibratoRate = 12, VibratoDepth = 0.3 },
            .. Bell(Pitch("A5"), 0.5, 0.38, 0.8), .. Bell(Pitch("E6"), 0.45, 0.38, 0.4)]),
        new("upgradeItem", [.. Arpeggio(["G4", "C5", "E5", "G5", "C6"], 0.07, 0.16, Waveform.Triangle, 0.8),
            .. Arpeggio(["G5", "C6", "E6", "G6", "C7"], 0.07, 0.1, Waveform.Square, 0.2),
            .. Scatter(8, 0.4, 41, (r, i) => Ping(3000 + r.NextDouble() * 3000, 0.1, gain: 0.15), start: 0.3)]),
        new("itemUnlock_0", [.. Bell(Pitch("E6"), 0.6, 0, 0.6), .. Bell(Pitch("B6"), 0.5, 0.09, 0.45),
            .. Scatter(14, 0.55, 51, (r, i) => Ping(2800 + r.NextDouble() * 3500, 0.09, gain: 0.2))]),
        new("itemUnlock_1", [.. Bell(Pitch("G6"), 0.6, 0, 0.6), .. Bell(Pitch("D7"), 0.45, 0.08, 0.35),
            Glide(Waveform.Sine, 800, 2400, 0.2, gain: 0.25, envelope: Env(0.05, 0.1, 0.5, 0.1)),
            .. Scatter(12, 0.5, 52, (r, i) => Ping(3000 + r.NextDouble() * 3000, 0.08, gain: 0.2))]),
        new("sparckles_0", [.. Scatter(16, 0.5, 61, (r, i) => Ping(3200 + r.NextDouble() * 3800, 0.07 + r.NextDouble() * 0.05, gain: 0.3 + r.NextDouble() * 0.5)),
            Noise(0.3, gain: 0.12, highPass: 7000, envelope: Env(0.05, 0.1, 0.5, 0.2), seed: 62)]) { Peak = 0.7 },
        new("sparckles_1", [.. Scatter(12, 0.4, 63, (r, i) => Ping(2600 + i * 250, 0.08, gain: 0.4 + r.NextDouble() * 0.4)),
            .. Bell(Pitch("A6"), 0.4, 0.05, 0.3)]) { Peak = 0.7 },

        // A customer's patience is half gone: an "uh-oh" of two falling notes.
        new("wrongPick", [Tone(Waveform.Square, Pitch("E5"), 0.09, gain: 0.45, envelope: Env(0.005, 0.05, 0.6, 0.03)) with { LowPass = 2400, Duty = 0.4 },
            Tone(Waveform.Square, Pitch("C5"), 0.16, start: 0.14, gain: 0.45, envelope: Env(0.005, 0.08, 0.6, 0.08)) with { LowPass = 2000, Duty = 0.4, VibratoRate = 7, VibratoDepth = 0.3 },
            Tone(Waveform.Triangle, Pitch("E4"), 0.09, gain: 0.5, envelope: Env(0.005, 0.05, 0.6, 0.03)),
            Tone(Waveform.Triangle, Pitch("C4"), 0.16, start: 0.14, gain: 0.5, envelope: Env(0.005, 0.08, 0.6, 0.08))]) { Peak = 0.7 },

        // The level clock ticking, tick and tock.
        new("clock_0", [.. Knock(2200, gain: 0.8, seed: 71)]) { Peak = 0.5 },
        new("clock_1", [.. Knock(1650, gain: 0.8, seed: 72)]) { Peak = 0.5 },
    ];


    /// <summary>
    /// Plays the pickup notes one after another, then the top note and the chord together. With
    /// three pickup notes and a step of 0.11, the notes start at 0, 0.11 and 0.22 and the chord at
    /// 0.33. The sparkle and bell layers that the level-complete recipes add have their own fixed
    /// start times, so a changed step means checking those too.
    /// </summary>
    private static IEnumerable<SynthLayer> Fanfare(string[] pickup, string top, string[] chord, double step)
    {
        // Two layers per note, at the same pitch and start, blend into one instrument.
        for (var i = 0; i < pickup.Length; i++)
        {
            // Each note is held for only 80% of its step, 0.088 of 0.11, which keeps repeated
            // attacks distinct. The low-pass takes the edge off the narrow square wave.
            yield return Tone(Waveform.Square, Pitch(pickup[i]), step * 0.8, i * step, 0.5, Env(0.003, 0.05, 0.6, 0.04)) with { Duty = 0.25, LowPass = 5000 };
            yield return Tone(Waveform.Triangle, Pitch(pickup[i]), step * 0.8, i * step, 0.6, Env(0.003, 0.05, 0.7, 0.04));
        }
        // The first moment after the pickup, used by both the top note and the chord so that they
        // land together. An empty pickup gives 0, and the chord then starts at once.
        var hold = pickup.Length * step;
        // Held far longer than a pickup note, and the only part of the fanfare with vibrato, so
        // the melody stands out from the chord.
        yield return Tone(Waveform.Square, Pitch(top), 0.6, hold, 0.45, Env(0.004, 0.1, 0.7, 0.5)) with { Duty = 0.25, LowPass = 5000, VibratoRate = 5.5, VibratoDepth = 0.15 };
        // Each chord note has a gain of 0.35, lower than the other layers, because several of them
        // sound at once and add up.
        foreach (var note in chord)
            yield return Tone(Waveform.Triangle, Pitch(note), 0.7, hold, 0.35, Env(0.01, 0.15, 0.6, 0.55));
    }

    /// <summary>
    /// Plays the steps as separate sagging notes, then a longer last note that falls further. With
    /// three steps and a length of 0.3 the last note starts at 0.9 and is held for 0.66.
    /// levelFail_1 adds a low tone with a fixed start of 0.9 to meet it, so a change to its length
    /// or number of steps must move that tone as well.
    /// </summary>
    private static IEnumerable<SynthLayer> SadSlide(string[] steps, string last, double length)
    {
        var envelope = Env(0.02, 0.08, 0.8, 0.06);
        // Each note ends at 98.5% of its starting frequency, a droop of about a quarter of a
        // semitone, so it sags without reaching the next note. It fills 80% of its slot, leaving a
        // small gap before the next one.
        for (var i = 0; i < steps.Length; i++)
            yield return Glide(Waveform.Saw, Pitch(steps[i]), Pitch(steps[i]) * 0.985, length * 0.8, i * length, 0.7, envelope) with { LowPass = 1100 };
        // Falls to 94% of its frequency, slightly more than a semitone, over 2.2 lengths. Starting
        // at steps.Length * length puts it in the slot right after the last step.
        yield return Glide(Waveform.Saw, Pitch(last), Pitch(last) * 0.94, length * 2.2, steps.Length * length, 0.7, Env(0.02, 0.1, 0.8, 0.3))
            with { LowPass = 1000, VibratoRate = 5, VibratoDepth = 0.5 };
    }

    /// <summary>
    /// Starts one note per step and lets each ring on. Where ring is longer than step the notes
    /// overlap: comboActive starts them 0.055 apart with a ring of 0.12. upgradeItem runs two of
    /// these an octave apart, and they stay together only because both use the same step and the
    /// same number of notes.
    /// </summary>
    private static IEnumerable<SynthLayer> Arpeggio(string[] notes, double step, double ring, Waveform wave, double gain)
    {
        // The last note rings 0.2 longer so the run ends on a sustained note: in comboActive it
        // starts at 0.165 and rings for 0.32 instead of 0.12. An empty array yields no layers.
        for (var i = 0; i < notes.Length; i++)
            yield return Ping(Pitch(notes[i]), ring + (i == notes.Length - 1 ? 0.2 : 0), i * step, gain, wave) with { Duty = 0.3, LowPass = 6000 };
    }
}

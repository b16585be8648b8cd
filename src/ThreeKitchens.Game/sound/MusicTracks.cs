/*
 * Composes the game's looping music as text and hands it out as MusicTrack values.
 * SoundLibrary.Create reads All once; each tune's property then writes its melody, chords, bass
 * and drums as pattern strings, joins them section by section with Song, and passes one string per
 * voice to a MusicTrack along with its name and length in bars. The helpers at the end only build
 * strings and keep no state. Nothing here checks that the voices of a tune are equally long, so
 * whoever edits a pattern must keep each bar at sixteen steps and each voice at the track's bar
 * count.
 */
using ThreeKitchens.Engine.Audio.Music;
using ThreeKitchens.Game.data;
using static ThreeKitchens.Game.sound.MusicInstruments;

namespace ThreeKitchens.Game.sound;

/// <summary>
/// The five looping tunes. Each runs over a minute before it comes round again, in eight-bar sections: the tune (A),
/// the tune with a new ending (A'), a second tune on other chords (B), and a drum fill closing each section.
/// Sixteen steps make a bar; notes are written "C5:4" (pitch and steps), chords "C4+E4+G4", rests "-:2"; drum lines
/// have one character a step.
/// </summary>
internal static class MusicTracks
{
    /// <summary>
    /// These names double as clip names: SoundLibrary files each rendered track under them and
    /// looks them up by exact, case-sensitive match, so a changed value makes a lookup by the old
    /// name throw.
    /// </summary>
    public const string MainMenu = "mainMenuMusic";
    public const string LevelSelection = "levelSelectionMusic";
    /// <summary>
    /// Grooves and the bar counts of the tracks follow this value, but the written melodies, bass
    /// lines, chord lists and the literal 16 and 8 in the Repeat calls do not. Changing it alone
    /// would leave the voices of a tune with different lengths.
    /// </summary>
    public const int SectionBars = 8;

    /// <summary>The name of a restaurant's tune: the sound manager's <c>gamePlayMusic</c> holds them by GP_NO.</summary>
    public static string OfRestaurant(RestaurantDefinition restaurant) => "gamePlayMusic_" + restaurant.gpNumber;

    /// <summary>
    /// SoundLibrary decides by this set whether a clip is music or an effect. A tune added to All
    /// under a name missing here would be listed among the effects, and PrepareEffects would then
    /// start rendering it with them.
    /// </summary>
    public static readonly IReadOnlySet<string> Names = new HashSet<string>([MainMenu, LevelSelection, .. Restaurants.All.Select(OfRestaurant)]);

    /// <summary>
    /// Each read builds all the tracks anew, so keep the result rather than reading this
    /// repeatedly. Names must differ, because SoundLibrary throws when two clips share one.
    /// </summary>
    public static IReadOnlyList<MusicTrack> All => [MainMenuTune, LevelMapTune, GrillTune, SeafoodTune, StreetKitchenTune];

    /// <summary>Cheerful and bouncy, C major: the doors of the kitchen opening. A A' B A'.</summary>
    private static MusicTrack MainMenuTune
    {
        get
        {
            // Opening half of the A sections, four bars. The steps of each bar add up to sixteen:
            // the first is 2+2+2+2+4+4. Sections 1, 2 and 4 all start with it, so an edit here is
            // heard three times per round.
            const string a = """
                E5:2 G5:2 C6:2 G5:2 E5:4 C5:4 | D5:2 G5:2 B5:2 G5:2 D5:6 -:2 | C5:2 E5:2 A5:4 G5:2 E5:2 C5:4 | F5:2 A5:2 C6:4 A5:2 F5:2 A5:2 G5:2
                """;
            // Second half of section 1 only. Its closing rest leaves four free steps before the
            // opening phrase returns.
            const string a1 = "E5:2 G5:2 C6:2 E6:2 D6:4 C6:4 | B5:2 A5:2 G5:2 D5:2 G5:8 | A5:2 G5:2 F5:2 A5:2 G5:2 F5:2 E5:2 D5:2 | C5:6 E5:2 G5:4 -:4";
            // Second half of sections 2 and 4, so its last bar has to lead both into B and, when
            // the tune loops, back to the start.
            const string a2 = "C6:2 B5:2 A5:2 G5:2 E5:4 G5:4 | D6:2 C6:2 B5:2 A5:2 G5:8 | A5:2 C6:2 F6:2 E6:2 D6:2 C6:2 B5:2 D6:2 | C6:8 G5:4 E5:4";
            // All eight bars of B. The line break in the text stands between bars 4 and 5 in place
            // of a bar sign. The last note stops after four steps, just where the snare fill has
            // its first hit, so the fill is heard without the tune over it.
            const string b = """
                A5:4 C6:2 B5:2 A5:4 E5:4 | G5:4 B5:2 A5:2 G5:4 E5:4 | F5:2 G5:2 A5:2 C6:2 A5:4 F5:4 | G5:2 E5:2 C5:2 E5:2 G5:8
                F5:4 A5:2 G5:2 F5:4 D5:4 | B4:2 D5:2 G5:2 B5:2 D6:4 B5:4 | G5:2 A5:2 B5:2 G5:2 A5:2 C6:2 B5:2 A5:2 | G5:4 -:12
                """;
            // One chord for each bar of the section, turned into rhythm by Stabs: "C4+E4+G4"
            // becomes four chords of two steps, each after a two-step rest. The inversions keep
            // the lowest note between B3 and D4, so the part moves little from chord to chord.
            string[] aChords = ["C4+E4+G4", "B3+D4+G4", "C4+E4+A4", "C4+F4+A4", "C4+E4+G4", "B3+D4+G4", "C4+F4+A4", "C4+E4+G4"];
            string[] bChords = ["C4+E4+A4", "B3+E4+G4", "C4+F4+A4", "C4+E4+G4", "D4+F4+A4", "B3+D4+G4", "B3+E4+G4", "B3+D4+G4"];
            // The roots follow aChords bar by bar, except that bar 7 moves from F to G halfway
            // through while the chord above stays on F.
            const string aBass = """
                C2:3 C3:1 G2:4 C2:3 C3:1 G2:4 | G1:3 G2:1 D2:4 G1:3 G2:1 D2:4 | A1:3 A2:1 E2:4 A1:3 A2:1 E2:4 | F1:3 F2:1 C2:4 F1:3 F2:1 C2:4
                C2:3 C3:1 G2:4 C2:3 C3:1 G2:4 | G1:3 G2:1 D2:4 G1:3 G2:1 D2:4 | F1:3 F2:1 C2:4 G1:3 G2:1 D2:4 | C2:4 G1:4 C2:8
                """;
            // Bars returns a function that takes the bar's pattern, hence the second pair of
            // brackets. ("A1", "E2") gives "A1:3 A2:1 E2:4 A1:3 A2:1 E2:4", sixteen steps. Up
            // raises only the last character, so a note must end in its octave digit. The roots
            // must stay in step with bChords.
            string bBass = Bars(("A1", "E2"), ("E1", "B1"), ("F1", "C2"), ("C2", "G2"), ("D2", "A2"), ("G1", "D2"), ("E1", "B1"), ("G1", "D2"))
                (c => $"{c.Item1}:3 {Up(c.Item1)}:1 {c.Item2}:4 {c.Item1}:3 {Up(c.Item1)}:1 {c.Item2}:4");
            // Every voice has to fill the same 32 bars: four sections through Song or Grooves, or
            // 16 + 8 + 8 repeated bars for the hi-hat. The hi-hat has no fill and plays straight
            // through the section ends.
            return new(MainMenu, 112, 4 * SectionBars,
            [
                MusicVoice.Melody(PluckLead, Song(a + " | " + a1, a + " | " + a2, b, a + " | " + a2)),
                MusicVoice.Melody(Bass, Song(aBass, aBass, bBass, aBass)),
                MusicVoice.Melody(Stab, Song(Stabs(aChords), Stabs(aChords), Stabs(bChords), Stabs(aChords))),
                MusicVoice.Drums(Kick, Grooves("X.......x.......", "X.......x.x.x...", 4), 55),
                MusicVoice.Drums(Snare, Grooves("....X.......X...", "....X...X.XXXXXX", 4), RecipeKit.White),
                MusicVoice.Drums(HiHat, Song(Repeat("x.o.x.o.x.o.x.oo", 16), Repeat("x.x.x.x.x.x.x.x.", 8), Repeat("x.o.x.o.x.o.x.oo", 8)), RecipeKit.White),
            ]) { EchoSteps = 3, EchoFeedback = 0.25, EchoMix = 0.18 };
        }
    }

    /// <summary>A relaxed sunny stroll in F between the level stones. A A' B A'.</summary>
    private static MusicTrack LevelMapTune
    {
        get
        {
            const string a = "A5:4 C6:4 A5:4 F5:4 | D5:4 F5:4 A5:8 | Bb5:4 A5:4 G5:4 F5:4 | G5:6 E5:2 C5:8";
            const string a1 = "A5:4 C6:4 F6:4 E6:4 | D6:4 C6:4 A5:8 | Bb5:4 D6:4 C6:4 E5:4 | F5:12 -:4";
            const string a2 = "F6:4 E6:4 C6:4 A5:4 | D6:4 F6:4 A5:8 | G5:4 Bb5:4 E6:4 C6:4 | F6:8 C6:4 A5:4";
            // As in the main menu tune, the last bar rests from its fifth step on, where the wood
            // block's fill begins.
            const string b = """
                D6:4 C6:4 Bb5:4 F5:4 | A5:8 C6:8 | Bb5:4 A5:4 G5:4 D5:4 | E5:4 G5:4 C6:8
                C6:4 E6:4 C6:4 A5:4 | F5:4 A5:4 D6:8 | D6:4 C6:4 Bb5:4 G5:4 | C6:4 -:12
                """;
            // Eight chords make eight bars. Arpeggios reads exactly the first three notes of each:
            // F3, A3, C4 becomes F3 A3 C4 A3 twice, two steps a note. A chord with fewer notes
            // would throw, and a fourth would be ignored.
            string aArp = Arpeggios(["F3", "A3", "C4"], ["D3", "F3", "A3"], ["Bb2", "D3", "F3"], ["C3", "E3", "G3"],
                ["F3", "A3", "C4"], ["D3", "F3", "A3"], ["G3", "Bb3", "D4"], ["F3", "A3", "C4"]);
            string bArp = Arpeggios(["Bb2", "D3", "F3"], ["F3", "A3", "C4"], ["G3", "Bb3", "D4"], ["C3", "E3", "G3"],
                ["A2", "C3", "E3"], ["D3", "F3", "A3"], ["Bb2", "D3", "F3"], ["C3", "E3", "G3"]);
            // Two notes of eight steps fill a bar. In bar 7 the second is C2 rather than the fifth
            // of G, which leads into the F of bar 8 although the arpeggio stays on G minor.
            const string aBass = "F2:8 C2:8 | D2:8 A1:8 | Bb1:8 F2:8 | C2:8 G1:8 | F2:8 C2:8 | D2:8 A1:8 | G1:8 C2:8 | F2:8 C2:8";
            const string bBass = "Bb1:8 F2:8 | F2:8 C2:8 | G1:8 D2:8 | C2:8 G1:8 | A1:8 E2:8 | D2:8 A1:8 | Bb1:8 F2:8 | C2:8 G1:8";
            // The with expression makes a quieter copy of Kick for this tune; the shared
            // instrument keeps its own gain for the others.
            return new(LevelSelection, 96, 4 * SectionBars,
            [
                MusicVoice.Melody(Flute, Song(a + " | " + a1, a + " | " + a2, b, a + " | " + a2)),
                MusicVoice.Melody(Pluck, Song(aArp, aArp, bArp, aArp)),
                MusicVoice.Melody(RoundBass, Song(aBass, aBass, bBass, aBass)),
                MusicVoice.Drums(Kick with { Gain = 0.7 }, Grooves("X.......X.......", "X.......X...X.X.", 4), 50),
                MusicVoice.Drums(WoodBlock, Grooves("........o.......", "....o...o.o.oooo", 4), 1400),
                MusicVoice.Drums(Shaker, Song(Repeat("o.x.o.x.o.x.o.x.", 16), Repeat("x.x.x.x.x.x.x.x.", 8), Repeat("o.x.o.x.o.x.o.x.", 8)), RecipeKit.White),
            ]) { EchoSteps = 6, EchoFeedback = 0.3, EchoMix = 0.2 };
        }
    }

    /// <summary>Restaurant 1, the grill: a warm, stomping country tune in G. A A' B A'.</summary>
    private static MusicTrack GrillTune
    {
        get
        {
            const string a = "D5:2 E5:2 G5:4 A5:2 G5:2 E5:2 D5:2 | B4:2 D5:2 E5:2 D5:2 B4:4 G4:4 | E5:2 G5:2 A5:4 G5:2 E5:2 G5:4 | D5:2 B4:2 D5:2 E5:2 D5:8";
            const string a1 = "F#5:2 A5:2 B5:4 A5:2 F#5:2 D5:4 | E5:2 G5:2 E5:2 C5:2 E5:4 G5:4 | B5:2 A5:2 G5:2 E5:2 D5:2 E5:2 F#5:2 A5:2 | G5:8 D5:4 B4:4";
            const string a2 = "A5:2 F#5:2 D5:2 F#5:2 A5:4 B5:4 | C6:2 B5:2 A5:2 G5:2 E5:4 C5:4 | D5:2 G5:2 B5:2 D6:2 C6:2 A5:2 F#5:2 A5:2 | G5:12 -:4";
            // The tune breaks off after four steps of the last bar, and bBass does the same, so
            // only the accordion's chords go on beneath the drum fill.
            const string b = """
                E5:2 G5:2 C6:4 B5:2 A5:2 G5:4 | D5:2 G5:2 B5:4 A5:2 G5:2 D5:4 | F#5:2 A5:2 D6:4 C6:2 A5:2 F#5:4 | G5:4 B5:4 G5:8
                E5:2 G5:2 B5:4 A5:2 G5:2 E5:4 | C5:2 E5:2 G5:4 A5:2 G5:2 E5:4 | D5:2 F#5:2 A5:2 C6:2 B5:2 A5:2 F#5:2 D5:2 | D5:4 -:12
                """;
            // A walking bass, one note to each four steps, climbing through the notes of the bar's
            // chord. Bar 8 holds its last note for eight steps to close the section.
            const string aBass = """
                G1:4 B1:4 D2:4 E2:4 | G1:4 B1:4 D2:4 B1:4 | C2:4 E2:4 G2:4 A2:4 | G1:4 B1:4 D2:4 B1:4
                D2:4 F#2:4 A2:4 B2:4 | C2:4 E2:4 G2:4 E2:4 | G1:4 B1:4 D2:4 F#2:4 | G1:4 D2:4 G1:8
                """;
            const string bBass = """
                C2:4 E2:4 G2:4 E2:4 | G1:4 B1:4 D2:4 B1:4 | D2:4 F#2:4 A2:4 F#2:4 | G1:4 B1:4 D2:4 B1:4
                E2:4 G2:4 B2:4 G2:4 | C2:4 E2:4 G2:4 E2:4 | D2:4 F#2:4 A2:4 C3:4 | D2:4 -:12
                """;
            // Inversions keep the lowest note on G3 or F#3 through both chord lists, while the
            // bass supplies the roots: "G3+C4+E4" sounds over C2 in bar 3.
            string[] aChords = ["G3+B3+D4", "G3+B3+D4", "G3+C4+E4", "G3+B3+D4", "F#3+A3+D4", "G3+C4+E4", "G3+B3+D4", "G3+B3+D4"];
            string[] bChords = ["G3+C4+E4", "G3+B3+D4", "F#3+A3+D4", "G3+B3+D4", "G3+B3+E4", "G3+C4+E4", "F#3+A3+D4", "F#3+A3+D4"];
            // No echo settings are given here, unlike in the other tunes, so MusicTrack's defaults
            // apply.
            return new(OfRestaurant(Restaurants.Grill), 126, 4 * SectionBars,
            [
                MusicVoice.Melody(Fiddle, Song(a + " | " + a1, a + " | " + a2, b, a + " | " + a2)),
                MusicVoice.Melody(RoundBass, Song(aBass, aBass, bBass, aBass)),
                MusicVoice.Melody(Accordion, Song(Stabs(aChords), Stabs(aChords), Stabs(bChords), Stabs(aChords))),
                MusicVoice.Drums(Kick, Grooves("X.......X.......", "X.......X.X.X.X.", 4), 55),
                MusicVoice.Drums(Snare, Grooves("....X.......X..o", "....X...XoXoXXXX", 4), RecipeKit.White),
                MusicVoice.Drums(HiHat, Song(Repeat("x.x.x.x.x.x.x.x.", 16), Repeat("xoxoxoxoxoxoxoxo", 8), Repeat("x.x.x.x.x.x.x.x.", 8)), RecipeKit.White),
            ]);
        }
    }

    /// <summary>Restaurant 2, the seafood house: a breezy calypso on steel pans. A A' B A'.</summary>
    private static MusicTrack SeafoodTune
    {
        get
        {
            // Most bars open with lengths 3, 3 and 2, the same beat Calypso gives the bass and the
            // wood block strikes at its start. Keep that grouping when changing notes, or the tune
            // pulls against the rhythm.
            const string a = "E5:3 G5:3 C6:2 B5:2 A5:2 G5:4 | A5:3 C6:3 A5:2 F5:4 A5:4 | G5:3 B5:3 D6:2 C6:2 B5:2 G5:4 | E5:6 D5:2 C5:8";
            const string a1 = "C6:3 B5:3 A5:2 E5:4 A5:4 | F5:3 A5:3 C6:2 D6:2 C6:2 A5:4 | B5:3 A5:3 G5:2 F5:2 E5:2 D5:4 | C5:8 G4:4 -:4";
            const string a2 = "A5:3 C6:3 E6:2 D6:2 C6:2 A5:4 | C6:3 A5:3 F5:2 A5:2 C6:2 F6:4 | D6:3 C6:3 B5:2 A5:2 G5:2 B5:4 | C6:8 -:8";
            const string b = """
                A5:3 C6:3 F6:2 E6:2 C6:2 A5:4 | G5:3 E5:3 C5:2 E5:4 G5:4 | B5:3 D6:3 B5:2 G5:4 D5:4 | C6:3 E6:3 C6:2 G5:8
                E6:3 C6:3 A5:2 C6:2 E6:2 A6:4 | F6:3 D6:3 A5:2 F5:4 A5:4 | G5:3 B5:3 D6:2 F6:2 E6:2 D6:4 | D6:4 -:12
                """;
            // ("C2", "G2") gives "C2:3 C2:3 G2:2" twice, sixteen steps. The pairs follow aChords
            // bar by bar, and the fifth may lie below the root, as in ("F2", "C2").
            string aBass = Calypso(("C2", "G2"), ("F2", "C2"), ("G1", "D2"), ("C2", "G2"), ("A1", "E2"), ("F2", "C2"), ("G1", "D2"), ("C2", "G2"));
            string bBass = Calypso(("F2", "C2"), ("C2", "G2"), ("G1", "D2"), ("C2", "G2"), ("A1", "E2"), ("D2", "A2"), ("G1", "D2"), ("G1", "D2"));
            string[] aChords = ["C4+E4+G4", "C4+F4+A4", "B3+D4+G4", "C4+E4+G4", "C4+E4+A4", "C4+F4+A4", "B3+D4+G4", "C4+E4+G4"];
            string[] bChords = ["C4+F4+A4", "C4+E4+G4", "B3+D4+G4", "C4+E4+G4", "C4+E4+A4", "D4+F4+A4", "B3+D4+G4", "B3+D4+G4"];
            return new(OfRestaurant(Restaurants.SeafoodHouse), 108, 4 * SectionBars,
            [
                MusicVoice.Melody(SteelPan, Song(a + " | " + a1, a + " | " + a2, b, a + " | " + a2)),
                MusicVoice.Melody(RoundBass, Song(aBass, aBass, bBass, aBass)),
                MusicVoice.Melody(Stab, Song(Stabs(aChords), Stabs(aChords), Stabs(bChords), Stabs(aChords))),
                MusicVoice.Drums(Kick with { Gain = 0.8 }, Grooves("X.....x.X.....x.", "X.....x.X.x.x.x.", 4), 52),
                MusicVoice.Drums(WoodBlock, Grooves("X..x..x...x.x...", "X..x..x.x.xxxxxx", 4), 1900),
                MusicVoice.Drums(Shaker, Song(Repeat("o.x.o.x.o.x.o.x.", 16), Repeat("xxx.xxx.xxx.xxx.", 8), Repeat("o.x.o.x.o.x.o.x.", 8)), RecipeKit.White),
            ]) { EchoSteps = 3, EchoFeedback = 0.2, EchoMix = 0.15 };
        }
    }

    /// <summary>Restaurant 3, the street kitchen: fast and funky, D minor. A A' B B' A'.</summary>
    private static MusicTrack StreetKitchenTune
    {
        get
        {
            const string a = "D5:2 F5:2 A5:2 -:2 G5:2 F5:2 D5:4 | B4:2 D5:2 G5:2 -:2 F5:2 E5:2 D5:4 | A5:2 C6:2 A5:2 G5:2 F5:2 G5:2 A5:4 | G5:2 F5:2 D5:2 B4:2 D5:8";
            const string a1 = "F5:2 Bb5:2 D6:2 -:2 C6:2 Bb5:2 A5:4 | G5:2 C6:2 E6:2 -:2 D6:2 C6:2 G5:4 | F5:2 A5:2 D6:2 C6:2 A5:2 G5:2 F5:4 | E5:2 G5:2 C#6:2 E6:2 C#6:4 A5:4";
            const string a2 = "D6:2 F6:2 D6:2 -:2 Bb5:2 A5:2 F5:4 | E6:2 G6:2 E6:2 -:2 C6:2 Bb5:2 G5:4 | A5:2 D6:2 F6:2 E6:2 D6:2 C6:2 A5:4 | C#6:4 E6:4 A5:8";
            // Only six bars, unlike B in the other tunes: bEnd or b1End adds the two that complete
            // a section. Sections 3 and 4 therefore share these bars and differ only in their
            // endings.
            const string b = """
                F5:2 Bb5:2 D6:2 -:2 F6:2 D6:2 Bb5:4 | E5:2 G5:2 C6:2 -:2 E6:2 C6:2 G5:4 | E5:2 A5:2 C6:2 -:2 E6:2 C6:2 A5:4 | D5:2 F5:2 A5:2 D6:2 A5:8
                G5:2 Bb5:2 D6:2 -:2 G6:2 D6:2 Bb5:4 | C6:2 E6:2 G6:2 -:2 E6:2 C6:2 G5:4
                """;
            // The first ending of B. Both endings rest for the last twelve steps, leaving room for
            // the snare fill that starts there.
            const string bEnd = "F5:2 A5:2 C6:2 F6:2 E6:2 C6:2 A5:4 | C#6:2 E6:2 -:12";
            const string b1End = "A5:2 C6:2 F6:2 A6:2 G6:2 E6:2 C#6:4 | A5:4 -:12";
            const string aBass = """
                D2:2 D2:1 D3:1 -:2 D2:2 F2:2 G2:2 A2:2 C3:2 | G1:2 G1:1 G2:1 -:2 G1:2 B1:2 D2:2 E2:2 F2:2
                D2:2 D2:1 D3:1 -:2 D2:2 F2:2 G2:2 A2:2 C3:2 | G1:2 G1:1 G2:1 -:2 G1:2 B1:2 D2:2 E2:2 F2:2
                Bb1:2 Bb1:1 Bb2:1 -:2 Bb1:2 D2:2 F2:2 G2:2 A2:2 | C2:2 C2:1 C3:1 -:2 C2:2 E2:2 G2:2 A2:2 Bb2:2
                D2:2 D2:1 D3:1 -:2 D2:2 F2:2 G2:2 A2:2 C3:2 | A1:2 A1:1 A2:1 -:2 A1:2 C#2:2 E2:2 G2:2 A2:2
                """;
            // This pattern uses only the root, so the second member of each pair has no effect; it
            // is there because Bars takes pairs. "Bb1" gives "Bb1:2 Bb1:1 Bb2:1 -:2 Bb1:2 Bb1:2
            // Bb2:2 Bb1:2 Bb1:2", sixteen steps.
            string bBass = Bars(("Bb1", ""), ("C2", ""), ("A1", ""), ("D2", ""), ("G1", ""), ("C2", ""), ("F1", ""), ("A1", ""))
                (c => $"{c.Item1}:2 {c.Item1}:1 {Up(c.Item1)}:1 -:2 {c.Item1}:2 {c.Item1}:2 {Up(c.Item1)}:2 {c.Item1}:2 {c.Item1}:2");
            string[] aChords = ["D4+F4+A4", "D4+G4+B4", "D4+F4+A4", "D4+G4+B4", "D4+F4+Bb4", "E4+G4+C5", "D4+F4+A4", "C#4+E4+A4"];
            string[] bChords = ["D4+F4+Bb4", "E4+G4+C5", "E4+A4+C5", "D4+F4+A4", "D4+G4+Bb4", "E4+G4+C5", "F4+A4+C5", "C#4+E4+A4"];
            // Five sections here, so each voice fills 40 bars: the Grooves calls take 5, and the
            // hi-hat runs 16 + 16 + 8. Chords and bass repeat unchanged for both B sections.
            return new(OfRestaurant(Restaurants.StreetKitchen), 136, 5 * SectionBars,
            [
                MusicVoice.Melody(Synth, Song(a + " | " + a1, a + " | " + a2, b + " | " + bEnd, b + " | " + b1End, a + " | " + a2)),
                MusicVoice.Melody(Bass, Song(aBass, aBass, bBass, bBass, aBass)),
                MusicVoice.Melody(SquareStab, Song(Stabs(aChords), Stabs(aChords), Stabs(bChords), Stabs(bChords), Stabs(aChords))),
                MusicVoice.Drums(Kick, Grooves("X..x..X...X..x..", "X..x..X.X.X.X.X.", 5), 55),
                MusicVoice.Drums(Snare, Grooves("....X..o....X...", "....X..oXoXoXXXX", 5), RecipeKit.White),
                MusicVoice.Drums(HiHat, Song(Repeat("xoxoXoxoxoxoXoxo", 16), Repeat("XoxoXoxoXoxoXoxo", 16), Repeat("xoxoXoxoxoxoXoxo", 8)), RecipeKit.White),
            ]) { EchoSteps = 2, EchoFeedback = 0.2, EchoMix = 0.12 };
        }
    }

    /// <summary>
    /// A plain join with no padding: a section that is a bar short makes everything after it in
    /// that voice come a bar early.
    /// </summary>
    private static string Song(params string[] sections) => string.Join(" | ", sections);

    /// <summary>
    /// Repeats one bar, with a bar sign between copies but none at the ends, so the result can be
    /// passed to Song like any written section.
    /// </summary>
    private static string Repeat(string bar, int times) => string.Join(" | ", Enumerable.Repeat(bar, times));

    /// <summary>A drum line of whole sections: the groove, and the fill on each section's last bar.</summary>
    private static string Grooves(string groove, string fill, int sections) =>
        Song(Enumerable.Repeat(Repeat(groove, SectionBars - 1) + " | " + fill, sections).ToArray());

    /// <summary>One bar per chord, each written by <paramref name="bar"/>.</summary>
    private static Func<Func<(string, string), string>, string> Bars(params (string, string)[] chords) =>
        bar => string.Join(" | ", chords.Select(bar));

    /// <summary>The same note an octave higher: "A1" gives "A2".</summary>
    private static string Up(string note) => note[..^1] + (char)(note[^1] + 1);

    /// <summary>One bar per chord: the chord struck on each off-beat eighth.</summary>
    private static string Stabs(params string[] chords) =>
        string.Join(" | ", chords.Select(c => $"-:2 {c}:2 -:2 {c}:2 -:2 {c}:2 -:2 {c}:2"));

    /// <summary>One bar per chord: its three notes broken into eighths, up and back.</summary>
    private static string Arpeggios(params string[][] chords) =>
        string.Join(" | ", chords.Select(c => $"{c[0]}:2 {c[1]}:2 {c[2]}:2 {c[1]}:2 {c[0]}:2 {c[1]}:2 {c[2]}:2 {c[1]}:2"));

    /// <summary>One bar per chord: the calypso bass, root-root-fifth on a three-three-two beat.</summary>
    private static string Calypso(params (string Root, string Fifth)[] chords) =>
        string.Join(" | ", chords.Select(c => $"{c.Root}:3 {c.Root}:3 {c.Fifth}:2 {c.Root}:3 {c.Root}:3 {c.Fifth}:2"));
}

using ThreeKitchens.Engine.Audio.Music;
using static ThreeKitchens.Game.sound.MusicInstruments;

namespace ThreeKitchens.Game.sound;

/// <summary>
/// The five looping tunes, eight bars each. Sixteen steps make a bar; notes are written "C5:4" (pitch and steps),
/// chords "C4+E4+G4", rests "-:2"; drum lines have one character a step.
/// </summary>
internal static class MusicTracks
{
    public const string MainMenu = "mainMenuMusic";
    public const string LevelSelection = "levelSelectionMusic";
    public const string Restaurant1 = "gamePlayMusic_0";
    public const string Restaurant2 = "gamePlayMusic_1";
    public const string Restaurant3 = "gamePlayMusic_2";

    public static readonly IReadOnlySet<string> Names = new HashSet<string> { MainMenu, LevelSelection, Restaurant1, Restaurant2, Restaurant3 };

    public static IReadOnlyList<MusicTrack> All => [MainMenuTune, LevelMapTune, GrillTune, SeafoodTune, StreetKitchenTune];

    /// <summary>Cheerful and bouncy, C major: the doors of the kitchen opening.</summary>
    private static MusicTrack MainMenuTune => new(MainMenu, 112, 8,
    [
        MusicVoice.Melody(PluckLead, """
            E5:2 G5:2 C6:2 G5:2 E5:4 C5:4 | D5:2 G5:2 B5:2 G5:2 D5:6 -:2 | C5:2 E5:2 A5:4 G5:2 E5:2 C5:4 | F5:2 A5:2 C6:4 A5:2 F5:2 A5:2 G5:2
            E5:2 G5:2 C6:2 E6:2 D6:4 C6:4 | B5:2 A5:2 G5:2 D5:2 G5:8 | A5:2 G5:2 F5:2 A5:2 G5:2 F5:2 E5:2 D5:2 | C5:6 E5:2 G5:4 -:4
            """),
        MusicVoice.Melody(Bass, """
            C2:3 C3:1 G2:4 C2:3 C3:1 G2:4 | G1:3 G2:1 D2:4 G1:3 G2:1 D2:4 | A1:3 A2:1 E2:4 A1:3 A2:1 E2:4 | F1:3 F2:1 C2:4 F1:3 F2:1 C2:4
            C2:3 C3:1 G2:4 C2:3 C3:1 G2:4 | G1:3 G2:1 D2:4 G1:3 G2:1 D2:4 | F1:3 F2:1 C2:4 G1:3 G2:1 D2:4 | C2:4 G1:4 C2:8
            """),
        MusicVoice.Melody(Stab, Stabs("C4+E4+G4", "B3+D4+G4", "C4+E4+A4", "C4+F4+A4", "C4+E4+G4", "B3+D4+G4", "C4+F4+A4", "C4+E4+G4")),
        MusicVoice.Drums(Kick, "X.......x.......", 55),
        MusicVoice.Drums(Snare, "....X.......X...", RecipeKit.White),
        MusicVoice.Drums(HiHat, "x.o.x.o.x.o.x.oo", RecipeKit.White),
    ]) { EchoSteps = 3, EchoFeedback = 0.25, EchoMix = 0.18 };

    /// <summary>A relaxed sunny stroll in F between the level stones.</summary>
    private static MusicTrack LevelMapTune => new(LevelSelection, 96, 8,
    [
        MusicVoice.Melody(Flute, """
            A5:4 C6:4 A5:4 F5:4 | D5:4 F5:4 A5:8 | Bb5:4 A5:4 G5:4 F5:4 | G5:6 E5:2 C5:8
            A5:4 C6:4 F6:4 E6:4 | D6:4 C6:4 A5:8 | Bb5:4 D6:4 C6:4 E5:4 | F5:12 -:4
            """),
        MusicVoice.Melody(Pluck, Arpeggios(["F3", "A3", "C4"], ["D3", "F3", "A3"], ["Bb2", "D3", "F3"], ["C3", "E3", "G3"],
            ["F3", "A3", "C4"], ["D3", "F3", "A3"], ["G3", "Bb3", "D4"], ["F3", "A3", "C4"])),
        MusicVoice.Melody(RoundBass, "F2:8 C2:8 | D2:8 A1:8 | Bb1:8 F2:8 | C2:8 G1:8 | F2:8 C2:8 | D2:8 A1:8 | G1:8 C2:8 | F2:8 C2:8"),
        MusicVoice.Drums(Kick with { Gain = 0.7 }, "X.......X.......", 50),
        MusicVoice.Drums(WoodBlock, "........o.......", 1400),
        MusicVoice.Drums(Shaker, "o.x.o.x.o.x.o.x.", RecipeKit.White),
    ]) { EchoSteps = 6, EchoFeedback = 0.3, EchoMix = 0.2 };

    /// <summary>Restaurant 1, the grill: a warm, stomping country tune in G.</summary>
    private static MusicTrack GrillTune => new(Restaurant1, 126, 8,
    [
        MusicVoice.Melody(Fiddle, """
            D5:2 E5:2 G5:4 A5:2 G5:2 E5:2 D5:2 | B4:2 D5:2 E5:2 D5:2 B4:4 G4:4 | E5:2 G5:2 A5:4 G5:2 E5:2 G5:4 | D5:2 B4:2 D5:2 E5:2 D5:8
            F#5:2 A5:2 B5:4 A5:2 F#5:2 D5:4 | E5:2 G5:2 E5:2 C5:2 E5:4 G5:4 | B5:2 A5:2 G5:2 E5:2 D5:2 E5:2 F#5:2 A5:2 | G5:8 D5:4 B4:4
            """),
        MusicVoice.Melody(RoundBass, """
            G1:4 B1:4 D2:4 E2:4 | G1:4 B1:4 D2:4 B1:4 | C2:4 E2:4 G2:4 A2:4 | G1:4 B1:4 D2:4 B1:4
            D2:4 F#2:4 A2:4 B2:4 | C2:4 E2:4 G2:4 E2:4 | G1:4 B1:4 D2:4 F#2:4 | G1:4 D2:4 G1:8
            """),
        MusicVoice.Melody(Accordion, Stabs("G3+B3+D4", "G3+B3+D4", "G3+C4+E4", "G3+B3+D4", "F#3+A3+D4", "G3+C4+E4", "G3+B3+D4", "G3+B3+D4")),
        MusicVoice.Drums(Kick, "X.......X.......", 55),
        MusicVoice.Drums(Snare, "....X.......X..o", RecipeKit.White),
        MusicVoice.Drums(HiHat, "x.x.x.x.x.x.x.x.", RecipeKit.White),
    ]);

    /// <summary>Restaurant 2, the seafood house: a breezy calypso on steel pans.</summary>
    private static MusicTrack SeafoodTune => new(Restaurant2, 108, 8,
    [
        MusicVoice.Melody(SteelPan, """
            E5:3 G5:3 C6:2 B5:2 A5:2 G5:4 | A5:3 C6:3 A5:2 F5:4 A5:4 | G5:3 B5:3 D6:2 C6:2 B5:2 G5:4 | E5:6 D5:2 C5:8
            C6:3 B5:3 A5:2 E5:4 A5:4 | F5:3 A5:3 C6:2 D6:2 C6:2 A5:4 | B5:3 A5:3 G5:2 F5:2 E5:2 D5:4 | C5:8 G4:4 -:4
            """),
        MusicVoice.Melody(RoundBass, Calypso(("C2", "G2"), ("F2", "C2"), ("G1", "D2"), ("C2", "G2"), ("A1", "E2"), ("F2", "C2"), ("G1", "D2"), ("C2", "G2"))),
        MusicVoice.Melody(Stab, Stabs("C4+E4+G4", "C4+F4+A4", "B3+D4+G4", "C4+E4+G4", "C4+E4+A4", "C4+F4+A4", "B3+D4+G4", "C4+E4+G4")),
        MusicVoice.Drums(Kick with { Gain = 0.8 }, "X.....x.X.....x.", 52),
        MusicVoice.Drums(WoodBlock, "X..x..x...x.x...", 1900),
        MusicVoice.Drums(Shaker, "o.x.o.x.o.x.o.x.", RecipeKit.White),
    ]) { EchoSteps = 3, EchoFeedback = 0.2, EchoMix = 0.15 };

    /// <summary>Restaurant 3, the street kitchen: fast and funky, D minor.</summary>
    private static MusicTrack StreetKitchenTune => new(Restaurant3, 136, 8,
    [
        MusicVoice.Melody(Synth, """
            D5:2 F5:2 A5:2 -:2 G5:2 F5:2 D5:4 | B4:2 D5:2 G5:2 -:2 F5:2 E5:2 D5:4 | A5:2 C6:2 A5:2 G5:2 F5:2 G5:2 A5:4 | G5:2 F5:2 D5:2 B4:2 D5:8
            F5:2 Bb5:2 D6:2 -:2 C6:2 Bb5:2 A5:4 | G5:2 C6:2 E6:2 -:2 D6:2 C6:2 G5:4 | F5:2 A5:2 D6:2 C6:2 A5:2 G5:2 F5:4 | E5:2 G5:2 C#6:2 E6:2 C#6:4 A5:4
            """),
        MusicVoice.Melody(Bass, """
            D2:2 D2:1 D3:1 -:2 D2:2 F2:2 G2:2 A2:2 C3:2 | G1:2 G1:1 G2:1 -:2 G1:2 B1:2 D2:2 E2:2 F2:2
            D2:2 D2:1 D3:1 -:2 D2:2 F2:2 G2:2 A2:2 C3:2 | G1:2 G1:1 G2:1 -:2 G1:2 B1:2 D2:2 E2:2 F2:2
            Bb1:2 Bb1:1 Bb2:1 -:2 Bb1:2 D2:2 F2:2 G2:2 A2:2 | C2:2 C2:1 C3:1 -:2 C2:2 E2:2 G2:2 A2:2 Bb2:2
            D2:2 D2:1 D3:1 -:2 D2:2 F2:2 G2:2 A2:2 C3:2 | A1:2 A1:1 A2:1 -:2 A1:2 C#2:2 E2:2 G2:2 A2:2
            """),
        MusicVoice.Melody(SquareStab, Stabs("D4+F4+A4", "D4+G4+B4", "D4+F4+A4", "D4+G4+B4", "D4+F4+Bb4", "E4+G4+C5", "D4+F4+A4", "C#4+E4+A4")),
        MusicVoice.Drums(Kick, "X..x..X...X..x..", 55),
        MusicVoice.Drums(Snare, "....X..o....X...", RecipeKit.White),
        MusicVoice.Drums(HiHat, "xoxoXoxoxoxoXoxo", RecipeKit.White),
    ]) { EchoSteps = 2, EchoFeedback = 0.2, EchoMix = 0.12 };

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

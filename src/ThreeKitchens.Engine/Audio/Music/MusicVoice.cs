namespace ThreeKitchens.Engine.Audio.Music;

/// <summary>One part of a track: an instrument and its notes. A pattern shorter than the track repeats to fill it.</summary>
public sealed record MusicVoice(Instrument Instrument, IReadOnlyList<NoteEvent> Events, int PatternSteps)
{
    public static MusicVoice Melody(Instrument instrument, string notes)
    {
        var (events, steps) = NotePattern.ParseMelody(notes);
        return new MusicVoice(instrument, events, steps);
    }

    public static MusicVoice Drums(Instrument instrument, string grid, double frequency)
    {
        var (events, steps) = NotePattern.ParseDrums(grid, frequency);
        return new MusicVoice(instrument, events, steps);
    }
}

using System.Globalization;

namespace ThreeKitchens.Engine.Audio.Music;

/// <summary>
/// Reads the text notation of music voices.
/// Melody: whitespace-separated tokens, each a note such as "C4", "F#5", "Bb3" with an optional length in steps
/// ("E5:4"), a chord joined with '+' ("C4+E4+G4:8"), or a rest "-" ("-:2"). A token without a length lasts one step.
/// Drums: one character per step, 'X' accent, 'x' hit, 'o' soft hit, '.' or '-' rest.
/// In both, '|' marks bars for the reader and is skipped.
/// </summary>
public static class NotePattern
{
    public static (IReadOnlyList<NoteEvent> Events, int Steps) ParseMelody(string text)
    {
        var events = new List<NoteEvent>();
        var step = 0;
        foreach (var token in text.Split((char[])[' ', '\t', '\n', '\r', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            var (pitches, length) = SplitLength(token);
            if (pitches != "-")
                foreach (var name in pitches.Split('+'))
                    events.Add(new NoteEvent(step, length, Frequency(name)));
            step += length;
        }
        return (events, step);
    }

    public static (IReadOnlyList<NoteEvent> Events, int Steps) ParseDrums(string grid, double frequency)
    {
        var events = new List<NoteEvent>();
        var step = 0;
        foreach (var c in grid)
        {
            if (c is '|' or ' ' or '\n' or '\r' or '\t') continue;
            var velocity = c switch
            {
                'X' => 1.0,
                'x' => 0.75,
                'o' => 0.4,
                '.' or '-' => 0.0,
                _ => throw new FormatException($"Unknown drum step '{c}' in \"{grid}\"."),
            };
            if (velocity > 0) events.Add(new NoteEvent(step, 1, frequency, velocity));
            step++;
        }
        return (events, step);
    }

    /// <summary>Frequency in Hz of a note name such as "A4" (440 Hz), "C#3" or "Eb5".</summary>
    public static double Frequency(string name)
    {
        if (name.Length < 2) throw new FormatException($"Note '{name}' needs a letter and an octave.");
        var semitone = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11,
            _ => throw new FormatException($"Note '{name}' does not start with a letter A-G."),
        };
        var rest = name.AsSpan(1);
        while (rest.Length > 0 && (rest[0] == '#' || rest[0] == 'b'))
        {
            semitone += rest[0] == '#' ? 1 : -1;
            rest = rest[1..];
        }
        if (!int.TryParse(rest, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var octave))
            throw new FormatException($"Note '{name}' has no octave number.");
        var midi = (octave + 1) * 12 + semitone;
        return 440 * Math.Pow(2, (midi - 69) / 12.0);
    }

    private static (string Pitches, int Length) SplitLength(string token)
    {
        var colon = token.IndexOf(':');
        if (colon < 0) return (token, 1);
        var length = int.Parse(token.AsSpan(colon + 1), CultureInfo.InvariantCulture);
        if (length <= 0) throw new FormatException($"Note '{token}' has no positive length.");
        return (token[..colon], length);
    }
}

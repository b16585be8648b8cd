using System.Globalization;

namespace ThreeKitchens.Benchmarks;

/// <summary>
/// The desktop game's frame-times file: a line per frame ("milliseconds bytes engine-milliseconds quads texels gen0
/// [gen2 resident-kib]"; a build from before the last two columns leaves them out) and "# name value ..." lines at the end.
/// </summary>
public sealed class FrameFile
{
    private readonly string[] notes;

    private FrameFile(string[] frames, string[] notes)
    {
        this.notes = notes;
        Frames = frames.Select(Parse).ToArray();
    }

    public static FrameFile Read(string path)
    {
        var lines = File.ReadAllLines(path);
        return new FrameFile(lines.Where(l => !l.StartsWith('#')).ToArray(), lines.Where(l => l.StartsWith('#')).ToArray());
    }

    public Frame[] Frames { get; }

    public readonly record struct Frame(double Milliseconds, long Bytes, double EngineMilliseconds, int Quads, long Texels, int Gen0, int Gen2, long ResidentKib);

    private static Frame Parse(string line)
    {
        var p = line.Split(' ');
        double D(int i) => double.Parse(p[i], CultureInfo.InvariantCulture);
        long L(int i) => i < p.Length ? long.Parse(p[i], CultureInfo.InvariantCulture) : -1;
        return new Frame(D(0), L(1), D(2), (int)L(3), L(4), (int)L(5), (int)L(6), L(7));
    }

    /// <summary>The number after <paramref name="word"/> on the note line starting "# <paramref name="note"/>", or null when the file has none.</summary>
    public long? Note(string note, string word)
    {
        var line = notes.FirstOrDefault(l => l.StartsWith("# " + note, StringComparison.Ordinal));
        if (line is null) return null;
        var parts = line.Split(' ');
        int i = Array.IndexOf(parts, word);
        return i >= 0 && i + 1 < parts.Length ? long.Parse(parts[i + 1], CultureInfo.InvariantCulture) : null;
    }

    public long PeakResidentKib => Note("peak-resident-kib", "peak-resident-kib") ?? -1;
    public long CommittedKib => Note("gc-committed-kib", "gc-committed-kib") ?? -1;
}

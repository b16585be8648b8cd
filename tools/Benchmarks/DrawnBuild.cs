/*
 * Gathers the results of repeated runs of one build: each Add call appends a run's frames to one
 * list, raises the highest memory peak seen and writes one line of notes about that run.
 */
using System.Globalization;

namespace ThreeKitchens.Benchmarks;

/// <summary>One build of the game the draw benchmark replays a play with, and what its runs measured.</summary>
public sealed class DrawnBuild(string name, string executable)
{
    public string Name { get; } = name;
    public string Executable { get; } = executable;
    /// <summary>A name for its files.</summary>
    public string Tag { get; } = name.Replace(' ', '-');
    public List<FrameFile.Frame> Measured { get; } = new();
    public List<string> Notes { get; } = new();
    /// <summary>
    /// Starts at 0, so a run whose file has no peak note, read as -1, leaves it unchanged.
    /// </summary>
    public long PeakKib { get; private set; }

    public void Add(int run, FrameFile file, FrameFile.Frame[] stretch, string processCollections)
    {
        Measured.AddRange(stretch);
        PeakKib = Math.Max(PeakKib, file.PeakResidentKib);
        // Last frame minus first, so counts of 3 and 5 give 2; a missing column parses as -1 and
        // shows "?". The stretch needs at least one frame.
        string gen2 = stretch[0].Gen2 < 0 ? "?" : (stretch[^1].Gen2 - stretch[0].Gen2).ToString(CultureInfo.InvariantCulture);
        string Atlas(string word) => file.Note("atlas", word)?.ToString(CultureInfo.InvariantCulture) ?? "?";
        Notes.Add(string.Create(CultureInfo.InvariantCulture,
            $"run {run}: gen0/gen2 collections while measured {stretch[^1].Gen0 - stretch[0].Gen0}/{gen2}; atlas: {Atlas("rasterised")} pictures rasterised, "
            + $"{Atlas("evicted-pages")} pages let go, {Atlas("flushes")} flushes, at most {(file.Note("atlas", "most-texels") ?? 0) / 1048576.0:0.0} Mtexel; whole process {processCollections}"));
    }
}

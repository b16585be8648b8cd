using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace ThreeKitchens.Desktop.Diagnostics;

/// <summary>
/// Times each frame of the loop (input, the engine's frame, drawing and the buffer swap) and
/// counts the bytes it allocated; at exit writes one "milliseconds bytes engine-milliseconds quads
/// texels gen0" line per frame (the engine's part: input, update, routines, tweens; what was drawn; the
/// gen0 collections since recording began, so a stretch of frames can tell how many it took), a line
/// with the process's peak resident memory, one with the memory the collector holds at the end, and a
/// last line with the collections of each generation. Its buffers are made up front, so
/// recording allocates nothing.
/// </summary>
public sealed class FrameTimeRecorder
{
    private const int MaxFrames = 1 << 16;
    private readonly double[] milliseconds = new double[MaxFrames];
    private readonly long[] bytes = new long[MaxFrames];
    private readonly double[] engineMilliseconds = new double[MaxFrames];
    private long engineTicks;
    private readonly int[] quads = new int[MaxFrames];
    private readonly long[] texels = new long[MaxFrames];
    private readonly int[] gen0Collections = new int[MaxFrames];
    private readonly int[] collectionsAtStart = new int[3];
    private int count;
    private long startTicks;
    private long startBytes;

    public FrameTimeRecorder()
    {
        for (int g = 0; g < 3; g++) collectionsAtStart[g] = GC.CollectionCount(g);
    }

    public void BeginFrame()
    {
        startBytes = GC.GetAllocatedBytesForCurrentThread();
        startTicks = Stopwatch.GetTimestamp();
        engineTicks = 0;
    }

    /// <summary>The engine's frame has run; the rest of the frame is drawing.</summary>
    public void EngineFrameDone() => engineTicks = Stopwatch.GetTimestamp() - startTicks;

    public void EndFrame(int quadsDrawn, long texelsDrawn)
    {
        if (count < MaxFrames)
        {
            quads[count] = quadsDrawn;
            texels[count] = texelsDrawn;
        }
        long ticks = Stopwatch.GetTimestamp() - startTicks;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - startBytes;
        if (count >= MaxFrames) return;
        milliseconds[count] = ticks * 1000.0 / Stopwatch.Frequency;
        bytes[count] = allocated;
        engineMilliseconds[count] = engineTicks * 1000.0 / Stopwatch.Frequency;
        gen0Collections[count] = GC.CollectionCount(0) - collectionsAtStart[0];
        count++;
    }

    /// <summary>The process's peak resident set (VmHWM), or -1 where the system does not say.</summary>
    private static long PeakResidentKib()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                    return long.Parse(line[6..].Trim().Split(' ')[0], CultureInfo.InvariantCulture);
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        return -1;
    }

    /// <summary>
    /// The run's frames are over: its memory is read now, before the screenshot that ends an automated run, whose
    /// read-back and PNG would otherwise count as the scene's own.
    /// </summary>
    public void FramesOver()
    {
        peakAtEnd = PeakResidentKib();
        committedAtEnd = GC.GetGCMemoryInfo().TotalCommittedBytes;
    }

    private long? peakAtEnd;
    private long? committedAtEnd;

    public void Write(string path)
    {
        var text = new StringBuilder();
        for (int i = 0; i < count; i++)
            text.Append(string.Create(CultureInfo.InvariantCulture, $"{milliseconds[i]:0.000} {bytes[i]} {engineMilliseconds[i]:0.000} {quads[i]} {texels[i]} {gen0Collections[i]}\n"));
        text.Append($"# peak-resident-kib {peakAtEnd ?? PeakResidentKib()}\n");
        text.Append($"# gc-committed-kib {(committedAtEnd ?? GC.GetGCMemoryInfo().TotalCommittedBytes) / 1024}\n");
        text.Append(string.Create(CultureInfo.InvariantCulture,
            $"# collections gen0 {GC.CollectionCount(0) - collectionsAtStart[0]} gen1 {GC.CollectionCount(1) - collectionsAtStart[1]} gen2 {GC.CollectionCount(2) - collectionsAtStart[2]}\n"));
        File.WriteAllText(path, text.ToString());
    }
}

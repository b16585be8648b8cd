using System.Diagnostics;
using System.Globalization;
using System.Text;
using Microsoft.Win32.SafeHandles;
using ThreeKitchens.Desktop.Rendering;

namespace ThreeKitchens.Desktop.Diagnostics;

/// <summary>
/// Times each frame of the loop (input, the engine's frame, drawing and the buffer swap) and
/// counts the bytes the whole process allocated in it, on every thread; at exit writes one
/// "milliseconds bytes engine-milliseconds quads texels gen0 gen2 resident-kib" line per frame (the engine's part:
/// input, update, routines, tweens; what was drawn; the collections since recording began, so a stretch of frames
/// can tell how many it took; the resident memory, read every <see cref="ResidentEvery"/> frames), a line with the
/// process's peak resident memory, one with the memory the collector holds at the end, one with the sprite atlas's
/// work, and a last line with the collections of each generation. Its buffers are made up front and the resident
/// memory is read into a kept buffer, so recording allocates nothing.
/// </summary>
public sealed class FrameTimeRecorder
{
    private const int MaxFrames = 1 << 17;
    private const int ResidentEvery = 30;
    private readonly double[] milliseconds = new double[MaxFrames];
    private readonly long[] bytes = new long[MaxFrames];
    private readonly double[] engineMilliseconds = new double[MaxFrames];
    private long engineTicks;
    private readonly int[] quads = new int[MaxFrames];
    private readonly long[] texels = new long[MaxFrames];
    private readonly int[] gen0Collections = new int[MaxFrames];
    private readonly int[] gen2Collections = new int[MaxFrames];
    private readonly int[] residentKib = new int[MaxFrames];
    private readonly int[] collectionsAtStart = new int[3];
    private readonly ResidentMemory resident = new();
    private int lastResidentKib;
    private int count;
    private long startTicks;
    private long startBytes;

    public FrameTimeRecorder()
    {
        for (int g = 0; g < 3; g++) collectionsAtStart[g] = GC.CollectionCount(g);
    }

    public void BeginFrame()
    {
        startBytes = GC.GetTotalAllocatedBytes(precise: true);
        startTicks = Stopwatch.GetTimestamp();
        engineTicks = 0;
    }

    /// <summary>The engine's frame has run; the rest of the frame is drawing.</summary>
    public void EngineFrameDone() => engineTicks = Stopwatch.GetTimestamp() - startTicks;

    public void EndFrame(int quadsDrawn, long texelsDrawn)
    {
        long ticks = Stopwatch.GetTimestamp() - startTicks;
        long allocated = GC.GetTotalAllocatedBytes(precise: true) - startBytes;
        if (count >= MaxFrames) return;
        quads[count] = quadsDrawn;
        texels[count] = texelsDrawn;
        milliseconds[count] = ticks * 1000.0 / Stopwatch.Frequency;
        bytes[count] = allocated;
        engineMilliseconds[count] = engineTicks * 1000.0 / Stopwatch.Frequency;
        gen0Collections[count] = GC.CollectionCount(0) - collectionsAtStart[0];
        gen2Collections[count] = GC.CollectionCount(2) - collectionsAtStart[2];
        if (count % ResidentEvery == 0) lastResidentKib = resident.Kib();
        residentKib[count] = lastResidentKib;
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
            text.Append(string.Create(CultureInfo.InvariantCulture,
                $"{milliseconds[i]:0.000} {bytes[i]} {engineMilliseconds[i]:0.000} {quads[i]} {texels[i]} {gen0Collections[i]} {gen2Collections[i]} {residentKib[i]}\n"));
        text.Append($"# peak-resident-kib {peakAtEnd ?? PeakResidentKib()}\n");
        text.Append($"# gc-committed-kib {(committedAtEnd ?? GC.GetGCMemoryInfo().TotalCommittedBytes) / 1024}\n");
        text.Append(string.Create(CultureInfo.InvariantCulture,
            $"# atlas rasterised {AtlasCounters.Rasterised} evicted-pages {AtlasCounters.PagesEvicted} flushes {AtlasCounters.Flushes} most-texels {AtlasCounters.MostTexels}\n"));
        text.Append(string.Create(CultureInfo.InvariantCulture,
            $"# collections gen0 {GC.CollectionCount(0) - collectionsAtStart[0]} gen1 {GC.CollectionCount(1) - collectionsAtStart[1]} gen2 {GC.CollectionCount(2) - collectionsAtStart[2]}\n"));
        File.WriteAllText(path, text.ToString());
    }

    /// <summary>Reads the resident set from /proc/self/statm into a kept buffer: no allocation per read.</summary>
    private sealed class ResidentMemory
    {
        private readonly SafeFileHandle? statm;
        private readonly byte[] buffer = new byte[128];
        private readonly long pageKib = Environment.SystemPageSize / 1024;

        public ResidentMemory()
        {
            try { statm = File.OpenHandle("/proc/self/statm"); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }

        /// <summary>The resident set in KiB, or -1 where the system does not say.</summary>
        public int Kib()
        {
            if (statm is null) return -1;
            int read = RandomAccess.Read(statm, buffer, 0);
            // "size resident shared ...", in pages
            int i = 0;
            while (i < read && buffer[i] != ' ') i++;
            long pages = 0;
            for (i++; i < read && buffer[i] is >= (byte)'0' and <= (byte)'9'; i++) pages = pages * 10 + buffer[i] - '0';
            return (int)(pages * pageKib);
        }
    }
}

using System.Diagnostics.Tracing;

namespace ThreeKitchens.Benchmarks;

/// <summary>
/// The runtime's allocation samples (one event about every 100 KB allocated) tallied by type, for a
/// benchmark's <c>--allocations</c> report. The runtime delivers the events late and on a thread of
/// its own, so <see cref="Stop"/> waits for them; every thread's samples are counted.
/// </summary>
public sealed class AllocationSampler : EventListener
{
    private const EventKeywords gcKeyword = (EventKeywords)0x1;
    private readonly Dictionary<string, (int samples, long bytes)> byType = new();
    private volatile bool recording;

    public void Start() => recording = true;
    public void Stop()
    {
        Thread.Sleep(1500);
        recording = false;
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, gcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!recording || !e.EventName!.StartsWith("GCAllocationTick", StringComparison.Ordinal) || e.Payload is null) return;
        int typeIndex = e.PayloadNames!.IndexOf("TypeName");
        int amountIndex = e.PayloadNames.IndexOf("AllocationAmount64");
        var type = typeIndex >= 0 ? e.Payload[typeIndex] as string ?? "?" : "?";
        long bytes = amountIndex >= 0 ? Convert.ToInt64(e.Payload[amountIndex]) : 0;
        lock (byType)
        {
            byType.TryGetValue(type, out var sum);
            byType[type] = (sum.samples + 1, sum.bytes + bytes);
        }
    }

    public string Describe(int top = 12)
    {
        lock (byType)
        {
            var total = byType.Values.Sum(v => v.samples);
            var lines = byType.OrderByDescending(p => p.Value.samples).Take(top)
                .Select(p => $"  {p.Value.samples * 100.0 / Math.Max(1, total),5:0.0}%  {p.Key}");
            return $"allocation samples by type ({total} samples):\n" + string.Join("\n", lines);
        }
    }
}

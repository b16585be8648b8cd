namespace ThreeKitchens.Benchmarks;

/// <summary>Threads that spin until disposed: other work on the machine, for as long as the benchmark runs.</summary>
public sealed class SpinningThreads : IDisposable
{
    private volatile bool stopped;
    private readonly List<Thread> threads;

    public SpinningThreads(int count)
    {
        threads = Enumerable.Range(0, count).Select(_ => new Thread(Spin) { IsBackground = true }).ToList();
        threads.ForEach(t => t.Start());
    }

    private void Spin()
    {
        while (!stopped) Thread.SpinWait(1000);
    }

    public void Dispose()
    {
        stopped = true;
        threads.ForEach(t => t.Join());
    }
}

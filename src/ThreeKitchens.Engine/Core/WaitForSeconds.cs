namespace ThreeKitchens.Engine;

/// <summary>Resumes a routine after this many seconds of scaled game time.</summary>
public sealed class WaitForSeconds
{
    private static readonly Dictionary<float, WaitForSeconds> Shared = new();

    public WaitForSeconds(float seconds) { this.seconds = seconds; }
    public float seconds { get; }

    /// <summary>
    /// One wait of <paramref name="seconds"/> for every routine that asks: a wait holds no state of its own (each
    /// routine counts from when it yielded), so a routine started on every serve need not make a new one.
    /// </summary>
    public static WaitForSeconds Of(float seconds)
    {
        lock (Shared)
        {
            if (!Shared.TryGetValue(seconds, out var wait)) Shared[seconds] = wait = new WaitForSeconds(seconds);
            return wait;
        }
    }
}

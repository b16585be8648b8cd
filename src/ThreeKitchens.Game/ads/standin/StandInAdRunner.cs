using System.Collections;
using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.ads.standin;

/// <summary>
/// Delivers the stand-in network's callbacks on the main thread after real-time waits, so a
/// dialog that stops the game clock does not stop an ad from loading. Lives on a hidden
/// object kept across scene loads.
/// </summary>
internal sealed class StandInAdRunner : Component
{
    private static StandInAdRunner? current;

    /// <summary>Runs <paramref name="action"/> after <paramref name="realSeconds"/> (0: next frame).</summary>
    public static void After(float realSeconds, Action action) => Runner().StartCoroutine(Wait(realSeconds, action));

    private static StandInAdRunner Runner()
    {
        if (current) return current!;
        var holder = new GameObject("StandInAdNetwork");
        DontDestroyOnLoad(holder);
        current = holder.AddComponent<StandInAdRunner>();
        return current;
    }

    private static IEnumerator Wait(float realSeconds, Action action)
    {
        if (realSeconds > 0) yield return new WaitForSecondsRealtime(realSeconds);
        else yield return null;
        action();
    }
}

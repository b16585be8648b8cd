using System.Numerics;

namespace ThreeKitchens.Engine;

/// <summary>
/// Hands a tap at a canvas point to what it lands on, and remembers where the last one went. The pointer's taps
/// and taps made by the game (a key standing in for a click) take this one road.
/// </summary>
public sealed class TapDelivery
{
    private readonly EngineRuntime runtime;
    // The hit object and its ancestors as they were when the tap landed; handling the tap may re-parent it.
    private readonly List<Transform> lastHitAncestry = new();

    internal TapDelivery(EngineRuntime runtime) => this.runtime = runtime;

    /// <summary>The object whose tap handler took the last tap, or null when it hit nothing tappable.</summary>
    public GameObject? LastHandlerObject { get; private set; }
    /// <summary>The object whose image the last tap landed on.</summary>
    public GameObject? LastHit { get; private set; }

    /// <summary>Whether the last tap landed on <paramref name="target"/> or inside it, as the tree stood at that moment.</summary>
    public bool LastLandedIn(GameObject target) => lastHitAncestry.Contains(target.transform);

    /// <summary>True when a tap handler took the tap.</summary>
    public bool Deliver(Vector2 point)
    {
        LastHit = HitTester.TopImageAt(runtime, point)?.gameObject;
        lastHitAncestry.Clear();
        for (var t = LastHit?.transform; t is not null; t = t.parent) lastHitAncestry.Add(t);
        var handler = LastHit is null ? null : HitTester.HandlerFor(LastHit);
        LastHandlerObject = handler?.gameObject;
        if (handler is null) return false;
        try { handler.OnTap(); }
        catch (FatalGameException) { throw; }
        catch (Exception e)
        {
            runtime.Log.Write(LogLevel.Error, $"{e.GetType().Name} in {handler.GetType().Name}.OnTap on '{handler.name}': {e.Message}\n{e.StackTrace}");
        }
        return true;
    }
}

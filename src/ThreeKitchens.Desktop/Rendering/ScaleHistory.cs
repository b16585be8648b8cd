using System.Numerics;
using ThreeKitchens.Engine;

namespace ThreeKitchens.Desktop.Rendering;

/// <summary>
/// The scale each picture's owner (an image) was last drawn at. Owners that are destroyed are let go
/// whenever the table has doubled since it was last looked through, so noting a new item that comes
/// and goes (a steak on a stove, a coin in flight) costs no allocation once the table has grown to the
/// scene's size.
/// </summary>
public sealed class ScaleHistory
{
    private const int FirstLookThrough = 1024;
    private readonly Dictionary<EngineObject, Vector2> scales = new(2 * FirstLookThrough, ReferenceEqualityComparer.Instance);
    private readonly List<EngineObject> gone = new();
    private int lookThroughAt = FirstLookThrough;

    public bool TryGet(EngineObject owner, out Vector2 scale) => scales.TryGetValue(owner, out scale);

    public void Set(EngineObject owner, Vector2 scale)
    {
        if (scales.Count >= lookThroughAt && !scales.ContainsKey(owner)) ForgetDestroyed();
        scales[owner] = scale;
    }

    public int Count => scales.Count;

    private void ForgetDestroyed()
    {
        foreach (var owner in scales.Keys)
            if (!owner) gone.Add(owner);
        foreach (var owner in gone) scales.Remove(owner);
        gone.Clear();
        lookThroughAt = Math.Max(FirstLookThrough, 2 * scales.Count);
    }
}

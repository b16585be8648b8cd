using System.Numerics;
using ThreeKitchens.Engine;

namespace ThreeKitchens.Desktop.Rendering;

/// <summary>
/// The scale each picture's owner (an image, a text) was last drawn at, and since when, which tells whether it is
/// drawn at that exact scale or from a step (<see cref="RasterSteps"/>): an owner first seen is drawn exact; one whose
/// scale changes is drawn from steps, and exact again only once it has held one scale for <see cref="SettleFrames"/>
/// frames, so a customer stopping mid-breath, or a dish set down for a moment at an odd size, is not rasterised at that
/// size the moment it stops. Owners that are destroyed are let go whenever the table has doubled since it was last
/// looked through, so noting a new item that comes and goes (a steak on a stove, a coin in flight) costs no allocation
/// once the table has grown to the scene's size.
/// </summary>
public sealed class ScaleHistory
{
    /// <summary>Frames an owner that moved holds one scale before it is drawn at that exact scale: two seconds at 60 a second.</summary>
    public const int SettleFrames = 120;

    private const int FirstLookThrough = 1024;
    private readonly Dictionary<EngineObject, Held> scales = new(2 * FirstLookThrough, ReferenceEqualityComparer.Instance);
    private readonly List<EngineObject> gone = new();
    private int lookThroughAt = FirstLookThrough;

    private readonly record struct Held(Vector2 Scale, int Since, bool Moved, Vector2 First);

    public bool TryGet(EngineObject owner, out Vector2 scale)
    {
        bool known = scales.TryGetValue(owner, out var held);
        scale = held.Scale;
        return known;
    }

    /// <summary>
    /// True when <paramref name="owner"/>, drawn at <paramref name="scale"/> in <paramref name="frame"/>, is drawn at that
    /// exact scale rather than from a step; with <paramref name="note"/> the scale is remembered for the frames after.
    /// </summary>
    public bool DrawsExact(EngineObject owner, Vector2 scale, int frame, bool note = true)
    {
        if (!scales.TryGetValue(owner, out var held))
        {
            if (note) Set(owner, new Held(scale, frame, Moved: false, First: scale));
            return true;
        }
        if (held.Scale != scale)
        {
            if (note) scales[owner] = held with { Scale = scale, Since = frame, Moved = true };
            return false;
        }
        return !held.Moved || frame - held.Since >= SettleFrames;
    }

    /// <summary>The scale <paramref name="owner"/> was first drawn at (zero when it is not known): a dish set down, before it flies off.</summary>
    public Vector2 FirstScale(EngineObject owner) => scales.TryGetValue(owner, out var held) ? held.First : Vector2.Zero;

    public int Count => scales.Count;

    private void Set(EngineObject owner, Held held)
    {
        if (scales.Count >= lookThroughAt) ForgetDestroyed();
        scales[owner] = held;
    }

    private void ForgetDestroyed()
    {
        foreach (var owner in scales.Keys)
            if (!owner) gone.Add(owner);
        foreach (var owner in gone) scales.Remove(owner);
        gone.Clear();
        lookThroughAt = Math.Max(FirstLookThrough, 2 * scales.Count);
    }
}

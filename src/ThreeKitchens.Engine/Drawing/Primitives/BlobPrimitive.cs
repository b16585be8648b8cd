using System.Numerics;

namespace ThreeKitchens.Engine.Drawing;

/// <summary>
/// An organic closed shape: a smooth curve passing through every control point (a closed
/// Catmull-Rom spline), filled like a polygon. Good for steaks, pastry and cream.
/// </summary>
public sealed record BlobPrimitive(IReadOnlyList<Vector2> Points, Paint Paint) : ShapePrimitive(Paint);

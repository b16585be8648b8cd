using System.Numerics;

namespace ThreeKitchens.Engine.Drawing;

/// <summary>
/// A polygon through <see cref="Points"/> in either winding. Convex polygons are fanned; a concave
/// one is triangulated by ear clipping, and then a radial paint is only sampled at its corners.
/// </summary>
public sealed record PolygonPrimitive(IReadOnlyList<Vector2> Points, Paint Paint) : ShapePrimitive(Paint);

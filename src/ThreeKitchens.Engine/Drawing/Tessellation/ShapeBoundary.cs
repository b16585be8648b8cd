/*
 * Converts each kind of filled shape into one common form, so that ShapeFiller and the outline
 * stroke need not know the primitive types. Circles, ellipses and rounded rectangles bring their
 * own frame and are taken as convex. Polygons and blobs have no frame of their own, so Unrotated
 * derives one from their bounding box and tests convexity.
 */
using System.Numerics;

namespace ThreeKitchens.Engine.Drawing;

/// <summary>
/// The flattened edge of a filled shape with the frame its paint is laid in: centre, half size
/// and rotation (radians).
/// </summary>
internal sealed record ShapeBoundary(List<Vector2> Points, Vector2 Center, Vector2 HalfExtents, float Rotation, bool Convex)
{
    public static ShapeBoundary Of(ShapePrimitive shape) => shape switch
    {
        CirclePrimitive c => new(Curves.Ellipse(c.Center, new Vector2(c.Radius), 0), c.Center, new Vector2(c.Radius), 0, true),
        EllipsePrimitive e => Rotated(Curves.Ellipse(e.Center, e.Radii, Curves.ToRadians(e.Rotation)), e.Center, e.Radii, e.Rotation),
        RoundedRectPrimitive r => Rotated(Curves.RoundedRect(r.Center, r.Size, r.CornerRadius, Curves.ToRadians(r.Rotation)), r.Center, r.Size / 2, r.Rotation),
        PolygonPrimitive p => Unrotated(Polygons.WithoutDuplicates(p.Points)),
        BlobPrimitive b => Unrotated(Polygons.WithoutDuplicates(Curves.ClosedSpline(b.Points))),
        _ => throw new NotSupportedException($"No boundary for {shape.GetType().Name}."),
    };

    /// <summary>
    /// Takes degrees, as the primitives store them, while the record holds radians.
    /// </summary>
    private static ShapeBoundary Rotated(List<Vector2> points, Vector2 centre, Vector2 half, float degrees) =>
        new(points, centre, half, Curves.ToRadians(degrees), true);

    private static ShapeBoundary Unrotated(List<Vector2> points)
    {
        // Without points the loop below would leave min and max at their float extremes.
        if (points.Count == 0) return new(points, Vector2.Zero, Vector2.Zero, 0, true);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        // The centre is the middle of the box, not the mean of the points: x from 10 to 30 gives
        // centre 20 and half size 10.
        return new(points, (min + max) / 2, (max - min) / 2, 0, Polygons.IsConvex(points));
    }
}

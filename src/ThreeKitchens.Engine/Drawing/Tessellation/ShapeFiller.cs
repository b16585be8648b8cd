/*
 * Adds the triangles of a filled shape to the mesh, with the paint expressed as vertex colours.
 * Fill chooses among three layouts: a fan from the radial focus, a fan from the mean point for
 * other convex cases, and ear-clipped triangles for concave shapes. The last two ask Sampler for a
 * function that maps a position to a colour. Points between vertices get their colour only by
 * interpolation, so the layout affects how a gradient looks.
 */
using System.Numerics;

namespace ThreeKitchens.Engine.Drawing;

/// <summary>Fills a shape boundary with its paint.</summary>
internal static class ShapeFiller
{
    public static void Fill(MeshBuilder mesh, ShapeBoundary shape, Paint paint)
    {
        var points = shape.Points;
        if (points.Count < 3) return;
        if (paint.Kind == PaintKind.Radial && shape.Convex)
        {
            var focus = FocusPoint(shape, paint.Focus);
            // A fan covers exactly the shape only if its hub lies inside. Here the whole rim gets
            // the To colour, whereas the sampled radial paint reaches it only at the point
            // furthest from the focus.
            if (InsideConvex(points, focus))
            {
                mesh.AddFan(focus, paint.From, points, paint.To, closed: true);
                return;
            }
        }
        var colourAt = Sampler(shape, paint);
        if (shape.Convex)
        {
            var centre = Centroid(points);
            for (int i = 0; i < points.Count; i++)
            {
                var a = points[i];
                var b = points[(i + 1) % points.Count];
                mesh.Add(centre, colourAt(centre), a, colourAt(a), b, colourAt(b));
            }
            return;
        }
        foreach (var (i, j, k) in Polygons.Triangulate(points))
            mesh.Add(points[i], colourAt(points[i]), points[j], colourAt(points[j]), points[k], colourAt(points[k]));
    }

    private static Func<Vector2, Color> Sampler(ShapeBoundary shape, Paint paint)
    {
        switch (paint.Kind)
        {
            case PaintKind.Linear:
            {
                var direction = Curves.Direction(Curves.ToRadians(paint.Angle));
                float min = float.MaxValue, max = float.MinValue;
                foreach (var p in shape.Points)
                {
                    float d = Vector2.Dot(p, direction);
                    min = MathF.Min(min, d);
                    max = MathF.Max(max, d);
                }
                // The floor avoids dividing by zero when the points have no extent along the
                // direction. With angle 0 and x from 10 to 30, a point at x = 15 lies 0.25 of the
                // way from From to To.
                float span = MathF.Max(max - min, 1e-6f);
                return p => Color.Lerp(paint.From, paint.To, (Vector2.Dot(p, direction) - min) / span);
            }
            case PaintKind.Radial:
            {
                var focus = FocusPoint(shape, paint.Focus);
                float reach = 1e-6f;
                foreach (var p in shape.Points) reach = MathF.Max(reach, Vector2.Distance(p, focus));
                return p => Color.Lerp(paint.From, paint.To, Vector2.Distance(p, focus) / reach);
            }
            default:
                return _ => paint.From;
        }
    }

    /// <summary>
    /// The focus is in units of the half size and turns with the shape. Focus (0.5, 0) on an
    /// unrotated shape centred at (100, 100) with half size (20, 10) gives (110, 100); the clamp to
    /// 0.9 keeps it off the edge of the frame.
    /// </summary>
    private static Vector2 FocusPoint(ShapeBoundary shape, Vector2 focus)
    {
        var clamped = Vector2.Clamp(focus, new Vector2(-0.9f), new Vector2(0.9f));
        return shape.Center + Curves.Rotate(clamped * shape.HalfExtents, shape.Rotation);
    }

    /// <summary>
    /// Works for either winding, as only a change of side counts; points on an edge line do not
    /// decide.
    /// </summary>
    private static bool InsideConvex(IReadOnlyList<Vector2> points, Vector2 p)
    {
        int sign = 0;
        for (int i = 0; i < points.Count; i++)
        {
            int s = Math.Sign(MeshBuilder.Cross(points[i], points[(i + 1) % points.Count], p));
            if (s == 0) continue;
            if (sign == 0) sign = s;
            else if (s != sign) return false;
        }
        return true;
    }

    /// <summary>
    /// The mean of the points of a convex shape lies within it, which the fan in Fill needs. Fill
    /// has already ruled out an empty list.
    /// </summary>
    private static Vector2 Centroid(IReadOnlyList<Vector2> points)
    {
        var sum = Vector2.Zero;
        foreach (var p in points) sum += p;
        return sum / points.Count;
    }
}

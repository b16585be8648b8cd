/*
 * Cleans, measures and triangulates polygons given as point lists whose last point joins back to
 * the first. WithoutDuplicates prepares points for shapes and strokes, and IsConvex tells whether
 * a shape can be filled by a simple fan. Triangulate handles the rest: it puts a ring of point
 * indices into positive orientation, lets ClipOneEar shorten it, and fans what remains. The ear
 * tests rely on that orientation, and the input points are never changed.
 */
using System.Numerics;

namespace ThreeKitchens.Engine.Drawing;

internal static class Polygons
{
    private const float SamePoint = 1e-4f;

    /// <summary>The polygon without repeated consecutive points (closing repeat included).</summary>
    public static List<Vector2> WithoutDuplicates(IReadOnlyList<Vector2> points)
    {
        var result = new List<Vector2>(points.Count);
        foreach (var p in points)
            if (result.Count == 0 || Vector2.DistanceSquared(result[^1], p) > SamePoint * SamePoint)
                result.Add(p);
        while (result.Count > 1 && Vector2.DistanceSquared(result[0], result[^1]) <= SamePoint * SamePoint)
            result.RemoveAt(result.Count - 1);
        return result;
    }

    /// <summary>Twice the signed area; positive when the points turn from +x towards +y.</summary>
    public static float SignedArea2(IReadOnlyList<Vector2> points)
    {
        float sum = 0;
        for (int i = 0; i < points.Count; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Count];
            sum += a.X * b.Y - b.X * a.Y;
        }
        return sum;
    }

    /// <summary>
    /// Convex means that all corners turn the same way. Nearly straight corners are skipped, since
    /// rounding could give them either sign.
    /// </summary>
    public static bool IsConvex(IReadOnlyList<Vector2> points)
    {
        int n = points.Count;
        if (n < 4) return true;
        int sign = 0;
        for (int i = 0; i < n; i++)
        {
            float cross = MeshBuilder.Cross(points[i], points[(i + 1) % n], points[(i + 2) % n]);
            if (MathF.Abs(cross) < 1e-6f) continue;
            int s = Math.Sign(cross);
            if (sign == 0) sign = s;
            else if (s != sign) return false;
        }
        return true;
    }

    /// <summary>
    /// Triangulates a simple polygon by ear clipping; returns index triples. A polygon that is
    /// not simple gets a fan of whatever is left when no ear can be found.
    /// </summary>
    public static List<(int, int, int)> Triangulate(IReadOnlyList<Vector2> points)
    {
        var triangles = new List<(int, int, int)>();
        int n = points.Count;
        if (n < 3) return triangles;
        var ring = Enumerable.Range(0, n).ToList();
        // IsEar accepts only corners with a positive cross product, so a ring running the other
        // way is reversed first.
        if (SignedArea2(points) < 0) ring.Reverse();

        // Each pass removes one index, and the fan below covers the last three or more. The total
        // is always n - 2 triangles: a square loses one ear and leaves one triangle.
        while (ring.Count > 3 && ClipOneEar(points, ring, triangles)) { }
        for (int i = 1; i + 1 < ring.Count; i++) triangles.Add((ring[0], ring[i], ring[i + 1]));
        return triangles;
    }

    private static bool ClipOneEar(IReadOnlyList<Vector2> points, List<int> ring, List<(int, int, int)> triangles)
    {
        for (int i = 0; i < ring.Count; i++)
        {
            int prev = ring[(i - 1 + ring.Count) % ring.Count], cur = ring[i], next = ring[(i + 1) % ring.Count];
            if (!IsEar(points, ring, prev, cur, next)) continue;
            triangles.Add((prev, cur, next));
            // Only the index leaves the ring, so triples keep referring to the caller's list.
            // Returning at once means the loop never runs on over the shortened ring.
            ring.RemoveAt(i);
            return true;
        }
        return false;
    }

    private static bool IsEar(IReadOnlyList<Vector2> points, List<int> ring, int prev, int cur, int next)
    {
        var a = points[prev];
        var b = points[cur];
        var c = points[next];
        // Rejects reflex and straight corners, and so guarantees the positive orientation that
        // Inside needs.
        if (MeshBuilder.Cross(a, b, c) <= 0) return false;
        foreach (int k in ring)
        {
            if (k == prev || k == cur || k == next) continue;
            if (Inside(points[k], a, b, c)) return false;
        }
        return true;
    }

    /// <summary>
    /// Points on an edge count as inside, so a vertex touching the candidate triangle blocks the
    /// ear.
    /// </summary>
    private static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c) =>
        MeshBuilder.Cross(a, b, p) >= 0 && MeshBuilder.Cross(b, c, p) >= 0 && MeshBuilder.Cross(c, a, p) >= 0;
}

/*
 * Draws a line of constant width as one quad per segment, plus discs and caps where needed. Stroke
 * first removes repeated points, then computes square-ended corners for each segment, then lets
 * the joins overwrite those corners, and only then emits the quads, so that order matters.
 * SpriteTessellator also calls Cap directly for the ends of arcs.
 */
using System.Numerics;

namespace ThreeKitchens.Engine.Drawing;

/// <summary>
/// Turns a polyline into triangles: mitred joins where the turn is gentle, a round join where it
/// is sharp, round or flat caps on open ends.
/// </summary>
internal static class Stroker
{
    /// <summary>Cosine of half the turn below which a mitre would spike; such joins are rounded.</summary>
    private const float MitreLimit = 0.6f;

    public static void Stroke(MeshBuilder mesh, IReadOnlyList<Vector2> points, float width, Color color, bool closed, bool roundCaps)
    {
        var p = Polygons.WithoutDuplicates(points);
        if (!closed && points.Count > 1 && p.Count == 1 && Vector2.DistanceSquared(points[0], points[^1]) > 1e-8f) p.Add(points[^1]);
        float h = width / 2;
        if (h <= 0 || p.Count == 0) return;
        // A single point has no direction, so it shows only as a dot, and only with round caps.
        if (p.Count == 1)
        {
            if (roundCaps) Disc(mesh, p[0], h, color);
            return;
        }
        // Closing two points would draw the same segment there and back, so they are stroked as an
        // open line and can get caps.
        if (closed && p.Count < 3) closed = false;

        int segments = closed ? p.Count : p.Count - 1;
        var normals = new Vector2[segments];
        var startL = new Vector2[segments];
        var startR = new Vector2[segments];
        var endL = new Vector2[segments];
        var endR = new Vector2[segments];
        for (int s = 0; s < segments; s++)
        {
            var a = p[s];
            var b = p[(s + 1) % p.Count];
            var d = Vector2.Normalize(b - a);
            // The direction turned by 90 degrees: a segment from (0, 0) to (10, 0) has normal (0,
            // 1), and with h = 2 its L corners lie at y = 2 and its R corners at y = -2. Normalize
            // has a usable length because repeated points are gone.
            var n = new Vector2(-d.Y, d.X);
            normals[s] = n;
            startL[s] = a + n * h;
            startR[s] = a - n * h;
            endL[s] = b + n * h;
            endR[s] = b - n * h;
        }

        // An open line joins only at its inner points; a closed one joins at each, with the last
        // segment coming into point 0.
        int firstJoin = closed ? 0 : 1;
        int lastJoin = closed ? p.Count - 1 : p.Count - 2;
        for (int v = firstJoin; v <= lastJoin; v++)
        {
            int incoming = (v - 1 + segments) % segments;
            int outgoing = v % segments;
            if (!TryMitre(p[v], normals[incoming], normals[outgoing], h, out var left, out var right))
            {
                // Both segments keep their square ends here, and the disc fills the wedge between
                // them.
                Disc(mesh, p[v], h, color);
                continue;
            }
            // Sharing the mitred corners makes the two quads meet without gap or overlap.
            endL[incoming] = startL[outgoing] = left;
            endR[incoming] = startR[outgoing] = right;
        }

        for (int s = 0; s < segments; s++)
            mesh.AddQuad(startL[s], endL[s], endR[s], startR[s], color);

        if (!closed && roundCaps)
        {
            Cap(mesh, p[0], -Direction(p[0], p[1]), h, color);
            Cap(mesh, p[^1], Direction(p[^2], p[^1]), h, color);
        }
    }

    /// <summary>A half disc of radius <paramref name="h"/> bulging from <paramref name="centre"/> towards <paramref name="outward"/>.</summary>
    public static void Cap(MeshBuilder mesh, Vector2 centre, Vector2 outward, float h, Color color)
    {
        float facing = MathF.Atan2(outward.Y, outward.X);
        mesh.AddFan(centre, color, Curves.Arc(centre, h, facing - MathF.PI / 2, MathF.PI), color, closed: false);
    }

    public static void Disc(MeshBuilder mesh, Vector2 centre, float radius, Color color) =>
        mesh.AddFan(centre, color, Curves.Ellipse(centre, new Vector2(radius), 0), color, closed: true);

    private static Vector2 Direction(Vector2 from, Vector2 to) => Vector2.Normalize(to - from);

    /// <summary>
    /// Finds the two corners where the offset edges of adjoining segments meet, at h / cosHalf
    /// along the bisector of the normals. A right-angle turn has cosHalf 0.707 and corners 1.41 h
    /// away. The limit of 0.6 allows turns up to about 106 degrees and corners up to 1.67 h away.
    /// If the line doubles back, the normals cancel and there is no bisector; the outputs are not
    /// meaningful when this returns false.
    /// </summary>
    private static bool TryMitre(Vector2 at, Vector2 nIn, Vector2 nOut, float h, out Vector2 left, out Vector2 right)
    {
        left = right = at;
        var sum = nIn + nOut;
        float length = sum.Length();
        if (length < 1e-3f) return false;
        var m = sum / length;
        float cosHalf = Vector2.Dot(m, nOut);
        if (cosHalf < MitreLimit) return false;
        left = at + m * (h / cosHalf);
        right = at - m * (h / cosHalf);
        return true;
    }
}

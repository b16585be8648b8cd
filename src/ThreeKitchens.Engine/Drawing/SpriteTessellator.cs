/*
 * Turns a sprite's art, or a bare list of primitives, into one triangle mesh. Whole and masked
 * meshes are fetched through the sprite's art object, while Build tessellates afresh on each call.
 * Build hands its primitives one by one to Add, which picks the route by type: filled shapes go
 * through ShapeBoundary to ShapeFiller, outlines, polylines and Béziers go to Stroker, and rings
 * and arcs go to AddBand. These routes append to one shared MeshBuilder, so list order becomes
 * triangle order in the mesh.
 */
using System.Numerics;

namespace ThreeKitchens.Engine.Drawing;

/// <summary>
/// Turns sprites into triangle meshes. Meshes are made once per sprite (renamed copies share
/// them) and clipped meshes are kept for the fills most recently asked for.
/// </summary>
public static class SpriteTessellator
{
    public static SpriteMesh Tessellate(Sprite sprite) => sprite.art.GetMesh();

    /// <summary>The sprite's mesh cut by <paramref name="mask"/> over the sprite's natural box.</summary>
    public static SpriteMesh Tessellate(Sprite sprite, FillMask mask)
    {
        // A full mask yields the uncut mesh itself and an empty one the shared Empty mesh, so only
        // partial masks reach GetMasked.
        if (mask.IsFull) return sprite.art.GetMesh();
        if (mask.IsEmpty) return SpriteMesh.Empty;
        return sprite.art.GetMasked(mask, sprite.size);
    }

    /// <summary>Tessellates primitives without caching, drawn in list order.</summary>
    public static SpriteMesh Build(IEnumerable<Primitive> primitives)
    {
        var mesh = new MeshBuilder();
        foreach (var primitive in primitives) Add(mesh, primitive);
        return mesh.ToMesh();
    }

    /// <summary>
    /// A new primitive type needs a case here or Build throws; a new kind of ShapePrimitive also
    /// needs an arm in ShapeBoundary.Of.
    /// </summary>
    private static void Add(MeshBuilder mesh, Primitive primitive)
    {
        switch (primitive)
        {
            case ShapePrimitive shape:
                ShapeFiller.Fill(mesh, ShapeBoundary.Of(shape), shape.Paint);
                break;
            case OutlinePrimitive outline:
                // The stroke is centred on the shape's edge, so half its width lies outside the
                // filled area.
                Stroker.Stroke(mesh, ShapeBoundary.Of(outline.Shape).Points, outline.Width, outline.Color, closed: true, roundCaps: false);
                break;
            case RingPrimitive ring:
                AddBand(mesh, ring.Center, ring.Radius, ring.Thickness, 0, 2 * MathF.PI, ring.Color);
                break;
            case ArcPrimitive arc:
                AddArc(mesh, arc);
                break;
            case PolylinePrimitive line:
                Stroker.Stroke(mesh, line.Points, line.Width, line.Color, line.Closed, line.RoundCaps);
                break;
            case BezierPrimitive curve:
                Stroker.Stroke(mesh, Curves.Bezier(curve.P0, curve.P1, curve.P2, curve.P3), curve.Width, curve.Color, closed: false, curve.RoundCaps);
                break;
            default:
                throw new NotSupportedException($"Cannot tessellate {primitive.GetType().Name}.");
        }
    }

    private static void AddArc(MeshBuilder mesh, ArcPrimitive arc)
    {
        float start = Curves.ToRadians(arc.StartAngle);
        float sweep = Curves.ToRadians(Math.Clamp(arc.Sweep, -360f, 360f));
        AddBand(mesh, arc.Center, arc.Radius, arc.Thickness, start, sweep, arc.Color);
        // A full turn has no open ends, so caps are drawn only for shorter sweeps.
        if (!arc.RoundCaps || MathF.Abs(arc.Sweep) >= 360f) return;
        float h = arc.Thickness / 2;
        // Tangent points towards growing angles; the sign of the sweep flips it for backward arcs,
        // so that both caps bulge away from the band.
        float turn = MathF.Sign(sweep);
        var startTangent = Tangent(start) * turn;
        var endTangent = Tangent(start + sweep) * turn;
        Stroker.Cap(mesh, arc.Center + Curves.Direction(start) * arc.Radius, -startTangent, h, arc.Color);
        Stroker.Cap(mesh, arc.Center + Curves.Direction(start + sweep) * arc.Radius, endTangent, h, arc.Color);
    }

    private static Vector2 Tangent(float radians) => new(-MathF.Sin(radians), MathF.Cos(radians));

    /// <summary>
    /// Approximates the band by quads between an inner and an outer radius: radius 10 and thickness
    /// 4 give 8 and 12. The outer edge sets the segment count because its chords stray furthest
    /// from the curve. When the thickness reaches twice the radius, inner becomes 0 and each quad
    /// shrinks to one wedge, its second triangle being dropped by MeshBuilder.
    /// </summary>
    private static void AddBand(MeshBuilder mesh, Vector2 centre, float radius, float thickness, float start, float sweep, Color color)
    {
        float inner = MathF.Max(0, radius - thickness / 2);
        float outer = radius + thickness / 2;
        if (outer <= 0 || thickness <= 0) return;
        int n = Curves.Segments(outer, sweep);
        for (int i = 0; i < n; i++)
        {
            var d0 = Curves.Direction(start + sweep * i / n);
            var d1 = Curves.Direction(start + sweep * (i + 1) / n);
            mesh.AddQuad(centre + d0 * inner, centre + d0 * outer, centre + d1 * outer, centre + d1 * inner, color);
        }
    }
}

/*
 * Checks the triangles and vertex colours that SpriteTessellator makes from primitives, along with
 * the sprite and builder rules they rest on. Tests use Tessellate when a whole sprite or its
 * cached mesh matters, and Build for a bare list of primitives. The meshes are judged by bounds,
 * area, winding and colour, where a negative cross product means a triangle faces the front. Y
 * points down, so a shape's top has the smallest Y.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Engine.Tests.Drawing;

public class TessellationTests
{
    private static readonly Color Red = new(0.9f, 0.2f, 0.2f);

    // Every primitive below stays inside a 100 x 80 box centred on the origin.
    public static TheoryData<string, Primitive> EveryPrimitiveKind() => new()
    {
        { "circle", new CirclePrimitive(new(5, -3), 30, Red) },
        { "ellipse", new EllipsePrimitive(new(0, 0), new(45, 20), 0, Red) },
        { "rotated ellipse", new EllipsePrimitive(new(0, 0), new(38, 12), 35, Red) },
        { "rounded rect", new RoundedRectPrimitive(new(0, 0), new(90, 60), 14, 0, Paint.Linear(Red, Color.white)) },
        { "convex polygon", new PolygonPrimitive([new(-40, 30), new(0, -35), new(40, 30)], Red) },
        { "concave polygon", new PolygonPrimitive([new(-40, -30), new(40, -30), new(40, 30), new(0, 0), new(-40, 30)], Red) },
        { "blob", new BlobPrimitive([new(-35, 0), new(0, -25), new(35, 0), new(0, 25)], Red) },
        { "ring", new RingPrimitive(new(0, 0), 30, 8, Red) },
        { "arc", new ArcPrimitive(new(0, 0), 30, 8, -90, 200, Red, true) },
        { "polyline", new PolylinePrimitive([new(-40, 30), new(0, -30), new(40, 30)], 6, Red, false, true) },
        { "bezier", new BezierPrimitive(new(-40, 20), new(-20, -60), new(20, 60), new(40, -20), 5, Red, true) },
        { "outline", new OutlinePrimitive(new CirclePrimitive(Vector2.Zero, 34, Red), 4, Red) },
        { "radial gradient", new CirclePrimitive(Vector2.Zero, 30, Paint.Radial(Color.white, Red, new(-0.5f, -0.5f))) },
    };

    [Theory]
    [MemberData(nameof(EveryPrimitiveKind))]
    public void Every_primitive_kind_yields_front_facing_triangles_inside_the_sprite(string kind, Primitive primitive)
    {
        // The sprite is 100 x 80 and centred on the origin, which gives the limits of 50 and 40 on
        // either side used below.
        var sprite = new Sprite(kind, new Vector2(100, 80), [primitive]);

        var mesh = SpriteTessellator.Tessellate(sprite);

        // This comes first because the winding loop would pass on a mesh with no triangles.
        Assert.True(mesh.TriangleCount > 0, kind);
        Assert.InRange(mesh.Min.X, -50f, 50f);
        Assert.InRange(mesh.Min.Y, -40f, 40f);
        Assert.InRange(mesh.Max.X, -50f, 50f);
        Assert.InRange(mesh.Max.Y, -40f, 40f);
        var v = mesh.Vertices;
        // Vertices are not shared between triangles: each run of three is one, so i / 3 is the
        // triangle's number in the message.
        for (int i = 0; i < v.Length; i += 3)
            Assert.True(MeshBuilderCross(v[i].Position, v[i + 1].Position, v[i + 2].Position) < 0, $"{kind}: triangle {i / 3} is turned over");
    }

    [Theory]
    [InlineData("circle", 1963.5f)]           // pi * 25^2
    [InlineData("square", 2500f)]
    [InlineData("concave L", 1875f)]          // a 50 x 50 square without its 25 x 25 corner
    [InlineData("ring", 1884.96f)]            // pi * (35^2 - 25^2)
    [InlineData("half disc arc", 942.48f)]    // half of the ring
    public void Filled_area_matches_the_shape(string kind, float expected)
    {
        // Ring and arc take the radius of their middle line and a width, so 30 and 10 cover 25 to
        // 35. The arc sweeps 180 degrees and so has half the ring's area.
        Primitive primitive = kind switch
        {
            "circle" => new CirclePrimitive(Vector2.Zero, 25, Red),
            "square" => new RoundedRectPrimitive(Vector2.Zero, new(50, 50), 0, 0, Red),
            "concave L" => new PolygonPrimitive([new(-25, -25), new(0, -25), new(0, 0), new(25, 0), new(25, 25), new(-25, 25)], Red),
            "ring" => new RingPrimitive(Vector2.Zero, 30, 10, Red),
            _ => new ArcPrimitive(Vector2.Zero, 30, 10, 0, 180, Red, false),
        };

        var mesh = SpriteTessellator.Build([primitive]);

        // curves are flattened into chords within a third of a pixel, which loses a little area
        Assert.Equal(expected, mesh.Area(), expected * 0.02f);
    }

    [Fact]
    public void Radial_paint_is_the_inner_colour_at_the_focus_and_the_outer_colour_at_the_edge()
    {
        // With no focus given, the inner colour is expected at the circle's centre.
        var mesh = SpriteTessellator.Build([new CirclePrimitive(Vector2.Zero, 20, Paint.Radial(Color.white, Red))]);

        foreach (var v in mesh.Vertices.ToArray())
        {
            bool atCentre = v.Position.Length() < 0.01f;
            bool atEdge = MathF.Abs(v.Position.Length() - 20) < 0.01f;
            // Vertices may lie only at the centre or on the rim, so the gradient comes wholly from
            // interpolation between the two, and each vertex has exactly one of the two paint
            // colours.
            Assert.True(atCentre || atEdge);
            Assert.Equal(atCentre ? Color.white : Red, v.Color);
        }
    }

    [Fact]
    public void Linear_paint_runs_from_the_top_to_the_bottom_of_the_shape()
    {
        var mesh = SpriteTessellator.Build([new RoundedRectPrimitive(Vector2.Zero, new(40, 40), 0, 0, Paint.Linear(Color.white, Color.black))]);

        // The square runs from y = -20 to 20. At the top (-20 + 20) / 40 = 0 matches white's 1 -
        // 1, and at the bottom 1 matches black's 1 - 0.
        foreach (var v in mesh.Vertices.ToArray())
            Assert.Equal((v.Position.Y + 20) / 40, 1 - v.Color.r, 3);
    }

    [Fact]
    public void A_renamed_sprite_shares_the_primitives_and_the_cached_mesh()
    {
        var sprite = new SpriteBuilder("plate", 60, 60).Circle(0, 0, 25, Color.white).Outline().Build();

        var renamed = sprite.WithName("TABLE1_STEAK_PLATE");

        Assert.Equal("TABLE1_STEAK_PLATE", renamed.name);
        Assert.Equal("plate", sprite.name);
        Assert.Equal(sprite.size, renamed.size);
        Assert.Same(sprite.primitives, renamed.primitives);
        // Both sprites must reach the same mesh object, so the cache cannot depend on the sprite's
        // name.
        Assert.Same(SpriteTessellator.Tessellate(sprite), SpriteTessellator.Tessellate(renamed));
    }

    [Fact]
    public void Outline_without_a_shape_before_it_is_refused()
    {
        // The builder is not empty here: a line has been added, but it is not a shape that an
        // outline can follow.
        var builder = new SpriteBuilder("broken", 10, 10).Line(0, 0, 5, 5, 2, Red);

        Assert.Throws<InvalidOperationException>(() => builder.Outline());
    }

    [Fact]
    public void Outline_defaults_to_a_darker_shade_of_the_fill()
    {
        var sprite = new SpriteBuilder("dot", 20, 20).Circle(0, 0, 8, Red).Outline().Build();

        // The circle is at index 0, and Outline appends its own primitive after it.
        var outline = Assert.IsType<OutlinePrimitive>(sprite.primitives[1]);
        Assert.Equal(Red.Shade(SpriteBuilder.DefaultOutlineShade), outline.Color);
        Assert.Equal(SpriteBuilder.DefaultOutlineWidth, outline.Width);
    }

    [Fact]
    public void The_glow_halo_fills_a_unit_disc_and_fades_out_at_its_edge()
    {
        var mesh = GlowHalo.Mesh;

        // The disc has diameter 1, so radius 0.5 and area pi / 4, about 0.785. The margin covers
        // what is lost to flattening.
        Assert.Equal(MathF.PI / 4, mesh.Area(), 0.02f);
        foreach (var v in mesh.Vertices.ToArray())
        {
            float r = v.Position.Length();
            Assert.True(r <= 0.5001f);
            // Only the centre and the rim have a fixed alpha; vertices between them are held to
            // the radius limit alone.
            if (r < 1e-4f) Assert.Equal(1f, v.Color.a);
            if (r > 0.4999f) Assert.Equal(0f, v.Color.a);
        }
    }

    [Fact]
    public void A_sprite_needs_a_positive_size()
    {
        // The width is valid, which shows that a zero height is enough to be refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => new Sprite("flat", new Vector2(10, 0), []));
    }

    /// <summary>
    /// Twice the triangle's signed area. For (0, 0), (0, 10), (10, 0) it is 0 * 0 - 10 * 10 = -100,
    /// so front-facing; swapping two corners flips the sign, and corners in a line give 0, which
    /// fails too.
    /// </summary>
    private static float MeshBuilderCross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}

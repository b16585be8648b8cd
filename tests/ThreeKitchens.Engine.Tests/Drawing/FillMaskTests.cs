/*
 * Checks how a FillMask cuts down a tessellated sprite: the area and side it keeps, the winding
 * and colours after the cut, and the reuse of cached meshes. Most tests tessellate the shared
 * square or disc with a mask and measure the mesh that comes back. Coordinates are centred on the
 * origin with Y pointing down, so the top of the square lies at y = -50.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Engine.Tests.Drawing;

public class FillMaskTests
{
    private static readonly Sprite Square = new SpriteBuilder("square", 100, 100).Rect(0, 0, 100, 100, 0, Color.white).Build();
    private static readonly Sprite Disc = new SpriteBuilder("disc", 100, 100).Circle(0, 0, 50, Color.white).Build();

    [Theory]
    [InlineData(FillMethod.Horizontal, FillMask.OriginLeft, 0.5f, 0.5f)]
    [InlineData(FillMethod.Horizontal, FillMask.OriginRight, 0.25f, 0.25f)]
    [InlineData(FillMethod.Vertical, FillMask.OriginBottom, 0.3f, 0.3f)]
    [InlineData(FillMethod.Vertical, FillMask.OriginTop, 0.8f, 0.8f)]
    [InlineData(FillMethod.Horizontal, FillMask.OriginLeft, 0f, 0f)]
    [InlineData(FillMethod.Horizontal, FillMask.OriginLeft, 1f, 1f)]
    // radial cuts at eighths of a turn pass through corners or edge midpoints of the square
    [InlineData(FillMethod.Radial360, FillMask.RadialTop, 0.125f, 0.125f)]
    [InlineData(FillMethod.Radial360, FillMask.RadialRight, 0.375f, 0.375f)]
    [InlineData(FillMethod.Radial360, FillMask.RadialBottom, 0.75f, 0.75f)]
    [InlineData(FillMethod.Radial360, FillMask.RadialLeft, 0.5f, 0.5f)]
    public void A_fill_keeps_its_share_of_a_square(FillMethod method, int origin, float amount, float keptShare)
    {
        var mesh = SpriteTessellator.Tessellate(Square, new FillMask(method, origin, amount));

        // The square's area is 100 x 100 = 10000. An eighth of a turn from the top cuts at the
        // corner (50, -50) and keeps a triangle of 50 x 50 / 2 = 1250, which is 0.125 of it.
        Assert.Equal(10000f * keptShare, mesh.Area(), 10f);
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(0.7f)]
    public void A_radial_fill_keeps_its_share_of_a_disc(float amount)
    {
        // The whole disc is measured from its own mesh, not taken as pi * r^2, so area lost by
        // flattening the circle does not count against the fill.
        var full = SpriteTessellator.Tessellate(Disc).Area();

        var kept = SpriteTessellator.Tessellate(Disc, new FillMask(FillMethod.Radial360, FillMask.RadialTop, amount)).Area();

        Assert.Equal(full * amount, kept, full * 0.002f);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, FillMask.OriginLeft, -50f, 0f, -50f, 50f)]
    [InlineData(FillMethod.Horizontal, FillMask.OriginRight, 0f, 50f, -50f, 50f)]
    [InlineData(FillMethod.Vertical, FillMask.OriginBottom, -50f, 50f, 0f, 50f)]
    [InlineData(FillMethod.Vertical, FillMask.OriginTop, -50f, 50f, -50f, 0f)]
    public void A_half_fill_keeps_the_half_at_its_origin(FillMethod method, int origin, float minX, float maxX, float minY, float maxY)
    {
        var mesh = SpriteTessellator.Tessellate(Square, new FillMask(method, origin, 0.5f));

        // The bounds tell which half was kept, which the area alone cannot: a left and a right
        // half have the same 5000.
        AssertNear(new Vector2(minX, minY), mesh.Min);
        AssertNear(new Vector2(maxX, maxY), mesh.Max);
    }

    [Fact]
    public void A_quarter_radial_fill_from_the_top_runs_clockwise_to_the_right()
    {
        var mesh = SpriteTessellator.Tessellate(Square, new FillMask(FillMethod.Radial360, FillMask.RadialTop, 0.25f));

        // From 12 to 3 o'clock the kept quarter spans x from 0 to 50 and y from -50 to 0.
        AssertNear(new Vector2(0, -50), mesh.Min);
        AssertNear(new Vector2(50, 0), mesh.Max);
    }

    [Fact]
    public void A_counter_clockwise_quarter_from_the_top_runs_to_the_left()
    {
        var mesh = SpriteTessellator.Tessellate(Square, new FillMask(FillMethod.Radial360, FillMask.RadialTop, 0.25f, Clockwise: false));

        AssertNear(new Vector2(-50, -50), mesh.Min);
        AssertNear(new Vector2(0, 0), mesh.Max);
        // The bounds would also fit a smaller shape touching the same corners, so the area is
        // checked too: 50 x 50 = 2500.
        Assert.Equal(2500f, mesh.Area(), 10f);
    }

    [Fact]
    public void Clipping_keeps_the_winding_and_interpolates_colours_at_the_cut()
    {
        // The gradient runs from black at x = -50 to white at x = 50, so a half fill cuts at x =
        // 0, where the colour must be 0.5.
        var sprite = new SpriteBuilder("bar", 100, 20).Rect(0, 0, 100, 20, 0, Paint.Linear(Color.black, Color.white, 0)).Build();

        var mesh = SpriteTessellator.Tessellate(sprite, new FillMask(FillMethod.Horizontal, FillMask.OriginLeft, 0.5f));

        var v = mesh.Vertices.ToArray();
        // Each run of three vertices is one triangle. Its cross product must stay negative, so a
        // triangle that clipping turned over or squashed to no area fails.
        for (int i = 0; i < v.Length; i += 3)
            Assert.True((v[i + 1].Position.X - v[i].Position.X) * (v[i + 2].Position.Y - v[i].Position.Y)
                - (v[i + 1].Position.Y - v[i].Position.Y) * (v[i + 2].Position.X - v[i].Position.X) < 0);
        // Vertices within 0.001 of x = 0 are taken as those made by the cut.
        Assert.All(v.Where(x => MathF.Abs(x.Position.X) < 1e-3f), x => Assert.Equal(0.5f, x.Color.r, 3));
    }

    [Fact]
    public void The_same_fill_asked_again_reuses_the_clipped_mesh()
    {
        var mask = new FillMask(FillMethod.Vertical, FillMask.OriginBottom, 0.4f);

        var first = SpriteTessellator.Tessellate(Disc, mask);
        // Asking for another amount in between shows that one mask's mesh does not push out or
        // stand in for another's.
        SpriteTessellator.Tessellate(Disc, mask with { Amount = 0.9f });

        Assert.Same(first, SpriteTessellator.Tessellate(Disc, mask));
        // A full fill cuts nothing away, so it must return the very mesh of the unmasked sprite.
        Assert.Same(SpriteTessellator.Tessellate(Disc), SpriteTessellator.Tessellate(Disc, mask with { Amount = 1f }));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"expected {expected}, got {actual}");
}

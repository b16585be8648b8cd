/*
 * Adds food shapes to the caller's SpriteBuilder through extension methods that return the same
 * builder, so calls can be chained. Later shapes cover earlier ones, so pieces are built from skin
 * to flesh to seeds and reordering the calls would hide detail. The y axis grows downwards, which
 * is why a star started at -90 degrees points up. Star, Flatten and Rotate only compute points:
 * the first two give the x, y pairs that Polygon and Blob take. Fruit sizes scale with r or s, but
 * outline widths are fixed, so a tiny piece looks heavier edged.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Game.art;

/// <summary>Food pieces several pictures use: saucers for add-ons, slices, wedges, straws.</summary>
internal static class FoodKit
{
    /// <summary>The small dish an add-on is served in: plain, silver-rimmed or gold-rimmed by look.</summary>
    public static SpriteBuilder Saucer(this SpriteBuilder b, int look, Color body, float y = 12f, float rx = 54f, float ry = 32f) =>
        b.Plate(0, y, rx, ry, body, look);

    public static SpriteBuilder CucumberSlice(this SpriteBuilder b, float x, float y, float r)
    {
        b.Circle(x, y, r, ArtKit.Shaded(FoodColors.CucumberSkin)).Outline(3f, FoodColors.CucumberSkin.Shade(0.6f));
        b.Circle(x, y, r * 0.8f, ArtKit.Lit(FoodColors.CucumberFlesh, 1.05f, 0.92f));
        b.Circle(x, y, r * 0.42f, FoodColors.CucumberFlesh.Shade(0.93f));
        for (int i = 0; i < 6; i++)
        {
            // Seeds sit 60 degrees apart; the angle is in radians for Cos and Sin but Ellipse
            // takes degrees, so it is converted to point each seed outwards.
            float a = i * MathF.PI / 3;
            b.Ellipse(x + MathF.Cos(a) * r * 0.4f, y + MathF.Sin(a) * r * 0.4f, r * 0.1f, r * 0.055f, FoodColors.Seeds, a * 180 / MathF.PI);
        }
        return b;
    }

    public static SpriteBuilder TomatoSlice(this SpriteBuilder b, float x, float y, float r)
    {
        b.Circle(x, y, r, ArtKit.Shaded(FoodColors.Tomato)).Outline(3f, FoodColors.Tomato.Shade(0.58f));
        b.Circle(x, y, r * 0.82f, FoodColors.TomatoFlesh);
        b.Circle(x, y, r * 0.2f, FoodColors.Tomato.Shade(1.08f));
        for (int i = 0; i < 4; i++)
        {
            // The extra quarter of pi puts the four seed pockets on the diagonals. At 0.47r with a
            // half length of 0.26r, a pocket runs from 0.21r to 0.73r, between the core (0.2r) and
            // the flesh edge (0.82r).
            float a = i * MathF.PI / 2 + MathF.PI / 4;
            float cx = x + MathF.Cos(a) * r * 0.47f, cy = y + MathF.Sin(a) * r * 0.47f;
            b.Ellipse(cx, cy, r * 0.26f, r * 0.19f, FoodColors.Tomato.Shade(1.02f), a * 180 / MathF.PI);
            b.Circle(cx, cy, r * 0.07f, FoodColors.Seeds);
        }
        return b;
    }

    public static SpriteBuilder CherryTomato(this SpriteBuilder b, float x, float y, float r)
    {
        b.Circle(x, y, r, ArtKit.Lit(FoodColors.Tomato)).Outline(2.5f, FoodColors.Tomato.Shade(0.58f));
        // The leaf star reaches y - 1.3r, so the picture needs room above the circle itself.
        b.Polygon(FoodColors.Herb, Star(x, y - r * 0.75f, r * 0.55f, r * 0.2f, 5, -90)).Outline(1.5f, FoodColors.HerbDeep);
        b.Circle(x - r * 0.35f, y - r * 0.1f, r * 0.22f, ArtKit.Highlight);
        return b;
    }

    /// <summary>A lemon or lime wedge: a half wheel with its segments, rind outwards.</summary>
    public static SpriteBuilder CitrusWedge(this SpriteBuilder b, float x, float y, float r, float angle, Color fruit)
    {
        var rind = fruit.Shade(0.92f);
        var points = new List<float>();
        ArtKit.AddEllipseArc(points, x, y, r, r, angle, angle + 180, 20);
        b.Polygon(rind, points.ToArray()).Outline(2.5f, rind.Shade(0.62f));
        var flesh = new List<float>();
        // Starting 4 degrees in at both ends keeps the flesh off the straight cut, so a thin line
        // of rind shows there.
        ArtKit.AddEllipseArc(flesh, x, y, r * 0.8f, r * 0.8f, angle + 4, angle + 176, 18);
        b.Polygon(fruit.Shade(1.15f), flesh.ToArray());
        // Spokes at 45, 90 and 135 degrees make four segments; 0 and 180 would lie on the cut
        // edge.
        for (int i = 1; i < 4; i++)
        {
            float a = (angle + i * 45) * MathF.PI / 180f;
            b.Line(x, y, x + MathF.Cos(a) * r * 0.78f, y + MathF.Sin(a) * r * 0.78f, 1.5f, fruit.Shade(0.95f));
        }
        return b;
    }

    /// <summary>A whole citrus wheel, as it sits on the rim of a glass.</summary>
    public static SpriteBuilder CitrusWheel(this SpriteBuilder b, float x, float y, float r, Color fruit)
    {
        b.Circle(x, y, r, fruit.Shade(0.92f)).Outline(2.5f, fruit.Shade(0.58f));
        b.Circle(x, y, r * 0.8f, fruit.Shade(1.18f));
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4;
            b.Line(x, y, x + MathF.Cos(a) * r * 0.78f, y + MathF.Sin(a) * r * 0.78f, 1.4f, fruit.Shade(0.96f));
        }
        b.Circle(x, y, r * 0.12f, fruit.Shade(1.25f));
        return b;
    }

    /// <summary>A two-colour striped straw from (x0, y0) to (x1, y1).</summary>
    public static SpriteBuilder Straw(this SpriteBuilder b, float x0, float y0, float x1, float y1, Color stripe)
    {
        b.Line(x0, y0, x1, y1, 9f, stripe.Shade(0.6f), false);
        // White at width 6 over the dark 9 leaves an edge of 1.5 on either side.
        b.Line(x0, y0, x1, y1, 6f, Color.white, false);
        for (int i = 0; i < 5; i++)
        {
            // Stripe and gap both take a tenth of the length: the first covers 0.04 to 0.14, the
            // last 0.84 to 0.94. The float 5f matters, as integer division would stack the stripes
            // at the start.
            float t0 = i / 5f + 0.04f, t1 = t0 + 0.1f;
            b.Line(x0 + (x1 - x0) * t0, y0 + (y1 - y0) * t0, x0 + (x1 - x0) * t1, y0 + (y1 - y0) * t1, 6f, stripe, false);
        }
        return b;
    }

    public static SpriteBuilder Cherry(this SpriteBuilder b, float x, float y, float r)
    {
        // The stem starts inside the fruit and is drawn first, so the circle hides its lower end.
        b.Bezier(new(x, y - r * 0.6f), new(x + r * 0.2f, y - r * 1.6f), new(x + r * 0.8f, y - r * 2f), new(x + r * 1.3f, y - r * 2.2f), 2.2f, FoodColors.HerbDeep);
        b.Circle(x, y, r, ArtKit.Lit(FoodColors.Cherry)).Outline(2.5f, FoodColors.Cherry.Shade(0.55f));
        b.Circle(x - r * 0.35f, y - r * 0.35f, r * 0.25f, ArtKit.Highlight);
        return b;
    }

    /// <summary>
    /// Here s is a scale, not a radius: at 1 the body points span 34 by 35 units. The angle is in
    /// degrees.
    /// </summary>
    public static SpriteBuilder StrawberryWhole(this SpriteBuilder b, float x, float y, float s, float angle = 0)
    {
        float a = angle * MathF.PI / 180f;
        // Scales, turns, then moves a point from the upright berry's own units; details must go
        // through it to stay on a tilted body.
        Vector2 P(float px, float py) => new Vector2(x, y) + Rotate(new Vector2(px, py) * s, a);
        var body = new[] { P(-17, -10), P(0, -15), P(17, -10), P(14, 6), P(0, 20), P(-14, 6) };
        b.Blob(ArtKit.Lit(FoodColors.Strawberry), Flatten(body)).Outline(3f, FoodColors.Strawberry.Shade(0.55f));
        foreach (var (sx, sy) in new[] { (-8f, -5f), (0f, -6f), (8f, -5f), (-10f, 3f), (-2f, 3f), (6f, 3f), (11f, -1f), (-4f, 10f), (4f, 10f) })
        {
            var at = P(sx, sy);
            b.Ellipse(at.X, at.Y, 1.5f * s, 2.2f * s, FoodColors.Seeds, angle);
        }
        var top = P(0, -14);
        b.Polygon(FoodColors.Herb, Star(top.X, top.Y, 12 * s, 4 * s, 5, angle - 90)).Outline(2f, FoodColors.HerbDeep);
        var shine = P(-8, -7);
        b.Ellipse(shine.X, shine.Y, 3 * s, 5 * s, ArtKit.Highlight, angle + 30);
        return b;
    }

    /// <summary>Points of a star polygon with alternating outer and inner radii.</summary>
    public static float[] Star(float x, float y, float outer, float inner, int points, float startAngle)
    {
        // Two corners per point and two numbers per corner: 5 points give 10 corners and 20
        // floats.
        var xy = new float[points * 4];
        for (int i = 0; i < points * 2; i++)
        {
            // Corners are 180 / points degrees apart, 36 for a five-pointed star, and even ones
            // are the outer tips.
            float a = (startAngle + i * 180f / points) * MathF.PI / 180f;
            float r = i % 2 == 0 ? outer : inner;
            xy[2 * i] = x + MathF.Cos(a) * r;
            xy[2 * i + 1] = y + MathF.Sin(a) * r;
        }
        return xy;
    }

    public static float[] Flatten(IEnumerable<Vector2> points) => points.SelectMany(p => new[] { p.X, p.Y }).ToArray();

    /// <summary>
    /// Takes radians, unlike the degree angles of the drawing methods. Positive turns clockwise on
    /// screen: (0, -14) by a quarter turn becomes (14, 0).
    /// </summary>
    public static Vector2 Rotate(Vector2 v, float radians)
    {
        float c = MathF.Cos(radians), s = MathF.Sin(radians);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }
}

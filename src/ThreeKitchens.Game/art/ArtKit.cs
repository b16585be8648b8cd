using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Game.art;

/// <summary>Pieces the pictures share: dishes and rims by upgrade look, garnish, sparkles, steam.</summary>
internal static class ArtKit
{
    public static readonly Color Highlight = new(1f, 1f, 1f, 0.42f);
    public static readonly Color SoftHighlight = new(1f, 1f, 1f, 0.25f);

    /// <summary>The rim of a dish at an upgrade look: its own colour, then silver, then gold.</summary>
    public static Color RimColor(int look, Color plain) => look switch
    {
        0 => plain,
        1 => Palette.Silver,
        _ => Palette.Gold,
    };

    /// <summary>A fill shaded from a lighter top to a darker bottom, the one shading step of the style.</summary>
    public static Paint Shaded(Color color, float light = 1.12f, float dark = 0.86f) =>
        Paint.Linear(color.Shade(light), color.Shade(dark));

    /// <summary>A round fill lit from the top left.</summary>
    public static Paint Lit(Color color, float light = 1.22f, float dark = 0.92f) =>
        Paint.Radial(color.Shade(light), color.Shade(dark), new Vector2(-0.35f, -0.4f));

    /// <summary>
    /// A plate seen from above and a little in front: body, well and, from look 1, a metal band;
    /// look 2 adds gold beads and a sparkle.
    /// </summary>
    public static SpriteBuilder Plate(this SpriteBuilder b, float x, float y, float rx, float ry, Color body, int look)
    {
        b.Shadow(x + 2, y + ry * 0.12f + 2, rx * 1.04f, ry * 0.92f);
        b.Ellipse(x, y, rx, ry, Shaded(body, 1.04f, 0.9f)).Outline(3.5f, body.Shade(0.6f));
        if (look >= 1)
        {
            var rim = RimColor(look, body);
            b.Add(new OutlinePrimitive(new EllipsePrimitive(new Vector2(x, y), new Vector2(rx * 0.87f, ry * 0.86f), 0, rim), rx * 0.09f, rim));
        }
        b.Ellipse(x, y + ry * 0.04f, rx * 0.68f, ry * 0.64f, Paint.Linear(body.Shade(0.9f), body.Shade(1.02f))).Outline(2f, body.Shade(0.8f));
        if (look >= 2)
        {
            for (int i = 0; i < 10; i++)
            {
                float a = i * MathF.PI / 5 + 0.3f;
                b.Circle(x + MathF.Cos(a) * rx * 0.87f, y + MathF.Sin(a) * ry * 0.86f, rx * 0.045f, Palette.Gold.Shade(1.12f));
            }
        }
        var shine = new List<float>();
        AddEllipseArc(shine, x, y, rx * 0.8f, ry * 0.78f, 200, 255, 12);
        b.Polyline(rx * 0.05f, SoftHighlight, false, shine.ToArray());
        return b;
    }

    /// <summary>A rounded bowl seen from the side; call <see cref="BowlInside"/> first and put the contents between.</summary>
    public static SpriteBuilder BowlInside(this SpriteBuilder b, float x, float y, float halfWidth, float rimHeight, Color inside)
    {
        b.Ellipse(x, y, halfWidth, rimHeight, Paint.Linear(inside.Shade(0.7f), inside.Shade(0.95f))).Outline(3f, inside.Shade(0.5f));
        return b;
    }

    /// <summary>The front of a bowl: its belly down to <paramref name="depth"/> below the rim, and a rim band by look.</summary>
    public static SpriteBuilder BowlFront(this SpriteBuilder b, float x, float y, float halfWidth, float rimHeight, float depth, Color body, int look)
    {
        var points = new List<float>();
        AddEllipseArc(points, x, y, halfWidth, depth, 0, 180, 28);
        AddEllipseArc(points, x, y, halfWidth, rimHeight, 180, 0, 20);
        b.Polygon(Shaded(body, 1.08f, 0.82f), points.ToArray()).Outline(3.5f, body.Shade(0.58f));
        var rim = look == 0 ? body.Shade(1.1f) : RimColor(look, body);
        var band = new List<float>();
        AddEllipseArc(band, x, y, halfWidth, rimHeight, 0, 180, 20);
        b.Polyline(look == 0 ? 3f : 6f, rim, false, band.ToArray());
        if (look >= 2)
        {
            for (int i = 1; i < 6; i++)
            {
                float a = i * MathF.PI / 6;
                b.Circle(x + MathF.Cos(a) * halfWidth * 0.8f, y + rimHeight + (depth - rimHeight) * 0.45f * MathF.Sin(a), 2.6f, Palette.Gold.Shade(1.1f));
            }
        }
        b.Arc(x - halfWidth * 0.15f, y + depth * 0.1f, halfWidth * 0.75f, 4f, 150, 35, SoftHighlight);
        return b;
    }

    /// <summary>Appends points of an ellipse arc from one angle to another (degrees, clockwise on screen).</summary>
    public static void AddEllipseArc(List<float> xy, float x, float y, float rx, float ry, float fromDegrees, float toDegrees, int steps)
    {
        for (int i = 0; i <= steps; i++)
        {
            float a = (fromDegrees + (toDegrees - fromDegrees) * i / steps) * MathF.PI / 180f;
            xy.Add(x + MathF.Cos(a) * rx);
            xy.Add(y + MathF.Sin(a) * ry);
        }
    }

    /// <summary>A four-pointed sparkle, the mark of the deluxe look.</summary>
    public static SpriteBuilder Sparkle(this SpriteBuilder b, float x, float y, float radius)
    {
        var points = new float[16];
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4 - MathF.PI / 2;
            float r = i % 2 == 0 ? radius : radius * 0.28f;
            points[2 * i] = x + MathF.Cos(a) * r;
            points[2 * i + 1] = y + MathF.Sin(a) * r;
        }
        b.Polygon(Palette.Sparkle, points).Outline(1.6f, Palette.Gold.Shade(0.8f));
        return b;
    }

    public static SpriteBuilder Leaf(this SpriteBuilder b, float x, float y, float length, float width, float angle, Color color)
    {
        b.Ellipse(x, y, length / 2, width / 2, Shaded(color), angle).Outline(2f, color.Shade(0.6f));
        float a = angle * MathF.PI / 180f;
        var half = new Vector2(MathF.Cos(a), MathF.Sin(a)) * (length * 0.38f);
        b.Line(x - half.X, y - half.Y, x + half.X, y + half.Y, 1.4f, color.Shade(0.7f));
        return b;
    }

    /// <summary>A herb sprig: a curved stem with leaves on both sides.</summary>
    public static SpriteBuilder Sprig(this SpriteBuilder b, float x, float y, float angle, float length, Color? color = null)
    {
        var green = color ?? FoodColors.Herb;
        float a = angle * MathF.PI / 180f;
        var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
        var side = new Vector2(-dir.Y, dir.X);
        var start = new Vector2(x, y) - dir * length / 2;
        b.Line(start.X, start.Y, start.X + dir.X * length, start.Y + dir.Y * length, 2.4f, green.Shade(0.62f));
        for (int i = 0; i < 4; i++)
        {
            float t = 0.25f + i * 0.22f;
            float s = i % 2 == 0 ? 1 : -1;
            var at = start + dir * (length * t) + side * (s * length * 0.12f);
            b.Leaf(at.X, at.Y, length * 0.34f, length * 0.16f, angle + s * 40f, green);
        }
        return b;
    }

    /// <summary>Wavy steam rising from (x, y).</summary>
    public static SpriteBuilder Steam(this SpriteBuilder b, float x, float y, float height)
    {
        var steam = new Color(1f, 1f, 1f, 0.55f);
        b.Bezier(new(x, y), new(x - 8, y - height * 0.33f), new(x + 8, y - height * 0.66f), new(x, y - height), 4f, steam);
        return b;
    }

    /// <summary>A filled stroke along a cubic Bézier whose width runs from <paramref name="startWidth"/> to <paramref name="endWidth"/>.</summary>
    public static SpriteBuilder TaperedStroke(this SpriteBuilder b, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float startWidth, float endWidth, Color color)
    {
        const int steps = 18;
        var left = new List<Vector2>();
        var right = new List<Vector2>();
        for (int i = 0; i <= steps; i++)
        {
            float t = i / (float)steps;
            var p = BezierPoint(p0, p1, p2, p3, t);
            var d = BezierPoint(p0, p1, p2, p3, MathF.Min(1, t + 0.01f)) - BezierPoint(p0, p1, p2, p3, MathF.Max(0, t - 0.01f));
            var n = Vector2.Normalize(new Vector2(-d.Y, d.X));
            float w = (startWidth + (endWidth - startWidth) * t) / 2;
            left.Add(p + n * w);
            right.Add(p - n * w);
        }
        right.Reverse();
        b.Polygon(color, FoodKit.Flatten(left.Concat(right))).Outline(3f, color.Shade(0.58f));
        b.Circle(p3.X, p3.Y, endWidth / 2 + 0.5f, color);
        return b;
    }

    public static Vector2 BezierPoint(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        float u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>The red "not allowed" sign drawn over a side-target picture.</summary>
    public static SpriteBuilder NoSign(this SpriteBuilder b, float x, float y, float radius)
    {
        var red = Palette.DangerRed;
        b.Ring(x, y, radius, radius * 0.2f + 3.5f, red.Shade(0.6f));
        b.Line(x - radius * 0.7f, y - radius * 0.7f, x + radius * 0.7f, y + radius * 0.7f, radius * 0.2f + 3.5f, red.Shade(0.6f), false);
        b.Ring(x, y, radius, radius * 0.2f, red);
        b.Line(x - radius * 0.69f, y - radius * 0.69f, x + radius * 0.69f, y + radius * 0.69f, radius * 0.2f, red, false);
        return b;
    }
}

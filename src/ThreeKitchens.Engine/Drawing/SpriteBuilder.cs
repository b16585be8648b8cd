using System.Numerics;

namespace ThreeKitchens.Engine.Drawing;

/// <summary>
/// Writes a sprite primitive by primitive, in drawing order (later on top). Coordinates are
/// sprite-local: origin at the centre, y down. <see cref="Outline"/> strokes the shape added last.
/// <code>
/// var tomato = new SpriteBuilder("tomato", 100, 100)
///     .Shadow(0, 38, 36, 8)
///     .Circle(0, 4, 36, Paint.Radial(red.Shade(1.2f), red, new(-0.4f, -0.4f))).Outline()
///     .Build();
/// </code>
/// </summary>
public sealed class SpriteBuilder
{
    public const float DefaultOutlineWidth = 3.5f;
    public const float DefaultOutlineShade = 0.6f;

    private readonly string name;
    private readonly Vector2 size;
    private readonly List<Primitive> primitives = new();
    private ShapePrimitive? lastShape;

    public SpriteBuilder(string name, float width, float height)
    {
        this.name = name;
        size = new Vector2(width, height);
    }

    public Vector2 Size => size;

    public SpriteBuilder Add(Primitive primitive)
    {
        primitives.Add(primitive);
        if (primitive is ShapePrimitive shape) lastShape = shape;
        return this;
    }

    public SpriteBuilder Circle(float x, float y, float radius, Paint paint) =>
        Add(new CirclePrimitive(new Vector2(x, y), radius, paint));

    public SpriteBuilder Ellipse(float x, float y, float radiusX, float radiusY, Paint paint, float rotation = 0f) =>
        Add(new EllipsePrimitive(new Vector2(x, y), new Vector2(radiusX, radiusY), rotation, paint));

    /// <summary>A rectangle centred on (x, y).</summary>
    public SpriteBuilder Rect(float x, float y, float width, float height, float cornerRadius, Paint paint, float rotation = 0f) =>
        Add(new RoundedRectPrimitive(new Vector2(x, y), new Vector2(width, height), cornerRadius, rotation, paint));

    /// <summary>A polygon through coordinate pairs x0, y0, x1, y1, ...</summary>
    public SpriteBuilder Polygon(Paint paint, params float[] xy) => Add(new PolygonPrimitive(Points(xy), paint));

    /// <summary>A smooth closed shape through coordinate pairs x0, y0, x1, y1, ...</summary>
    public SpriteBuilder Blob(Paint paint, params float[] xy) => Add(new BlobPrimitive(Points(xy), paint));

    public SpriteBuilder Ring(float x, float y, float radius, float thickness, Color color) =>
        Add(new RingPrimitive(new Vector2(x, y), radius, thickness, color));

    public SpriteBuilder Arc(float x, float y, float radius, float thickness, float startAngle, float sweep, Color color, bool roundCaps = true) =>
        Add(new ArcPrimitive(new Vector2(x, y), radius, thickness, startAngle, sweep, color, roundCaps));

    public SpriteBuilder Line(float x0, float y0, float x1, float y1, float width, Color color, bool roundCaps = true) =>
        Add(new PolylinePrimitive([new Vector2(x0, y0), new Vector2(x1, y1)], width, color, false, roundCaps));

    /// <summary>A thick line through coordinate pairs x0, y0, x1, y1, ...</summary>
    public SpriteBuilder Polyline(float width, Color color, bool closed, params float[] xy) =>
        Add(new PolylinePrimitive(Points(xy), width, color, closed, RoundCaps: true));

    public SpriteBuilder Bezier(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float width, Color color, bool roundCaps = true) =>
        Add(new BezierPrimitive(p0, p1, p2, p3, width, color, roundCaps));

    /// <summary>Strokes the edge of the shape added last, by default in a darker shade of its fill.</summary>
    public SpriteBuilder Outline(float width = DefaultOutlineWidth, Color? color = null)
    {
        if (lastShape is null) throw new InvalidOperationException($"Sprite '{name}': Outline needs a shape before it.");
        return Add(new OutlinePrimitive(lastShape, width, color ?? lastShape.Paint.BaseColor.Shade(DefaultOutlineShade)));
    }

    /// <summary>A soft translucent ellipse, the drop shadow under an object.</summary>
    public SpriteBuilder Shadow(float x, float y, float radiusX, float radiusY, float alpha = 0.28f)
    {
        var shadow = new Color(0.16f, 0.09f, 0.05f, alpha);
        return Add(new EllipsePrimitive(new Vector2(x, y), new Vector2(radiusX, radiusY), 0f, Paint.Radial(shadow, shadow.WithAlpha(0f))));
    }

    public Sprite Build() => new(name, size, primitives);

    private Vector2[] Points(float[] xy)
    {
        if (xy.Length % 2 != 0) throw new ArgumentException($"Sprite '{name}': coordinates come in x, y pairs.", nameof(xy));
        var points = new Vector2[xy.Length / 2];
        for (int i = 0; i < points.Length; i++) points[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
        return points;
    }
}

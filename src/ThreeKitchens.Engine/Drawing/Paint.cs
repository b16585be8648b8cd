using System.Numerics;

namespace ThreeKitchens.Engine.Drawing;

/// <summary>
/// How a filled shape is coloured: one colour, a linear gradient across the shape, or a radial
/// gradient from a focus point inside the shape out to its edge.
/// </summary>
public sealed record Paint(PaintKind Kind, Color From, Color To, float Angle, Vector2 Focus)
{
    public static Paint Solid(Color color) => new(PaintKind.Solid, color, color, 0f, Vector2.Zero);

    /// <summary>
    /// A gradient running across the whole shape, <paramref name="from"/> on the side the direction
    /// comes from. Angle in degrees, clockwise from +x: 90 runs from top to bottom.
    /// </summary>
    public static Paint Linear(Color from, Color to, float angleDegrees = 90f) =>
        new(PaintKind.Linear, from, to, angleDegrees, Vector2.Zero);

    /// <summary>
    /// A gradient from <paramref name="inner"/> at the focus to <paramref name="outer"/> at the edge.
    /// The focus is relative to the shape's half size: (0,0) its centre, (-0.4,-0.4) towards the top left.
    /// </summary>
    public static Paint Radial(Color inner, Color outer, Vector2 focus = default) =>
        new(PaintKind.Radial, inner, outer, 0f, focus);

    /// <summary>The colour that stands for the paint, e.g. to derive an outline shade from it.</summary>
    public Color BaseColor => Kind == PaintKind.Solid ? From : Color.Lerp(From, To, 0.5f);

    public static implicit operator Paint(Color color) => Solid(color);
}

using System.Numerics;

namespace ThreeKitchens.Engine.Drawing;

/// <summary>A thick cubic Bézier stroke from <see cref="P0"/> to <see cref="P3"/>.</summary>
public sealed record BezierPrimitive(Vector2 P0, Vector2 P1, Vector2 P2, Vector2 P3, float Width, Color Color, bool RoundCaps)
    : Primitive;

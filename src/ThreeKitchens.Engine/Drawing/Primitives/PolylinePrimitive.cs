using System.Numerics;

namespace ThreeKitchens.Engine.Drawing;

/// <summary>A thick line through <see cref="Points"/>; a two-point polyline is a plain line.</summary>
public sealed record PolylinePrimitive(IReadOnlyList<Vector2> Points, float Width, Color Color, bool Closed, bool RoundCaps)
    : Primitive;

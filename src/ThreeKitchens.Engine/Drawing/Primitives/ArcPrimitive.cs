using System.Numerics;

namespace ThreeKitchens.Engine.Drawing;

/// <summary>A part of a ring from <see cref="StartAngle"/> sweeping <see cref="Sweep"/> degrees clockwise.</summary>
public sealed record ArcPrimitive(Vector2 Center, float Radius, float Thickness, float StartAngle, float Sweep, Color Color, bool RoundCaps)
    : Primitive;

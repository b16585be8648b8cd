using System.Numerics;

namespace ThreeKitchens.Engine.Drawing;

/// <summary>A full band of width <see cref="Thickness"/> centred on the circle of <see cref="Radius"/>.</summary>
public sealed record RingPrimitive(Vector2 Center, float Radius, float Thickness, Color Color) : Primitive;

using System.Numerics;

namespace ThreeKitchens.Engine.Drawing;

/// <summary>A rectangle centred on <see cref="Center"/>; a corner radius of 0 gives sharp corners.</summary>
public sealed record RoundedRectPrimitive(Vector2 Center, Vector2 Size, float CornerRadius, float Rotation, Paint Paint)
    : ShapePrimitive(Paint);

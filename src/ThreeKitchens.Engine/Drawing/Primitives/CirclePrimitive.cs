/*
 * Describes a filled circle in sprite-local units, whose edge an OutlinePrimitive can stroke.
 */
using System.Numerics;

namespace ThreeKitchens.Engine.Drawing;

public sealed record CirclePrimitive(Vector2 Center, float Radius, Paint Paint) : ShapePrimitive(Paint);

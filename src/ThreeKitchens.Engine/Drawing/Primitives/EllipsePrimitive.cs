/*
 * Describes a filled ellipse; Radii holds half-axes, Rotation is in clockwise degrees.
 */
using System.Numerics;

namespace ThreeKitchens.Engine.Drawing;

public sealed record EllipsePrimitive(Vector2 Center, Vector2 Radii, float Rotation, Paint Paint) : ShapePrimitive(Paint);

/*
 * Three consecutive vertices form one triangle; Color holds straight alpha, premultiplied when
 * rasterised.
 */
using System.Numerics;

namespace ThreeKitchens.Engine.Drawing;

public readonly record struct MeshVertex(Vector2 Position, Color Color);

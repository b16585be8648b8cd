using System.Numerics;

namespace ThreeKitchens.Engine.Drawing;

/// <summary>The side of a line where <c>Dot(Normal, p) - Offset</c> is not negative.</summary>
internal readonly record struct HalfPlane(Vector2 Normal, float Offset)
{
    public float Distance(Vector2 p) => Vector2.Dot(Normal, p) - Offset;
}

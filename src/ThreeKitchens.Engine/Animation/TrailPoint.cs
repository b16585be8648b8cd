using System.Numerics;

namespace ThreeKitchens.Engine;

/// <summary>A place the object passed, in canvas coordinates, and how many seconds ago.</summary>
public readonly record struct TrailPoint(Vector2 position, float age);

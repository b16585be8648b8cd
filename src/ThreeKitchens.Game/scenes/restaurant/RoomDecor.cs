using System.Numerics;

namespace ThreeKitchens.Game.scenes.restaurant;

/// <summary>A picture hung on a restaurant's wall.</summary>
public sealed record RoomDecor(string name, string sprite, Vector2 at, float scale);

using System.Numerics;

namespace ThreeKitchens.Game.scenes.restaurant;

/// <summary>How a kitchen's stoves stand: their scale, the scale food cooks at, where the food sits and where the timer rides.</summary>
public sealed record StoveLook(float scale, float scaleOfItem, Vector2 itemPlace, Vector2 timerAt);

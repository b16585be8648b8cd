using System.Numerics;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Engine;

/// <summary>
/// What a clip shows at one moment: the object's local position, scale and rotation, an opacity
/// factor for its picture and text (1 = as they were), and the picture (null = the one it had).
/// </summary>
public readonly record struct Pose(Vector2 position, Vector3 scale, float rotation, float opacity = 1f, Sprite? sprite = null);

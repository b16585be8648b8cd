using System.Numerics;

namespace ThreeKitchens.Engine;

/// <summary>Keys pressed this frame and the pointer. The back key is <see cref="KeyCode.Escape"/>.</summary>
public static class Input
{
    public static bool GetKeyDown(KeyCode key) => EngineRuntime.Current.KeysDown.Contains(key);

    /// <summary>Where the mouse is, in logical canvas coordinates; null when it is outside.</summary>
    public static Vector2? pointerPosition => EngineRuntime.Current.PointerPosition;

    /// <summary>Wheel steps this frame; positive when turned away from the player.</summary>
    public static float scrollWheel => EngineRuntime.Current.ScrollWheel;

    /// <summary>How far the held pointer moved this frame, in canvas units.</summary>
    public static Vector2 dragDelta => EngineRuntime.Current.DragDelta;
}

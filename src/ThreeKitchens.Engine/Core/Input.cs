using System.Numerics;

namespace ThreeKitchens.Engine;

/// <summary>Keys pressed this frame, keys held, and the pointer. The back key is <see cref="KeyCode.Escape"/>.</summary>
public static class Input
{
    /// <summary>True in the frame the key went down.</summary>
    public static bool GetKeyDown(KeyCode key) => EngineRuntime.Current.KeysDown.Contains(key);

    /// <summary>True while the key is held, from the frame it went down.</summary>
    public static bool GetKey(KeyCode key) => EngineRuntime.Current.KeysHeld.Contains(key) || GetKeyDown(key);

    /// <summary>Where the mouse is, in logical canvas coordinates; null when it is outside.</summary>
    public static Vector2? pointerPosition => EngineRuntime.Current.PointerPosition;

    /// <summary>Wheel steps this frame; positive when turned away from the player.</summary>
    public static float scrollWheel => EngineRuntime.Current.ScrollWheel;

    /// <summary>How far the held pointer moved this frame, in canvas units.</summary>
    public static Vector2 dragDelta => EngineRuntime.Current.DragDelta;

    /// <summary>
    /// A tap at a canvas point, now, through the same hit test as the pointer's: what a click there would reach
    /// takes it, and nothing under a modal panel does. True when a tap handler took it.
    /// </summary>
    public static bool TapAt(Vector2 point) => EngineRuntime.Current.Taps.Deliver(point);
}

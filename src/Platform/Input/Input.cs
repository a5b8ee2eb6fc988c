using System.Numerics;

namespace Platform;

/// <summary>The primary pointer of the current world (left mouse button or first touch).</summary>
public static class Input
{
    private static PointerState Pointer => World.Current.Pointer;

    public static bool pointerPressed => Pointer.pressedThisFrame;
    public static bool pointerHeld => Pointer.held;
    public static bool pointerReleased => Pointer.releasedThisFrame;

    /// <summary>Pointer position in screen pixels, origin bottom-left.</summary>
    public static Vector2 pointerPosition => Pointer.position;
}

using System.Numerics;

namespace Platform;

/// <summary>The primary pointer of the current world (left mouse button or first touch), and its keyboard.</summary>
public static class Input
{
    private static PointerState Pointer => World.Current.Pointer;

    /// <summary>Whether the pointer went down this frame.</summary>
    public static bool pointerPressed => Pointer.pressedThisFrame;
    /// <summary>Whether the pointer is down.</summary>
    public static bool pointerHeld => Pointer.held;
    /// <summary>Whether the pointer came up this frame.</summary>
    public static bool pointerReleased => Pointer.releasedThisFrame;

    /// <summary>Pointer position in screen pixels, origin bottom-left.</summary>
    public static Vector2 pointerPosition => Pointer.position;

    /// <summary>Whether <paramref name="key"/> is held down.</summary>
    public static bool GetKey(Key key) => World.Current.Keyboard.IsHeld(key);

    /// <summary>Whether <paramref name="key"/> went down this frame.</summary>
    public static bool GetKeyDown(Key key) => World.Current.Keyboard.WasPressedThisFrame(key);
}

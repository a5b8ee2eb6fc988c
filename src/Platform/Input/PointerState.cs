using System.Numerics;

namespace Platform;

/// <summary>The primary pointer: pressed or released this frame, held, and its position in screen pixels (origin bottom-left).</summary>
public sealed class PointerState
{
    /// <summary>Whether the pointer went down since the last frame ended.</summary>
    public bool pressedThisFrame { get; private set; }
    /// <summary>Whether the pointer came up since the last frame ended.</summary>
    public bool releasedThisFrame { get; private set; }
    /// <summary>Whether the pointer is down.</summary>
    public bool held { get; private set; }
    /// <summary>Where the pointer was last reported, in screen pixels from the bottom-left.</summary>
    public Vector2 position { get; private set; }

    /// <summary>Hosts report the pointer before each frame; edges are derived from the change in <paramref name="isDown"/>.</summary>
    public void Report(bool isDown, Vector2 screenPosition)
    {
        pressedThisFrame |= isDown && !held;
        releasedThisFrame |= !isDown && held;
        held = isDown;
        position = screenPosition;
    }

    /// <summary>Sets this frame's pointer exactly as it was recorded, edges included.</summary>
    internal void Restore(bool isHeld, bool pressed, bool released, Vector2 screenPosition)
    {
        held = isHeld;
        pressedThisFrame = pressed;
        releasedThisFrame = released;
        position = screenPosition;
    }

    internal void EndFrame()
    {
        pressedThisFrame = false;
        releasedThisFrame = false;
    }
}

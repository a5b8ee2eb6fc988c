using System.Numerics;

namespace Platform;

/// <summary>The primary pointer: pressed or released this frame, held, and its position in screen pixels (origin bottom-left).</summary>
public sealed class PointerState
{
    public bool pressedThisFrame { get; private set; }
    public bool releasedThisFrame { get; private set; }
    public bool held { get; private set; }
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

using System.Numerics;

namespace Platform;

/// <summary>
/// Where a rect's local space sits on the canvas: the canvas position of its local lower-left corner,
/// the scale from local to canvas units (all local scales up to the canvas multiplied) and its local size.
/// </summary>
internal readonly record struct CanvasFrame(Vector2 corner, Vector2 scale, Vector2 size)
{
    /// <summary>The frame's rect in canvas units, normalised so that a mirrored (negative) scale still gives a positive size.</summary>
    public Rect ToRect()
    {
        Vector2 far = corner + scale * size;
        Vector2 min = Vector2.Min(corner, far), max = Vector2.Max(corner, far);
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}

using System.Numerics;

namespace Platform;

/// <summary>A rectangle on the canvas, placed by anchors (fractions of the parent), pivot, anchored position and size (canvas units).</summary>
public sealed class RectTransform : Component
{
    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 pivot = new(0.5f, 0.5f);
    public Vector2 anchoredPosition;
    public Vector2 sizeDelta = new(100, 100);
}

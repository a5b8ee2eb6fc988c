using System.Numerics;

namespace Platform;

/// <summary>A rectangle in pixels or canvas units: x, y of the lower-left corner, then width and height.</summary>
public readonly record struct Rect(float x, float y, float width, float height)
{
    public float xMax => x + width;
    public float yMax => y + height;
    public Vector2 center => new(x + width / 2, y + height / 2);
    public bool Contains(Vector2 p) => p.X >= x && p.X <= xMax && p.Y >= y && p.Y <= yMax;
}

/// <summary>The game's view of the screen: the canvas area's size in pixels and its safe area.</summary>
public sealed class ScreenInfo
{
    public ScreenInfo(int width, int height)
    {
        Resize(width, height);
    }

    public int width { get; private set; }
    public int height { get; private set; }

    /// <summary>The part of the screen free of notches and bars, in pixels (origin bottom-left).</summary>
    public Rect safeArea { get; set; }

    public void Resize(int w, int h)
    {
        bool wholeSafe = safeArea == new Rect(0, 0, width, height);
        width = w;
        height = h;
        if (wholeSafe) safeArea = new Rect(0, 0, w, h);
    }
}

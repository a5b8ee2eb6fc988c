using System.Numerics;

namespace Platform;

/// <summary>A rectangle in pixels or canvas units: x, y of the lower-left corner, then width and height.</summary>
public readonly record struct Rect(float x, float y, float width, float height)
{
    /// <summary>The right edge, x + width.</summary>
    public float xMax => x + width;
    /// <summary>The top edge, y + height.</summary>
    public float yMax => y + height;
    /// <summary>The middle point.</summary>
    public Vector2 center => new(x + width / 2, y + height / 2);
    /// <summary>Whether a point lies inside or on the edge.</summary>
    public bool Contains(Vector2 p) => p.X >= x && p.X <= xMax && p.Y >= y && p.Y <= yMax;
}

/// <summary>The game's view of the screen: the canvas area's size in pixels and its safe area.</summary>
public sealed class ScreenInfo
{
    /// <summary>A screen of <paramref name="width"/> by <paramref name="height"/> pixels, safe all over.</summary>
    public ScreenInfo(int width, int height)
    {
        Resize(width, height);
    }

    /// <summary>Width of the canvas area in pixels.</summary>
    public int width { get; private set; }
    /// <summary>Height of the canvas area in pixels.</summary>
    public int height { get; private set; }

    /// <summary>The part of the screen free of notches and bars, in pixels (origin bottom-left).</summary>
    public Rect safeArea { get; set; }

    /// <summary>
    /// Takes a new size; a safe area that covered the whole screen grows or shrinks with it, a set one stays as it was.
    /// </summary>
    public void Resize(int w, int h)
    {
        bool wholeSafe = safeArea == new Rect(0, 0, width, height);
        width = w;
        height = h;
        if (wholeSafe) safeArea = new Rect(0, 0, w, h);
    }
}

using System.Numerics;

namespace Platform;

/// <summary>
/// Fits the portrait game area into a window of any shape, centred with bars, and maps window points into it.
/// Sizes are framebuffer pixels; window points may be in a coarser unit on high-DPI screens.
/// </summary>
public readonly record struct Letterbox(int x, int y, int width, int height)
{
    /// <summary>Width divided by height of the canvas (1080 x 1920).</summary>
    public const float CanvasAspect = 1080f / 1920f;

    /// <summary>The largest area of the canvas's shape that fits the framebuffer; x, y from its top-left.</summary>
    public static Letterbox Fit(int framebufferWidth, int framebufferHeight)
    {
        int fw = Math.Max(1, framebufferWidth), fh = Math.Max(1, framebufferHeight);
        int w = fw, h = fh;
        if (fw > fh * CanvasAspect) w = Math.Max(1, (int)MathF.Round(fh * CanvasAspect));
        else h = Math.Max(1, (int)MathF.Round(fw / CanvasAspect));
        return new Letterbox((fw - w) / 2, (fh - h) / 2, w, h);
    }

    /// <summary>
    /// A window point (origin top-left, in window points) as game-area pixels with the origin bottom-left,
    /// the way the game reads the pointer. <paramref name="pixelsPerPoint"/> is the framebuffer's pixels per window point.
    /// </summary>
    public Vector2 WindowToGame(Vector2 windowPoint, float pixelsPerPoint = 1f)
    {
        Vector2 px = windowPoint * pixelsPerPoint;
        return new Vector2(px.X - x, height - (px.Y - y));
    }

    /// <summary>A game-area point (pixels, origin bottom-left) as framebuffer pixels from the top-left.</summary>
    public Vector2 GameToFramebuffer(Vector2 gamePoint) => new(x + gamePoint.X, y + height - gamePoint.Y);
}

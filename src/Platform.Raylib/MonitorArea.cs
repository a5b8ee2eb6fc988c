namespace Platform.Raylib;

/// <summary>A monitor's place on the desktop, in screen coordinates (pixels, origin top-left).</summary>
public readonly record struct MonitorArea(int x, int y, int width, int height)
{
    /// <summary>The area this monitor shares with a rect, in square pixels.</summary>
    public long OverlapWith(int rx, int ry, int rw, int rh)
    {
        long w = Math.Min(x + width, rx + rw) - Math.Max(x, rx);
        long h = Math.Min(y + height, ry + rh) - Math.Max(y, ry);
        return w > 0 && h > 0 ? w * h : 0;
    }
}

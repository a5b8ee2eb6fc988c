namespace Drawing;

/// <summary>Gives clear pixels the colour of their visible neighbours, so that filtering at the edges of a picture does not pull in black.</summary>
internal static class EdgeBleed
{
    /// <summary>Fills in the colour of every fully transparent pixel of straight RGBA bytes from its neighbours, weighted by their alpha.</summary>
    public static void Apply(Span<byte> rgba, int width, int height)
    {
        for (int y = 0, i = 0; y < height; y++)
            for (int x = 0; x < width; x++, i += 4)
                if (rgba[i + 3] == 0) FromNeighbours(rgba, width, height, x, y, i);
    }

    private static void FromNeighbours(Span<byte> rgba, int width, int height, int x, int y, int at)
    {
        int r = 0, g = 0, b = 0, a = 0;
        for (int ny = Math.Max(0, y - 1); ny <= Math.Min(height - 1, y + 1); ny++)
            for (int nx = Math.Max(0, x - 1); nx <= Math.Min(width - 1, x + 1); nx++)
            {
                int i = (ny * width + nx) * 4, w = rgba[i + 3];
                r += rgba[i] * w; g += rgba[i + 1] * w; b += rgba[i + 2] * w; a += w;
            }
        if (a == 0) return;
        rgba[at] = (byte)(r / a);
        rgba[at + 1] = (byte)(g / a);
        rgba[at + 2] = (byte)(b / a);
    }
}

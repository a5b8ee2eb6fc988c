namespace Drawing;

/// <summary>Turns premultiplied RGBA bytes into straight ones, for textures that the GPU filters.</summary>
internal static class StraightAlpha
{
    /// <summary>
    /// Divides each colour by its alpha. Fully transparent pixels take the colour of their visible neighbours, so that
    /// filtering at the edges does not pull in black.
    /// </summary>
    public static void Convert(ReadOnlySpan<byte> premul, Span<byte> straight, int width, int height)
    {
        for (int y = 0, i = 0; y < height; y++)
            for (int x = 0; x < width; x++, i += 4)
            {
                int a = premul[i + 3];
                if (a > 0)
                {
                    for (int k = 0; k < 3; k++) straight[i + k] = (byte)Math.Min(255, (premul[i + k] * 255 + a / 2) / a);
                    straight[i + 3] = (byte)a;
                }
                else
                {
                    Neighbours(premul, width, height, x, y, straight.Slice(i, 4));
                }
            }
    }

    private static void Neighbours(ReadOnlySpan<byte> premul, int width, int height, int x, int y, Span<byte> into)
    {
        int r = 0, g = 0, b = 0, a = 0;
        for (int ny = Math.Max(0, y - 1); ny <= Math.Min(height - 1, y + 1); ny++)
            for (int nx = Math.Max(0, x - 1); nx <= Math.Min(width - 1, x + 1); nx++)
            {
                int i = (ny * width + nx) * 4;
                r += premul[i]; g += premul[i + 1]; b += premul[i + 2]; a += premul[i + 3];
            }
        into.Clear();
        if (a == 0) return;
        into[0] = (byte)Math.Min(255, r * 255 / a);
        into[1] = (byte)Math.Min(255, g * 255 / a);
        into[2] = (byte)Math.Min(255, b * 255 / a);
    }
}

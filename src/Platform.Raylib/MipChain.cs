using System.Numerics;

namespace Platform.Raylib;

/// <summary>
/// A texture's smaller levels made on the CPU, laid out after the picture as the GPU takes them: each level half the
/// one before (at least one pixel), down to 1 x 1, each pixel the rounded average of the 2 x 2 it covers, channel by
/// channel. Made beside the window's opening, so that the upload asks the graphics driver for no work of its own.
/// </summary>
internal static class MipChain
{
    /// <summary>Levels from the whole picture down to 1 x 1.</summary>
    public static int Levels(int width, int height) => 1 + BitOperations.Log2((uint)Math.Max(width, height));

    /// <summary>Each level's size, the whole picture first.</summary>
    public static IEnumerable<(int w, int h)> Sizes(int width, int height)
    {
        int w = width, h = height;
        for (int level = 0; level < Levels(width, height); level++)
        {
            yield return (w, h);
            (w, h) = (Math.Max(1, w / 2), Math.Max(1, h / 2));
        }
    }

    /// <summary>Bytes of all the levels together.</summary>
    public static int Length(int width, int height, int pixelBytes) => Sizes(width, height).Sum(s => s.w * s.h * pixelBytes);

    /// <summary>Writes every level after the first, which <paramref name="chain"/> holds already.</summary>
    public static void Fill(Span<byte> chain, int width, int height, int pixelBytes)
    {
        int at = 0;
        (int w, int h) previous = default;
        foreach (var (w, h) in Sizes(width, height))
        {
            if (previous.w > 0)
            {
                var source = chain.Slice(at, previous.w * previous.h * pixelBytes);
                at += source.Length;
                Shrink(source, previous.w, previous.h, chain.Slice(at, w * h * pixelBytes), w, h, pixelBytes);
            }
            previous = (w, h);
        }
    }

    // A side that stays one pixel (or an odd side's last pixel) averages a pixel with itself.
    private static void Shrink(ReadOnlySpan<byte> source, int w, int h, Span<byte> target, int hw, int hh, int pixelBytes)
    {
        for (int y = 0; y < hh; y++)
        {
            int row0 = Math.Min(2 * y, h - 1) * w, row1 = Math.Min(2 * y + 1, h - 1) * w;
            for (int x = 0; x < hw; x++)
            {
                int x0 = Math.Min(2 * x, w - 1), x1 = Math.Min(2 * x + 1, w - 1);
                for (int c = 0; c < pixelBytes; c++)
                {
                    int sum = source[(row0 + x0) * pixelBytes + c] + source[(row0 + x1) * pixelBytes + c]
                        + source[(row1 + x0) * pixelBytes + c] + source[(row1 + x1) * pixelBytes + c];
                    target[(y * hw + x) * pixelBytes + c] = (byte)((sum + 2) >> 2);
                }
            }
        }
    }
}

using System.Numerics;
using Platform;

namespace Game;

/// <summary>Effects on a whole picture, worked out from its alpha: an outline around the silhouette and a soft shadow or glow under it.</summary>
public static class LayerEffects
{
    /// <summary>Puts a band of the colour, widthPixels wide, around everything drawn so far, behind it.</summary>
    public static void Outline(PixelCanvas canvas, Color color, float widthPixels)
    {
        var band = Alpha(canvas);
        // Distances run to the centres of solid pixels, which lie about half a pixel inside the drawn edge.
        float reach = widthPixels + 1f, reach2 = reach * reach;
        var d2 = DistanceField.SquaredToNearest(band, canvas.width, canvas.height, 0.5f, (int)MathF.Ceiling(reach));
        for (int i = 0; i < band.Length; i++) band[i] = d2[i] >= reach2 ? 0 : MathF.Min(1, reach - MathF.Sqrt(d2[i]));
        Underlay(canvas, band, color);
    }

    /// <summary>Puts a blurred copy of the silhouette in the colour behind the picture, moved by the offset (pixels, y down).</summary>
    public static void Shadow(PixelCanvas canvas, Vector2 offsetPixels, float blurPixels, Color color)
    {
        int w = canvas.width, h = canvas.height;
        var px = canvas.pixels;
        var alpha = new float[w * h];
        int ox = (int)MathF.Round(offsetPixels.X), oy = (int)MathF.Round(offsetPixels.Y);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                int sx = x - ox, sy = y - oy;
                if (sx >= 0 && sy >= 0 && sx < w && sy < h) alpha[y * w + x] = px[(sy * w + sx) * 4 + 3];
            }
        // Two box blurs make a tent, soft enough for a shadow at half the cost of a closer match to a Gaussian.
        int r = Math.Max(1, (int)MathF.Round(blurPixels / 2f));
        var scratch = new float[w * h];
        for (int pass = 0; pass < 2; pass++)
        {
            BlurRows(alpha, scratch, w, h, r);
            BlurColumns(scratch, alpha, w, h, r);
        }
        Underlay(canvas, alpha, color);
    }

    private static float[] Alpha(PixelCanvas canvas)
    {
        var alpha = new float[canvas.width * canvas.height];
        for (int i = 0; i < alpha.Length; i++) alpha[i] = canvas.pixels[i * 4 + 3];
        return alpha;
    }

    // Running sums over a window of 2r + 1 values; values beyond the edges count as zero.
    private static void BlurRows(float[] src, float[] dst, int w, int h, int r)
    {
        float norm = 1f / (2 * r + 1);
        for (int y = 0; y < h; y++)
        {
            int row = y * w;
            float sum = 0;
            for (int x = 0; x < Math.Min(r, w); x++) sum += src[row + x];
            for (int x = 0; x < w; x++)
            {
                if (x + r < w) sum += src[row + x + r];
                dst[row + x] = sum * norm;
                if (x - r >= 0) sum -= src[row + x - r];
            }
        }
    }

    // The same down the columns, a whole row of sums at a time so that memory is read in order.
    private static void BlurColumns(float[] src, float[] dst, int w, int h, int r)
    {
        float norm = 1f / (2 * r + 1);
        var sums = new float[w];
        for (int y = 0; y < Math.Min(r, h); y++)
            for (int x = 0; x < w; x++) sums[x] += src[y * w + x];
        for (int y = 0; y < h; y++)
        {
            int add = (y + r) * w, remove = (y - r) * w, row = y * w;
            for (int x = 0; x < w; x++)
            {
                if (y + r < h) sums[x] += src[add + x];
                dst[row + x] = sums[x] * norm;
                if (y - r >= 0) sums[x] -= src[remove + x];
            }
        }
    }

    // The picture over a layer of the colour whose alpha is the given amount per pixel.
    private static void Underlay(PixelCanvas canvas, float[] amount, Color color)
    {
        var px = canvas.pixels;
        for (int i = 0; i < amount.Length; i++)
        {
            // Running sums leave crumbs far below one step of 8-bit alpha; they must not cloud the clear corners.
            float below = amount[i] * color.a;
            if (below < 1f / 1024) continue;
            int k = i * 4;
            float keep = 1 - px[k + 3];
            px[k] += color.r * below * keep;
            px[k + 1] += color.g * below * keep;
            px[k + 2] += color.b * below * keep;
            px[k + 3] += below * keep;
        }
    }
}

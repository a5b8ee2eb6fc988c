namespace Game;

/// <summary>Exact squared distances on a pixel grid (sweeps down the columns, then the lower envelope of parabolas along the rows).</summary>
internal static class DistanceField
{
    /// <summary>Squared distance in pixels from each pixel to the nearest pixel whose value is at least the threshold.</summary>
    public static float[] SquaredToNearest(float[] values, int width, int height, float threshold)
    {
        // Farther than any pixel of the grid, yet small enough that adding squared offsets keeps their precision.
        float far = 2f * ((float)width * width + (float)height * height);
        var d = new float[width * height];
        // Down the columns the nearest inside pixel is found by one sweep down and one up, a whole row at a time.
        var gap = new float[width];
        Array.Fill(gap, far);
        for (int y = 0; y < height; y++)
            for (int x = 0, i = y * width; x < width; x++, i++)
            {
                gap[x] = values[i] >= threshold ? 0 : gap[x] + 1;
                d[i] = gap[x];
            }
        Array.Fill(gap, far);
        for (int y = height - 1; y >= 0; y--)
            for (int x = 0, i = y * width; x < width; x++, i++)
            {
                gap[x] = d[i] == 0 ? 0 : gap[x] + 1;
                float g = MathF.Min(gap[x], d[i]);
                d[i] = g >= far ? far : g * g;
            }
        // Along the rows the column distances are combined exactly.
        var line = new float[width];
        var result = new float[width];
        var hull = new int[width];
        var bounds = new float[width + 1];
        for (int y = 0; y < height; y++)
        {
            Array.Copy(d, y * width, line, 0, width);
            Transform(line, width, result, hull, bounds);
            Array.Copy(result, 0, d, y * width, width);
        }
        return d;
    }

    // One dimension: the lower envelope of the parabolas (q - p)^2 + f(p).
    private static void Transform(float[] f, int n, float[] result, int[] hull, float[] bounds)
    {
        int k = 0;
        hull[0] = 0;
        bounds[0] = float.NegativeInfinity;
        bounds[1] = float.PositiveInfinity;
        for (int q = 1; q < n; q++)
        {
            float s = Meet(f, hull[k], q);
            while (s <= bounds[k]) s = Meet(f, hull[--k], q);
            k++;
            hull[k] = q;
            bounds[k] = s;
            bounds[k + 1] = float.PositiveInfinity;
        }
        k = 0;
        for (int q = 0; q < n; q++)
        {
            while (bounds[k + 1] < q) k++;
            int p = hull[k];
            result[q] = (q - p) * (q - p) + f[p];
        }
    }

    // Where the parabolas rooted at p and q cross.
    private static float Meet(float[] f, int p, int q) => (f[q] + q * q - (f[p] + p * p)) / (2f * (q - p));
}

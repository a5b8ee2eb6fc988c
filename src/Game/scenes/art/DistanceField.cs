namespace Game;

/// <summary>Squared distances on a pixel grid to the nearest marked pixel, exact up to a reach and capped beyond it.</summary>
internal static class DistanceField
{
    /// <summary>
    /// Squared distance in pixels from each pixel to the nearest pixel whose value is at least the threshold;
    /// pixels farther than the reach get (reach + 1) squared or more.
    /// </summary>
    public static float[] SquaredToNearest(float[] values, int width, int height, float threshold, int reach)
    {
        int cap = reach + 1;
        // Down the columns: rows to the nearest marked pixel above or below, by one sweep each way, a whole row at a time.
        var rows = new int[width * height];
        var gap = new int[width];
        Array.Fill(gap, cap);
        for (int y = 0, i = 0; y < height; y++)
            for (int x = 0; x < width; x++, i++)
                rows[i] = gap[x] = values[i] >= threshold ? 0 : Math.Min(cap, gap[x] + 1);
        Array.Fill(gap, cap);
        for (int y = height - 1; y >= 0; y--)
            for (int x = 0, i = y * width; x < width; x++, i++)
                rows[i] = Math.Min(rows[i], gap[x] = rows[i] == 0 ? 0 : Math.Min(cap, gap[x] + 1));
        // Along the rows: the nearest of the column distances within the reach on either side.
        var d = new float[width * height];
        for (int y = 0; y < height; y++)
        {
            int row = y * width;
            for (int x = 0; x < width; x++)
            {
                if (rows[row + x] == 0) continue;
                int best = cap * cap;
                for (int dx = Math.Max(-reach, -x); dx <= Math.Min(reach, width - 1 - x); dx++)
                {
                    int dy = rows[row + x + dx];
                    best = Math.Min(best, dx * dx + dy * dy);
                }
                d[row + x] = best;
            }
        }
        return d;
    }
}

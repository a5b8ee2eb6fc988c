using System.Numerics;

namespace Game;

/// <summary>
/// Coverage of filled contours: each pixel row is cut into sub-rows, and on each sub-row the spans inside the path
/// add their exact horizontal overlap with every pixel, so edges are anti-aliased in both directions.
/// </summary>
internal static class FillRasterizer
{
    private const int SubRows = 16;

    private readonly record struct Edge(float yTop, float yBottom, float xTop, float dxdy, int winding);

    public static void Rasterize(IEnumerable<List<Vector2>> closedContours, FillRule rule, CoverageMask mask)
    {
        var edges = new List<Edge>();
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var pts in closedContours)
        {
            for (int i = 0; i < pts.Count; i++)
            {
                var a = pts[i];
                var b = pts[(i + 1) % pts.Count];
                minX = MathF.Min(minX, a.X); maxX = MathF.Max(maxX, a.X);
                minY = MathF.Min(minY, a.Y); maxY = MathF.Max(maxY, a.Y);
                if (a.Y == b.Y) continue;
                edges.Add(a.Y < b.Y
                    ? new Edge(a.Y, b.Y, a.X, (b.X - a.X) / (b.Y - a.Y), 1)
                    : new Edge(b.Y, a.Y, b.X, (a.X - b.X) / (a.Y - b.Y), -1));
            }
        }
        mask.SetBox(minX, minY, maxX, maxY);
        if (edges.Count == 0 || mask.IsEmpty) { mask.x1 = mask.x0; return; }

        // Edges enter the active list in order of their tops and leave it below their bottoms.
        edges.Sort((p, q) => p.yTop.CompareTo(q.yTop));
        int x0 = mask.x0, w = mask.x1 - x0, next = 0;
        var partial = new float[w + 1];
        var steps = new float[w + 1];
        var active = new List<Edge>();
        var xs = new float[edges.Count];
        var windings = new int[edges.Count];
        for (int y = mask.y0; y < mask.y1; y++)
        {
            active.RemoveAll(e => e.yBottom <= y);
            while (next < edges.Count && edges[next].yTop < y + 1) active.Add(edges[next++]);
            Array.Clear(partial);
            Array.Clear(steps);
            for (int s = 0; s < SubRows; s++)
            {
                float sy = y + (s + 0.5f) / SubRows;
                int n = 0;
                foreach (var e in active)
                {
                    if (sy < e.yTop || sy >= e.yBottom) continue;
                    // Insertion sort: a sub-row crosses only a handful of edges.
                    float x = e.xTop + (sy - e.yTop) * e.dxdy;
                    int j = n++;
                    for (; j > 0 && xs[j - 1] > x; j--)
                    {
                        xs[j] = xs[j - 1];
                        windings[j] = windings[j - 1];
                    }
                    xs[j] = x;
                    windings[j] = e.winding;
                }
                int winding = 0;
                for (int i = 0; i + 1 < n; i++)
                {
                    winding += windings[i];
                    bool inside = rule == FillRule.EvenOdd ? (i & 1) == 0 : winding != 0;
                    if (inside) AddSpan(xs[i] - x0, xs[i + 1] - x0, w, partial, steps);
                }
            }
            int row = y * mask.width + x0;
            float run = 0;
            for (int i = 0; i < w; i++)
            {
                run += steps[i];
                mask.coverage[row + i] = MathF.Min(1f, (run + partial[i]) / SubRows);
            }
        }
    }

    // A span covers whole pixels between its ends (kept as steps of a running sum) and parts of the two end pixels.
    private static void AddSpan(float from, float to, int w, float[] partial, float[] steps)
    {
        from = Math.Clamp(from, 0, w);
        to = Math.Clamp(to, 0, w);
        if (to <= from) return;
        int i0 = (int)from, i1 = (int)to;
        if (i0 == i1)
        {
            partial[i0] += to - from;
            return;
        }
        partial[i0] += i0 + 1 - from;
        steps[i0 + 1] += 1;
        steps[i1] -= 1;
        partial[i1] += to - i1;
    }
}

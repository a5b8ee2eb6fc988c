/*
 * Turns flattened lines into stroke coverage, written to a CoverageMask. Rasterize cuts the lines
 * into segments, fits the mask's box around them and keeps, in the mask's own buffer, the smallest
 * squared distance from each pixel centre to a segment. A last pass replaces those distances with
 * coverage from 0 to 1, so it must run after every segment has been visited.
 */
using System.Numerics;

namespace Game;

/// <summary>
/// Coverage of thick lines: a pixel is covered by how far its centre lies inside the half width around the nearest piece,
/// which gives round caps and round joins without any special cases.
/// </summary>
internal static class StrokeRasterizer
{
    public static void Rasterize(IEnumerable<(List<Vector2> points, bool closed)> lines, float halfWidth, CoverageMask mask)
    {
        var segments = new List<(Vector2 a, Vector2 b)>();
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var (pts, closed) in lines)
        {
            // A closed line gets one segment more, from its last point back to its first. A lone
            // point becomes a zero-length segment, which draws as a round dot.
            int count = closed ? pts.Count : pts.Count - 1;
            if (pts.Count == 1) segments.Add((pts[0], pts[0]));
            for (int i = 0; i < count; i++) segments.Add((pts[i], pts[(i + 1) % pts.Count]));
            foreach (var p in pts)
            {
                minX = MathF.Min(minX, p.X); maxX = MathF.Max(maxX, p.X);
                minY = MathF.Min(minY, p.Y); maxY = MathF.Max(maxY, p.Y);
            }
        }
        // The extra unit leaves room for the soft edge, which extends half a pixel beyond the half
        // width.
        float reach = halfWidth + 1;
        mask.SetBox(minX - reach, minY - reach, maxX + reach, maxY + reach);
        if (segments.Count == 0 || mask.IsEmpty) { mask.x1 = mask.x0; return; }

        var cov = mask.coverage;
        for (int y = mask.y0; y < mask.y1; y++)
            Array.Fill(cov, float.MaxValue, y * mask.width + mask.x0, mask.x1 - mask.x0);
        foreach (var (a, b) in segments)
        {
            int sx0 = Math.Max(mask.x0, (int)MathF.Floor(MathF.Min(a.X, b.X) - reach));
            int sx1 = Math.Min(mask.x1, (int)MathF.Ceiling(MathF.Max(a.X, b.X) + reach));
            int sy0 = Math.Max(mask.y0, (int)MathF.Floor(MathF.Min(a.Y, b.Y) - reach));
            int sy1 = Math.Min(mask.y1, (int)MathF.Ceiling(MathF.Max(a.Y, b.Y) + reach));
            var ab = b - a;
            float len2 = ab.LengthSquared();
            for (int y = sy0; y < sy1; y++)
            {
                int row = y * mask.width;
                for (int x = sx0; x < sx1; x++)
                {
                    var ap = new Vector2(x + 0.5f, y + 0.5f) - a;
                    // Clamping measures to the nearer end once a pixel lies past it, which rounds
                    // the caps; a zero-length segment skips the division by zero.
                    float t = len2 > 0 ? Math.Clamp(Vector2.Dot(ap, ab) / len2, 0, 1) : 0;
                    float d2 = (ap - t * ab).LengthSquared();
                    if (d2 < cov[row + x]) cov[row + x] = d2;
                }
            }
        }
        // Distances are kept squared until here, then turned into coverage in place.
        float inner = MathF.Max(0, halfWidth - 0.5f), outer = halfWidth + 0.5f;
        // With a half width of 2, a distance of 1.5 gives coverage 1, 2 gives 0.5 and 2.5 gives 0.
        float inner2 = inner * inner, outer2 = outer * outer;
        for (int y = mask.y0; y < mask.y1; y++)
        {
            int row = y * mask.width;
            for (int x = mask.x0; x < mask.x1; x++)
            {
                float d2 = cov[row + x];
                cov[row + x] = d2 <= inner2 ? 1 : d2 >= outer2 ? 0 : outer - MathF.Sqrt(d2);
            }
        }
    }
}

/*
 * Builds triangles approximating a sphere of radius 1 around the origin. On a cache miss,
 * Triangles takes the 20 faces from Base and runs Split once per level. The cached array itself is
 * handed out, so callers must only read it.
 */
using System.Numerics;

namespace Platform;

/// <summary>Unit-sphere triangles from a subdivided icosahedron, cached per subdivision level.</summary>
internal static class Icosphere
{
    private static readonly Dictionary<int, (Vector3, Vector3, Vector3)[]> Cache = new();

    public static (Vector3 a, Vector3 b, Vector3 c)[] Triangles(int subdivisions)
    {
        // Clamped before the lookup, so 7 and 4 share one entry and the size stops at 20 * 4^4 =
        // 5120 triangles.
        subdivisions = Math.Clamp(subdivisions, 0, 4);
        lock (Cache)
        {
            if (Cache.TryGetValue(subdivisions, out var cached)) return cached;
            var tris = Base();
            for (int s = 0; s < subdivisions; s++) tris = Split(tris);
            Cache[subdivisions] = tris;
            return tris;
        }
    }

    private static (Vector3, Vector3, Vector3)[] Base()
    {
        // The golden ratio, about 1.618, gives every edge the same length, 2, before the corners
        // are scaled to unit length.
        float t = (1 + MathF.Sqrt(5)) / 2;
        Vector3[] p =
        [
            new(-1, t, 0), new(1, t, 0), new(-1, -t, 0), new(1, -t, 0),
            new(0, -1, t), new(0, 1, t), new(0, -1, -t), new(0, 1, -t),
            new(t, 0, -1), new(t, 0, 1), new(-t, 0, -1), new(-t, 0, 1),
        ];
        int[] f =
        [
            0, 11, 5, 0, 5, 1, 0, 1, 7, 0, 7, 10, 0, 10, 11, 1, 5, 9, 5, 11, 4, 11, 10, 2, 10, 7, 6, 7, 1, 8,
            3, 9, 4, 3, 4, 2, 3, 2, 6, 3, 6, 8, 3, 8, 9, 4, 9, 5, 2, 4, 11, 6, 2, 10, 8, 6, 7, 9, 8, 1,
        ];
        var tris = new (Vector3, Vector3, Vector3)[20];
        for (int i = 0; i < 20; i++)
            tris[i] = (Vector3.Normalize(p[f[3 * i]]), Vector3.Normalize(p[f[3 * i + 1]]), Vector3.Normalize(p[f[3 * i + 2]]));
        return tris;
    }

    private static (Vector3, Vector3, Vector3)[] Split((Vector3 a, Vector3 b, Vector3 c)[] tris)
    {
        var result = new (Vector3, Vector3, Vector3)[tris.Length * 4];
        int n = 0;
        foreach (var (a, b, c) in tris)
        {
            // Normalizing the sum pushes each edge's midpoint out to the sphere, with no halving
            // needed; a + b equals b + a exactly, so neighbouring triangles meet without cracks.
            Vector3 ab = Vector3.Normalize(a + b), bc = Vector3.Normalize(b + c), ca = Vector3.Normalize(c + a);
            result[n++] = (a, ab, ca);
            result[n++] = (b, bc, ab);
            result[n++] = (c, ca, bc);
            result[n++] = (ab, bc, ca);
        }
        return result;
    }
}

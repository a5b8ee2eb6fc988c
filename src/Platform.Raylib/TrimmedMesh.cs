using System.Numerics;

namespace Platform.Raylib;

/// <summary>
/// The triangles a view trim keeps, gathered into a mesh: whole ones with their corners' attributes, and cut ones as a
/// fan over their part inside the view's sides. A corner made where an edge crosses a side is worked out from the
/// edge's two ends in one order whichever triangle it belongs to, so that two triangles sharing the edge get the same
/// point and no seam opens between them.
/// </summary>
internal sealed class TrimmedMesh(Mesh source, Vector2 inside)
{
    private readonly struct Corner(Vector4 clip, Vector3 position, Vector3 normal, Color color, Vector2 uv)
    {
        public readonly Vector4 clip = clip;
        public readonly Vector3 position = position;
        public readonly Vector3 normal = normal;
        public readonly Color color = color;
        public readonly Vector2 uv = uv;

        public static Corner Between(Corner p, Corner q, float dp, float dq)
        {
            if (Before(q, p)) (p, q, dp, dq) = (q, p, dq, dp);
            float t = dp / (dp - dq);
            return new Corner(Vector4.Lerp(p.clip, q.clip, t), Vector3.Lerp(p.position, q.position, t),
                Vector3.Lerp(p.normal, q.normal, t), Color.Lerp(p.color, q.color, t), Vector2.Lerp(p.uv, q.uv, t));
        }

        private static bool Before(Corner a, Corner b) =>
            a.position.X != b.position.X ? a.position.X < b.position.X
            : a.position.Y != b.position.Y ? a.position.Y < b.position.Y
            : a.position.Z < b.position.Z;
    }

    private readonly List<Vector3> _positions = new(), _normals = new();
    private readonly List<Color> _colors = new();
    private readonly List<Vector2> _uv = new();
    private List<Corner> _polygon = new(), _clipped = new();

    /// <summary>Keeps the triangle whose first corner is <paramref name="first"/> in the source's triangles as it is.</summary>
    public void Add(int first)
    {
        for (int k = 0; k < 3; k++) AddCorner(CornerOf(source.triangles[first + k], default));
    }

    /// <summary>Keeps the part inside the view's sides of that triangle, whose corners are at <paramref name="a"/>, <paramref name="b"/>, <paramref name="c"/> in clip space.</summary>
    public void AddCut(int first, Vector4 a, Vector4 b, Vector4 c)
    {
        _polygon.Clear();
        _polygon.Add(CornerOf(source.triangles[first], a));
        _polygon.Add(CornerOf(source.triangles[first + 1], b));
        _polygon.Add(CornerOf(source.triangles[first + 2], c));
        Keep(v => inside.X * v.W - v.X);
        Keep(v => inside.X * v.W + v.X);
        Keep(v => inside.Y * v.W - v.Y);
        Keep(v => inside.Y * v.W + v.Y);
        for (int k = 1; k + 1 < _polygon.Count; k++)
        {
            AddCorner(_polygon[0]);
            AddCorner(_polygon[k]);
            AddCorner(_polygon[k + 1]);
        }
    }

    // The polygon's part where inside(clip) >= 0, in its winding.
    private void Keep(Func<Vector4, float> insideBy)
    {
        _clipped.Clear();
        for (int k = 0; k < _polygon.Count; k++)
        {
            Corner p = _polygon[k], q = _polygon[(k + 1) % _polygon.Count];
            float dp = insideBy(p.clip), dq = insideBy(q.clip);
            if (dp >= 0) _clipped.Add(p);
            if ((dp >= 0) != (dq >= 0)) _clipped.Add(Corner.Between(p, q, dp, dq));
        }
        (_polygon, _clipped) = (_clipped, _polygon);
    }

    private Corner CornerOf(int vertex, Vector4 clip) => new(clip, source.vertices[vertex], source.normals[vertex],
        source.colors?[vertex] ?? Color.White, source.uv?[vertex] ?? default);

    private void AddCorner(Corner c)
    {
        _positions.Add(c.position);
        _normals.Add(c.normal);
        _colors.Add(c.color);
        _uv.Add(c.uv);
    }

    public Mesh ToMesh() => new([.. _positions], [.. _normals], [.. Enumerable.Range(0, _positions.Count)],
        source.colors != null ? [.. _colors] : null, source.uv != null ? [.. _uv] : null, source.name);
}

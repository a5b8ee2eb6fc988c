using System.Numerics;

namespace Platform;

/// <summary>
/// Builds one flat-shaded, low-poly mesh from primitives (box, sphere, cylinder, capsule, cone, plane, quad, disc)
/// and other meshes. Sizes are in world units; every face gets its own vertices and normal, so that it shades flat.
/// The primitives are noted as steps and turned into faces only when needed: a mesh built from the same steps as one
/// still in use is that same mesh, so that a scene loaded again does not build its models again. A built mesh is
/// therefore shared and must not be changed.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<MeshStep> _steps = new();

    // The faces are worked out afresh from all the steps whenever they are needed, into lists that each thread keeps and
    // reuses: building the many meshes of a scene then leaves no trail of outgrown lists for the collector.
    [ThreadStatic] private static List<Vector3>? t_positions, t_normals;
    [ThreadStatic] private static List<Color>? t_colors;
    [ThreadStatic] private static List<Vector2>? t_uv;
    private List<Vector3> _positions = null!, _normals = null!;
    private List<Color> _colors = null!;
    private List<Vector2> _uv = null!;
    private readonly List<int> _subMeshStarts = [0];
    private readonly List<(int, int)> _solids = new();
    private bool _anyColor, _anyUv;

    // The colour and placement of the step being turned into faces.
    private Color _tint;
    private Matrix4x4 _at;

    /// <summary>Vertex colour of the faces added next (multiplied with the material colour when drawn).</summary>
    public Color color { get; set; } = Color.White;

    /// <summary>Placement (row-vector matrix) applied to everything added next; identity by default.</summary>
    public Matrix4x4 placement { get; set; } = Matrix4x4.Identity;

    /// <summary>Vertices of the faces added so far (three per triangle).</summary>
    public int vertexCount
    {
        get
        {
            MakeFaces();
            return _positions.Count;
        }
    }

    /// <summary>
    /// An axis-aligned box of full <paramref name="size"/> around <paramref name="center"/>, with texture coordinates
    /// on each face.
    /// </summary>
    public MeshBuilder Box(Vector3 center, Vector3 size) => Box(center, size, Quaternion.Identity);

    /// <summary>
    /// A box of full <paramref name="size"/> around <paramref name="center"/>, turned by <paramref name="rotation"/>.
    /// </summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, Quaternion rotation) =>
        Note(MeshStepKind.Box, center, size, new Vector4(rotation.X, rotation.Y, rotation.Z, rotation.W));

    private void MakeBox(Vector3 center, Vector3 size, Quaternion rotation)
    {
        Vector3 h = size / 2;
        Vector3 P(float x, float y, float z) => center + Vector3.Transform(new Vector3(x * h.X, y * h.Y, z * h.Z), rotation);
        Vector3[] c =
        [
            P(-1, -1, -1), P(1, -1, -1), P(1, 1, -1), P(-1, 1, -1),
            P(-1, -1, 1), P(1, -1, 1), P(1, 1, 1), P(-1, 1, 1),
        ];
        int[][] faces = [[0, 1, 2, 3], [5, 4, 7, 6], [4, 0, 3, 7], [1, 5, 6, 2], [3, 2, 6, 7], [4, 5, 1, 0]];
        foreach (var f in faces)
        {
            Vector2[] uv = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)];
            QuadFace(c[f[0]], c[f[1]], c[f[2]], c[f[3]], center, uv);
        }
    }

    /// <summary>A low-poly sphere: an icosahedron split <paramref name="subdivisions"/> times (0: 20 faces, 1: 80, 2: 320).</summary>
    public MeshBuilder Sphere(Vector3 center, float radius, int subdivisions = 1) =>
        Ellipsoid(center, new Vector3(radius), subdivisions);

    /// <summary>A low-poly ellipsoid with semi-axes <paramref name="radii"/>, split as <see cref="Sphere"/>.</summary>
    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, int subdivisions = 1) =>
        Note(MeshStepKind.Ellipsoid, center, radii, count: subdivisions);

    private void MakeEllipsoid(Vector3 center, Vector3 radii, int subdivisions)
    {
        foreach (var (a, b, c) in Icosphere.Triangles(subdivisions))
            Triangle(center + a * radii, center + b * radii, center + c * radii, center);
    }

    /// <summary>A closed cylinder whose axis runs from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 8) =>
        Frustum(from, to, radius, radius, sides);

    /// <summary>A closed cylinder whose radius changes from one end to the other (a cone when one radius is 0).</summary>
    public MeshBuilder Frustum(Vector3 from, Vector3 to, float radiusFrom, float radiusTo, int sides = 8) =>
        Note(MeshStepKind.Frustum, from, to, new Vector4(radiusFrom, radiusTo, 0, 0), sides);

    private void MakeFrustum(Vector3 from, Vector3 to, float radiusFrom, float radiusTo, int sides)
    {
        var (u, v) = Basis(to - from);
        Vector3 inside = from + (to - from) * (radiusTo <= radiusFrom ? 0.25f : 0.75f);
        for (int i = 0; i < sides; i++)
        {
            Vector3 d0 = Ring(u, v, i, sides), d1 = Ring(u, v, i + 1, sides);
            Vector3 a0 = from + d0 * radiusFrom, a1 = from + d1 * radiusFrom;
            Vector3 b0 = to + d0 * radiusTo, b1 = to + d1 * radiusTo;
            if (radiusFrom > 0) Triangle(from, a0, a1, inside);
            if (radiusTo > 0) Triangle(to, b1, b0, inside);
            if (radiusFrom > 0) Triangle(a0, b0, a1, inside);
            if (radiusTo > 0) Triangle(a1, b0, b1, inside);
        }
    }

    /// <summary>A closed cone from a round base to a point.</summary>
    public MeshBuilder Cone(Vector3 baseCenter, Vector3 tip, float radius, int sides = 8) =>
        Frustum(baseCenter, tip, radius, 0f, sides);

    /// <summary>A rounded rod: a cylinder from <paramref name="from"/> to <paramref name="to"/> with a half sphere on each end.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, int sides = 8) =>
        Note(MeshStepKind.Capsule, from, to, new Vector4(radius, 0, 0, 0), sides);

    private void MakeCapsule(Vector3 from, Vector3 to, float radius, int sides)
    {
        Vector3 axis = to - from;
        var (u, v) = Basis(axis);
        Vector3 w = axis.LengthSquared() > 1e-12f ? Vector3.Normalize(axis) : Vector3.UnitY;
        Vector3 inside = (from + to) / 2;
        int rings = Math.Max(2, sides / 4);
        for (int i = 0; i < sides; i++)
        {
            Vector3 d0 = Ring(u, v, i, sides), d1 = Ring(u, v, i + 1, sides);
            Triangle(from + d0 * radius, to + d0 * radius, from + d1 * radius, inside);
            Triangle(from + d1 * radius, to + d0 * radius, to + d1 * radius, inside);
            for (int k = 0; k < rings; k++)
            {
                float p0 = k * MathF.PI / 2 / rings, p1 = (k + 1) * MathF.PI / 2 / rings;
                foreach (var (end, dir) in new[] { (to, w), (from, -w) })
                {
                    Vector3 q00 = end + (d0 * MathF.Cos(p0) + dir * MathF.Sin(p0)) * radius;
                    Vector3 q10 = end + (d1 * MathF.Cos(p0) + dir * MathF.Sin(p0)) * radius;
                    Vector3 q01 = end + (d0 * MathF.Cos(p1) + dir * MathF.Sin(p1)) * radius;
                    Vector3 q11 = end + (d1 * MathF.Cos(p1) + dir * MathF.Sin(p1)) * radius;
                    Triangle(q00, q01, q10, inside);
                    if (k < rings - 1) Triangle(q10, q01, q11, inside);
                }
            }
        }
    }

    /// <summary>A flat rectangle lying on the ground plane (x by z), facing up, with texture coordinates.</summary>
    public MeshBuilder Plane(Vector3 center, Vector2 size) => Note(MeshStepKind.Plane, center, new Vector3(size, 0));

    private void MakePlane(Vector3 center, Vector2 size)
    {
        Vector3 hx = new(size.X / 2, 0, 0), hz = new(0, 0, size.Y / 2);
        Vector2[] uv = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)];
        QuadFace(center - hx - hz, center + hx - hz, center + hx + hz, center - hx + hz, center - Vector3.UnitY, uv);
    }

    /// <summary>An upright rectangle (x by y) facing the viewer (-z), with texture coordinates.</summary>
    public MeshBuilder Quad(Vector3 center, Vector2 size) => Note(MeshStepKind.Quad, center, new Vector3(size, 0));

    private void MakeQuad(Vector3 center, Vector2 size)
    {
        Vector3 hx = new(size.X / 2, 0, 0), hy = new(0, size.Y / 2, 0);
        Vector2[] uv = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)];
        QuadFace(center - hx - hy, center + hx - hy, center + hx + hy, center - hx + hy, center + Vector3.UnitZ, uv);
    }

    /// <summary>A flat round disc facing along <paramref name="normal"/>.</summary>
    public MeshBuilder Disc(Vector3 center, float radius, Vector3 normal, int sides = 12) =>
        Note(MeshStepKind.Disc, center, normal, new Vector4(radius, 0, 0, 0), sides);

    private void MakeDisc(Vector3 center, float radius, Vector3 normal, int sides)
    {
        var (u, v) = Basis(normal);
        Vector3 behind = center - Vector3.Normalize(normal);
        for (int i = 0; i < sides; i++)
            Triangle(center, center + Ring(u, v, i, sides) * radius, center + Ring(u, v, i + 1, sides) * radius, behind);
    }

    /// <summary>Adds another mesh's triangles, placed by <see cref="placement"/>.</summary>
    public MeshBuilder Add(Mesh mesh) => Note(MeshStepKind.Mesh, default, default, mesh: mesh);

    private void MakeAdded(Mesh mesh)
    {
        Matrix4x4 m = _at;
        bool mirrored = m.GetDeterminant() < 0;
        Matrix4x4.Invert(m, out var inv);
        var normalMatrix = Matrix4x4.Transpose(inv);
        var t = mesh.triangles;
        for (int i = 0; i < t.Length; i += 3)
        {
            int a = t[i], b = mirrored ? t[i + 2] : t[i + 1], c = mirrored ? t[i + 1] : t[i + 2];
            foreach (int k in new[] { a, b, c })
            {
                _positions.Add(Vector3.Transform(mesh.vertices[k], m));
                _normals.Add(Vector3.Normalize(Vector3.TransformNormal(mesh.normals[k], normalMatrix)));
                var col = (mesh.colors?[k] ?? Color.White) * _tint;
                _colors.Add(col);
                _anyColor |= col != Color.White;
                _uv.Add(mesh.uv?[k] ?? Vector2.Zero);
                _anyUv |= mesh.uv != null;
            }
        }
    }

    /// <summary>Starts a new sub-mesh: what is added from here on is drawn with the renderer's next material.</summary>
    public MeshBuilder SubMesh() => Note(MeshStepKind.SubMesh, default, default);

    /// <summary>The mesh of the steps so far: the one already made from the same steps and name if it is still in use.</summary>
    public Mesh ToMesh(string name = "mesh") => MeshCache.Shared.Get(new MeshRecipe(name, [.. _steps]), Make);

    private Mesh Make(MeshRecipe recipe)
    {
        MakeFaces();
        int n = _positions.Count;
        var triangles = new int[n];
        for (int i = 0; i < n; i++) triangles[i] = i;
        return new Mesh(_positions.ToArray(), _normals.ToArray(), triangles,
            _anyColor ? _colors.ToArray() : null, _anyUv ? _uv.ToArray() : null, recipe.Name, [.. _subMeshStarts])
        { solids = [.. _solids] };
    }

    private MeshBuilder Note(MeshStepKind kind, Vector3 a, Vector3 b, Vector4 c = default, int count = 0, Mesh? mesh = null)
    {
        _steps.Add(new MeshStep(kind, a, b, c, count, mesh, placement, color));
        return this;
    }

    /// <summary>Turns the steps into faces, in this thread's lists.</summary>
    private void MakeFaces()
    {
        (_positions = t_positions ??= new()).Clear();
        (_normals = t_normals ??= new()).Clear();
        (_colors = t_colors ??= new()).Clear();
        (_uv = t_uv ??= new()).Clear();
        _subMeshStarts.RemoveRange(1, _subMeshStarts.Count - 1);
        _solids.Clear();
        _anyColor = _anyUv = false;
        foreach (var s in _steps)
        {
            _at = s.Placement;
            _tint = s.Color;
            int start = _positions.Count;
            switch (s.Kind)
            {
                case MeshStepKind.Box: MakeBox(s.A, s.B, new Quaternion(s.C.X, s.C.Y, s.C.Z, s.C.W)); break;
                case MeshStepKind.Ellipsoid: MakeEllipsoid(s.A, s.B, s.Count); break;
                case MeshStepKind.Frustum: MakeFrustum(s.A, s.B, s.C.X, s.C.Y, s.Count); break;
                case MeshStepKind.Capsule: MakeCapsule(s.A, s.B, s.C.X, s.Count); break;
                case MeshStepKind.Plane: MakePlane(s.A, new Vector2(s.B.X, s.B.Y)); break;
                case MeshStepKind.Quad: MakeQuad(s.A, new Vector2(s.B.X, s.B.Y)); break;
                case MeshStepKind.Disc: MakeDisc(s.A, s.C.X, s.B, s.Count); break;
                case MeshStepKind.SubMesh: _subMeshStarts.Add(_positions.Count); break;
                default: MakeAdded(s.Mesh!); break;
            }
            // A box, a sphere, a frustum or a capsule is closed and convex under any placement (an affine map keeps both).
            if (s.Kind is MeshStepKind.Box or MeshStepKind.Ellipsoid or MeshStepKind.Frustum or MeshStepKind.Capsule && _positions.Count > start)
                _solids.Add((start, _positions.Count));
        }
    }

    private void QuadFace(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 inside, Vector2[] uv)
    {
        Triangle(a, b, c, inside, uv[0], uv[1], uv[2]);
        Triangle(a, c, d, inside, uv[0], uv[2], uv[3]);
        _anyUv = true;
    }

    // Every primitive is convex (or flat with a point behind it), so a point inside tells which way a face looks;
    // that keeps the winding right under any placement, mirrored ones included.
    private void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 inside, Vector2 ua = default, Vector2 ub = default, Vector2 uc = default)
    {
        a = Vector3.Transform(a, _at);
        b = Vector3.Transform(b, _at);
        c = Vector3.Transform(c, _at);
        inside = Vector3.Transform(inside, _at);
        Vector3 n = Vector3.Cross(b - a, c - a);
        if (n.LengthSquared() < 1e-20f) return;
        n = Vector3.Normalize(n);
        if (Vector3.Dot(n, (a + b + c) / 3 - inside) < 0)
        {
            (b, c) = (c, b);
            (ub, uc) = (uc, ub);
            n = -n;
        }
        _positions.Add(a); _positions.Add(b); _positions.Add(c);
        _normals.Add(n); _normals.Add(n); _normals.Add(n);
        _colors.Add(_tint); _colors.Add(_tint); _colors.Add(_tint);
        _uv.Add(ua); _uv.Add(ub); _uv.Add(uc);
        _anyColor |= _tint != Color.White;
    }

    private static Vector3 Ring(Vector3 u, Vector3 v, int i, int sides)
    {
        float angle = i * 2 * MathF.PI / sides;
        return u * MathF.Cos(angle) + v * MathF.Sin(angle);
    }

    /// <summary>Two unit vectors perpendicular to <paramref name="axis"/> and to each other.</summary>
    private static (Vector3 u, Vector3 v) Basis(Vector3 axis)
    {
        Vector3 w = axis.LengthSquared() > 1e-12f ? Vector3.Normalize(axis) : Vector3.UnitY;
        Vector3 helper = MathF.Abs(w.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        Vector3 u = Vector3.Normalize(Vector3.Cross(helper, w));
        return (u, Vector3.Cross(w, u));
    }
}

using System.Numerics;

namespace Platform;

/// <summary>
/// Triangles with per-vertex normals and optional colours and texture coordinates, built once and drawn many times.
/// Front faces wind clockwise seen from outside (left-handed frame). Hosts upload it once and again after <see cref="version"/> changes.
/// The triangles may fall into consecutive sub-meshes, each drawn with its own material of the renderer.
/// </summary>
public sealed class Mesh
{
    private readonly int[] _subMeshStarts;
    private Mesh[]? _subMeshes;

    /// <summary>
    /// A mesh of the given arrays. <paramref name="subMeshStarts"/> lists where each sub-mesh begins in
    /// <paramref name="triangles"/> (index of its first corner, a multiple of 3, rising, the first 0); null is one sub-mesh.
    /// </summary>
    public Mesh(Vector3[] vertices, Vector3[] normals, int[] triangles, Color[]? colors = null, Vector2[]? uv = null, string name = "mesh",
        int[]? subMeshStarts = null)
    {
        if (normals.Length != vertices.Length) throw new ArgumentException("One normal per vertex is needed.", nameof(normals));
        if (colors != null && colors.Length != vertices.Length) throw new ArgumentException("One colour per vertex is needed.", nameof(colors));
        if (uv != null && uv.Length != vertices.Length) throw new ArgumentException("One texture coordinate per vertex is needed.", nameof(uv));
        if (triangles.Length % 3 != 0) throw new ArgumentException("Triangles come as index triples.", nameof(triangles));
        foreach (int i in triangles)
            if ((uint)i >= (uint)vertices.Length) throw new ArgumentException($"Triangle index {i} is outside the {vertices.Length} vertices.", nameof(triangles));
        _subMeshStarts = subMeshStarts ?? [0];
        if (_subMeshStarts.Length == 0 || _subMeshStarts[0] != 0) throw new ArgumentException("The first sub-mesh starts at 0.", nameof(subMeshStarts));
        for (int i = 1; i < _subMeshStarts.Length; i++)
            if (_subMeshStarts[i] % 3 != 0 || _subMeshStarts[i] < _subMeshStarts[i - 1] || _subMeshStarts[i] > triangles.Length)
                throw new ArgumentException($"Sub-mesh {i} starts at {_subMeshStarts[i]}, not at a triangle after the one before.", nameof(subMeshStarts));
        this.vertices = vertices;
        this.normals = normals;
        this.triangles = triangles;
        this.colors = colors;
        this.uv = uv;
        this.name = name;
        RecalculateBounds();
    }

    /// <summary>The name given at construction, shown in logs and by the host's caches.</summary>
    public string name { get; }

    /// <summary>Vertex positions in the mesh's own space; edit in place, then call <see cref="MarkChanged"/>.</summary>
    public Vector3[] vertices { get; }

    /// <summary>One unit normal per vertex, in the mesh's own space.</summary>
    public Vector3[] normals { get; }

    /// <summary>Vertex indices, three per triangle.</summary>
    public int[] triangles { get; }

    /// <summary>
    /// Per-vertex colours multiplied with the material colour; null is white. A colour of alpha 0 is ink: drawn as it
    /// is, neither lit nor tinted by an untextured material (only the material's alpha applies), so that a dark rim can
    /// go in one draw with what it surrounds.
    /// </summary>
    public Color[]? colors { get; }

    /// <summary>Texture coordinates (0..1, v = 0 at the top of the texture); null when the mesh carries no texture.</summary>
    public Vector2[]? uv { get; }

    /// <summary>Smallest corner of the box around the vertices, in the mesh's own space.</summary>
    public Vector3 boundsMin { get; private set; }

    /// <summary>Largest corner of the box around the vertices, in the mesh's own space.</summary>
    public Vector3 boundsMax { get; private set; }

    /// <summary>Number of triangles over all sub-meshes.</summary>
    public int triangleCount => triangles.Length / 3;

    /// <summary>How many sub-meshes the triangles fall into; a renderer draws sub-mesh i with its material i.</summary>
    public int subMeshCount => _subMeshStarts.Length;

    /// <summary>
    /// Sub-mesh <paramref name="index"/> as a mesh of its own that shares this mesh's vertex arrays; this mesh itself
    /// when it has only one.
    /// </summary>
    public Mesh GetSubMesh(int index)
    {
        if (_subMeshStarts.Length == 1) return index == 0 ? this : throw new ArgumentOutOfRangeException(nameof(index));
        _subMeshes ??= new Mesh[_subMeshStarts.Length];
        return _subMeshes[index] ??= new Mesh(vertices, normals, triangles[_subMeshStarts[index]..SubMeshEnd(index)], colors, uv, $"{name} [{index}]");
    }

    /// <summary>
    /// A mesh of the triangles for which <paramref name="keep"/> is true (it is given the index of a triangle's first
    /// corner in <see cref="triangles"/>), in their order, each corner with its vertex's attributes, as one sub-mesh.
    /// </summary>
    public Mesh KeepTriangles(Func<int, bool> keep)
    {
        var kept = new List<int>();
        for (int i = 0; i < triangles.Length; i += 3)
            if (keep(i)) kept.AddRange(triangles.AsSpan(i, 3));
        int n = kept.Count;
        var positions = new Vector3[n];
        var keptNormals = new Vector3[n];
        var keptColors = colors != null ? new Color[n] : null;
        var keptUv = uv != null ? new Vector2[n] : null;
        var corners = new int[n];
        for (int i = 0; i < n; i++)
        {
            int k = kept[i];
            positions[i] = vertices[k];
            keptNormals[i] = normals[k];
            if (keptColors != null) keptColors[i] = colors![k];
            if (keptUv != null) keptUv[i] = uv![k];
            corners[i] = i;
        }
        return new Mesh(positions, keptNormals, corners, keptColors, keptUv, name);
    }

    private int SubMeshEnd(int index) => index + 1 < _subMeshStarts.Length ? _subMeshStarts[index + 1] : triangles.Length;

    /// <summary>
    /// Where the closed convex primitives of a <see cref="MeshBuilder"/> lie in <see cref="triangles"/>: the first
    /// corner of each one's triangles and the one after its last. Null for a mesh made otherwise, or edited since.
    /// </summary>
    internal (int start, int end)[]? solids { get; set; }

    /// <summary>Bumped by <see cref="MarkChanged"/> so that hosts re-upload.</summary>
    public int version { get; private set; }

    /// <summary>Call after editing the arrays in place.</summary>
    public void MarkChanged()
    {
        // The sub-meshes hold copies of their triangles: they are cut again from the edited ones.
        _subMeshes = null;
        solids = null;
        RecalculateBounds();
        version++;
    }

    private void RecalculateBounds()
    {
        if (vertices.Length == 0)
        {
            boundsMin = boundsMax = Vector3.Zero;
            return;
        }
        Vector3 min = vertices[0], max = vertices[0];
        foreach (var v in vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        boundsMin = min;
        boundsMax = max;
    }
}

using System.Numerics;

namespace Platform;

/// <summary>
/// The closed convex pieces a mesh is made of (the primitives of a <see cref="MeshBuilder"/>: each one's flat faces
/// meet at shared corners, and overlapping primitives share none), so that a triangle lying wholly inside another
/// piece can be found: it is covered on every side and never shows, whatever the view.
/// </summary>
public sealed class ConvexPieces
{
    // How far inside a piece's every face a point must lie: a face touching another piece's face (a depth tie) stays.
    private const float Inside = 1e-4f;

    private readonly int[] _pieceOfTriangle;
    private readonly List<(Vector3 normal, float offset)[]?> _faces = new();

    /// <summary>Finds the pieces of <paramref name="mesh"/>; a piece that is open or not convex hides nothing.</summary>
    public ConvexPieces(Mesh mesh)
    {
        var corners = new Dictionary<Vector3, int>();
        var parent = new List<int>();
        int Corner(int vertex)
        {
            var key = Snap(mesh.vertices[vertex]);
            if (!corners.TryGetValue(key, out int id))
            {
                corners[key] = id = parent.Count;
                parent.Add(id);
            }
            return id;
        }
        int Find(int c)
        {
            while (parent[c] != c) c = parent[c] = parent[parent[c]];
            return c;
        }

        var t = mesh.triangles;
        var cornerIds = new int[t.Length];
        for (int i = 0; i < t.Length; i++) cornerIds[i] = Corner(t[i]);
        for (int i = 0; i < t.Length; i += 3)
        {
            int root = Find(cornerIds[i]);
            parent[Find(cornerIds[i + 1])] = root;
            parent[Find(cornerIds[i + 2])] = root;
        }

        var pieceOfRoot = new Dictionary<int, int>();
        var members = new List<List<int>>();
        _pieceOfTriangle = new int[t.Length / 3];
        for (int i = 0; i < t.Length; i += 3)
        {
            int root = Find(cornerIds[i]);
            if (!pieceOfRoot.TryGetValue(root, out int piece))
            {
                pieceOfRoot[root] = piece = members.Count;
                members.Add(new List<int>());
            }
            members[piece].Add(i);
            _pieceOfTriangle[i / 3] = piece;
        }
        foreach (var triangles in members) _faces.Add(Faces(mesh, triangles, cornerIds));
    }

    /// <summary>The piece that the triangle whose first corner is <paramref name="corner"/> belongs to.</summary>
    public int PieceOf(int corner) => _pieceOfTriangle[corner / 3];

    /// <summary>Whether the triangle (a, b, c) lies wholly inside a closed convex piece other than <paramref name="own"/>.</summary>
    public bool Buries(Vector3 a, Vector3 b, Vector3 c, int own)
    {
        for (int p = 0; p < _faces.Count; p++)
        {
            var faces = _faces[p];
            if (p == own || faces == null) continue;
            if (Within(faces, a) && Within(faces, b) && Within(faces, c)) return true;
        }
        return false;
    }

    private static bool Within((Vector3 normal, float offset)[] faces, Vector3 point)
    {
        foreach (var f in faces)
            if (Vector3.Dot(f.normal, point) > f.offset - Inside) return false;
        return true;
    }

    // The planes of a piece's faces, outward normals, or null when the piece is open (an edge not shared by exactly two
    // of its triangles) or not convex (a corner outside one of its faces).
    private static (Vector3 normal, float offset)[]? Faces(Mesh mesh, List<int> triangles, int[] cornerIds)
    {
        var edges = new Dictionary<(int, int), int>();
        var faces = new List<(Vector3 normal, float offset)>();
        foreach (int i in triangles)
        {
            for (int k = 0; k < 3; k++)
            {
                int a = cornerIds[i + k], b = cornerIds[i + (k + 1) % 3];
                var edge = a < b ? (a, b) : (b, a);
                edges[edge] = edges.GetValueOrDefault(edge) + 1;
            }
            // Front faces wind clockwise seen from outside, so this cross product points out.
            var v0 = mesh.vertices[mesh.triangles[i]];
            var n = Vector3.Cross(mesh.vertices[mesh.triangles[i + 1]] - v0, mesh.vertices[mesh.triangles[i + 2]] - v0);
            if (n.LengthSquared() < 1e-20f) return null;
            n = Vector3.Normalize(n);
            faces.Add((n, Vector3.Dot(n, v0)));
        }
        if (edges.Values.Any(count => count != 2)) return null;
        foreach (int i in triangles)
            for (int k = 0; k < 3; k++)
            {
                var v = mesh.vertices[mesh.triangles[i + k]];
                foreach (var f in faces)
                    if (Vector3.Dot(f.normal, v) > f.offset + Inside) return null;
            }
        return [.. faces];
    }

    private static Vector3 Snap(Vector3 v) => new(MathF.Round(v.X, 4), MathF.Round(v.Y, 4), MathF.Round(v.Z, 4));
}

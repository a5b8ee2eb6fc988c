using System.Numerics;

namespace Platform;

/// <summary>
/// The closed convex primitives a <see cref="MeshBuilder"/> made a mesh of (boxes, spheres, frustums, capsules), so
/// that a triangle lying wholly inside one of them other than its own can be found: it is covered on every side and
/// never shows, whatever the view. A mesh made otherwise has no pieces and hides nothing.
/// </summary>
public sealed class ConvexPieces
{
    // How far inside a piece's every face a point must lie: a face touching another piece's face (a depth tie) stays.
    private const float Inside = 1e-4f;

    private readonly int[] _pieceOfTriangle;
    private readonly Piece[] _pieces;

    // A piece's faces' planes (outward normal in xyz, offset in w), the box around its corners, and the balls about the
    // box's centre that lie inside it and hold it, which settle most triangles without going through every face.
    private sealed record Piece(Vector4[] Faces, Vector3 Min, Vector3 Max, Vector3 Centre, float Inner, float Outer);

    /// <summary>Finds the pieces of <paramref name="mesh"/>.</summary>
    public ConvexPieces(Mesh mesh)
    {
        var (v, t) = (mesh.vertices, mesh.triangles);
        _pieceOfTriangle = new int[t.Length / 3];
        Array.Fill(_pieceOfTriangle, -1);
        var solids = mesh.solids ?? [];
        _pieces = new Piece[solids.Length];
        for (int p = 0; p < solids.Length; p++)
        {
            var (start, end) = solids[p];
            var faces = new Vector4[(end - start) / 3];
            Vector3 min = new(float.MaxValue), max = new(float.MinValue);
            for (int i = start; i < end; i += 3)
            {
                _pieceOfTriangle[i / 3] = p;
                Vector3 a = v[t[i]], b = v[t[i + 1]], c = v[t[i + 2]];
                // Front faces wind clockwise seen from outside, so this cross product points out.
                var n = Vector3.Normalize(Vector3.Cross(b - a, c - a));
                faces[(i - start) / 3] = new Vector4(n, Vector3.Dot(n, a));
                min = Vector3.Min(min, Vector3.Min(a, Vector3.Min(b, c)));
                max = Vector3.Max(max, Vector3.Max(a, Vector3.Max(b, c)));
            }
            Vector3 centre = (min + max) / 2;
            float inner = float.MaxValue, outer = 0f;
            foreach (var f in faces) inner = MathF.Min(inner, f.W - Vector3.Dot(new Vector3(f.X, f.Y, f.Z), centre));
            for (int i = start; i < end; i++) outer = MathF.Max(outer, Vector3.Distance(v[t[i]], centre));
            _pieces[p] = new Piece(faces, min, max, centre, inner, outer);
        }
    }

    /// <summary>The piece that the triangle whose first corner is <paramref name="corner"/> belongs to, or -1.</summary>
    public int PieceOf(int corner) => _pieceOfTriangle[corner / 3];

    /// <summary>Whether the triangle (a, b, c) lies wholly inside a piece other than <paramref name="own"/>.</summary>
    public bool Buries(Vector3 a, Vector3 b, Vector3 c, int own)
    {
        Vector3 min = Vector3.Min(a, Vector3.Min(b, c)), max = Vector3.Max(a, Vector3.Max(b, c));
        for (int p = 0; p < _pieces.Length; p++)
        {
            var piece = _pieces[p];
            if (p == own || Vector3.Min(min, piece.Min) != piece.Min || Vector3.Max(max, piece.Max) != piece.Max) continue;
            float far = MathF.Max(Vector3.Distance(a, piece.Centre), MathF.Max(Vector3.Distance(b, piece.Centre), Vector3.Distance(c, piece.Centre)));
            if (far > piece.Outer) continue;
            if (far < piece.Inner - Inside || Within(piece.Faces, new Vector4(a, -1f), new Vector4(b, -1f), new Vector4(c, -1f))) return true;
        }
        return false;
    }

    // Each face's plane against the three corners at once: a corner outside any one of them ends the search.
    private static bool Within(Vector4[] faces, Vector4 a, Vector4 b, Vector4 c)
    {
        foreach (var f in faces)
            if (MathF.Max(Vector4.Dot(f, a), MathF.Max(Vector4.Dot(f, b), Vector4.Dot(f, c))) > -Inside) return false;
        return true;
    }
}

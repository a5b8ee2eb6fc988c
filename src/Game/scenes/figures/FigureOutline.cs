using System.Numerics;
using Platform;

namespace Game.SceneData.Figures;

/// <summary>
/// A dark edge around a figure's body parts, so that a figure reads on any ground, a white one on snow too, whatever
/// colour it is given: the part blown up a little along its surface and turned inside out, so that only its far side
/// is drawn, showing as a rim around the part's outline. Its vertices are ink (<see cref="Mesh.colors"/>), drawn in
/// their own colour, unlit and untinted, so the edge goes in the part's first sub-mesh and costs no draw of its own:
/// it shows and hides with the part, and recolouring the part's first material leaves it dark.
/// </summary>
public static class FigureOutline
{
    /// <summary>How far the edge stands out of a part, in world units.</summary>
    public const float Width = 0.028f;

    /// <summary>The edge's colour, as ink.</summary>
    public static readonly Color Ink = new(0.08f, 0.08f, 0.11f, 0f);

    // The figures' meshes are shared between scene loads (MeshBuilder's cache), and so are their outlined copies.
    private static readonly DerivedMeshes Outlined = new(Make);

    /// <summary>
    /// <paramref name="mesh"/> with the edge after the triangles of its first sub-mesh; the same mesh for the same
    /// <paramref name="mesh"/>.
    /// </summary>
    public static Mesh Around(Mesh mesh) => Outlined.Of(mesh);

    private static Mesh Make(Mesh mesh)
    {
        int n = mesh.vertices.Length;
        // The flat faces meet at shared corners: moving each corner along the mean of its faces' normals keeps the edge closed.
        var outwards = new Dictionary<Vector3, Vector3>();
        for (int i = 0; i < n; i++)
        {
            var key = Snap(mesh.vertices[i]);
            outwards[key] = outwards.GetValueOrDefault(key) + mesh.normals[i];
        }

        var vertices = new Vector3[2 * n];
        var normals = new Vector3[2 * n];
        var colors = new Color[2 * n];
        Vector2[]? uv = mesh.uv == null ? null : new Vector2[2 * n];
        for (int i = 0; i < n; i++)
        {
            vertices[i] = mesh.vertices[i];
            normals[i] = mesh.normals[i];
            colors[i] = mesh.colors?[i] ?? Color.White;
            if (uv != null) uv[i] = mesh.uv![i];
            var away = outwards[Snap(mesh.vertices[i])];
            vertices[n + i] = mesh.vertices[i] + (away.LengthSquared() > 0f ? Vector3.Normalize(away) : Vector3.Zero) * Width;
            normals[n + i] = -mesh.normals[i];
            colors[n + i] = Ink;
        }

        // A triangle of the part or of its edge lying wholly inside another of the part's pieces (an eye sunk in the
        // head, a rod's end in the hand it holds) never shows: it is left out, the part's own and the edge's alike.
        var pieces = new ConvexPieces(mesh);
        var t = mesh.triangles;
        var triangles = new List<int>(2 * t.Length);
        var starts = new int[mesh.subMeshCount];
        for (int s = 0, from = 0; s < mesh.subMeshCount; s++)
        {
            if (s > 0) starts[s] = triangles.Count;
            int to = from + 3 * mesh.GetSubMesh(s).triangleCount;
            for (int i = from; i < to; i += 3) Keep(triangles, vertices, pieces, i, t[i], t[i + 1], t[i + 2]);
            // Each triangle wound the other way round faces inwards: the near side is culled, the far side drawn.
            if (s == 0)
                for (int i = 0; i < t.Length; i += 3) Keep(triangles, vertices, pieces, i, n + t[i], n + t[i + 2], n + t[i + 1]);
            from = to;
        }
        return new Mesh(vertices, normals, [.. triangles], colors, uv, mesh.name + " outlined", starts);
    }

    private static void Keep(List<int> triangles, Vector3[] vertices, ConvexPieces pieces, int corner, int a, int b, int c)
    {
        if (pieces.Buries(vertices[a], vertices[b], vertices[c], pieces.PieceOf(corner))) return;
        triangles.Add(a);
        triangles.Add(b);
        triangles.Add(c);
    }

    private static Vector3 Snap(Vector3 v) => new(MathF.Round(v.X, 4), MathF.Round(v.Y, 4), MathF.Round(v.Z, 4));
}

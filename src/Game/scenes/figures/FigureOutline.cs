using System.Numerics;
using Platform;

namespace Game.SceneData.Figures;

/// <summary>
/// A dark edge around a figure's body parts, so that a figure reads on any ground, a white one on snow too, whatever
/// colour it is given. Each part's mesh gets a last sub-mesh: the part blown up a little along its surface and turned
/// inside out, so that only its far side is drawn, showing as a rim around the part's outline. Being a sub-mesh of
/// the part, it shows and hides with it, and recolouring the part's first material leaves it dark.
/// </summary>
public static class FigureOutline
{
    /// <summary>How far the edge stands out of a part, in world units.</summary>
    public const float Width = 0.028f;

    /// <summary>The edge's colour.</summary>
    public static readonly Color Ink = new(0.08f, 0.08f, 0.11f);

    // The figures' meshes are shared between scene loads (MeshBuilder's cache), and so are their outlined copies.
    private static readonly DerivedMeshes Outlined = new(Make);

    /// <summary>
    /// <paramref name="mesh"/> with the edge as a further sub-mesh after its own, its colour in the vertices; the same
    /// mesh for the same <paramref name="mesh"/>.
    /// </summary>
    public static Mesh Around(Mesh mesh) => Outlined.Of(mesh);

    /// <summary>A material for the edge's sub-mesh: unlit, so that it stays as dark in the shade as in the sun.</summary>
    public static Material EdgeMaterial() => new(Color.White, "Outline") { unlit = true };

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
        var starts = new int[mesh.subMeshCount + 1];
        for (int s = 0; s < mesh.subMeshCount; s++)
        {
            starts[s] = triangles.Count;
            var sub = mesh.GetSubMesh(s);
            int from = SubMeshStart(mesh, s);
            for (int i = from; i < from + 3 * sub.triangleCount; i += 3)
                Keep(triangles, vertices, pieces, i, t[i], t[i + 1], t[i + 2]);
        }
        starts[^1] = triangles.Count;
        // Each triangle wound the other way round faces inwards: the near side is culled, the far side drawn.
        for (int i = 0; i < t.Length; i += 3) Keep(triangles, vertices, pieces, i, n + t[i], n + t[i + 2], n + t[i + 1]);
        return new Mesh(vertices, normals, [.. triangles], colors, uv, mesh.name + " outlined", starts);
    }

    private static void Keep(List<int> triangles, Vector3[] vertices, ConvexPieces pieces, int corner, int a, int b, int c)
    {
        if (pieces.Buries(vertices[a], vertices[b], vertices[c], pieces.PieceOf(corner))) return;
        triangles.Add(a);
        triangles.Add(b);
        triangles.Add(c);
    }

    private static int SubMeshStart(Mesh mesh, int index)
    {
        int start = 0;
        for (int s = 0; s < index; s++) start += 3 * mesh.GetSubMesh(s).triangleCount;
        return start;
    }

    private static Vector3 Snap(Vector3 v) => new(MathF.Round(v.X, 4), MathF.Round(v.Y, 4), MathF.Round(v.Z, 4));
}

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

        int t = mesh.triangles.Length;
        var triangles = new int[2 * t];
        mesh.triangles.CopyTo(triangles, 0);
        // Each triangle wound the other way round faces inwards: the near side is culled, the far side drawn.
        for (int i = 0; i < t; i += 3)
        {
            triangles[t + i] = n + mesh.triangles[i];
            triangles[t + i + 1] = n + mesh.triangles[i + 2];
            triangles[t + i + 2] = n + mesh.triangles[i + 1];
        }

        var starts = new int[mesh.subMeshCount + 1];
        for (int s = 1; s < mesh.subMeshCount; s++) starts[s] = starts[s - 1] + 3 * mesh.GetSubMesh(s - 1).triangleCount;
        starts[^1] = t;
        return new Mesh(vertices, normals, triangles, colors, uv, mesh.name + " outlined", starts);
    }

    private static Vector3 Snap(Vector3 v) => new(MathF.Round(v.X, 4), MathF.Round(v.Y, 4), MathF.Round(v.Z, 4));
}

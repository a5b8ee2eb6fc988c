using Platform;

namespace Game.Tests;

/// <summary>A figure part's own body, without the dark edge drawn around it (the part's last sub-mesh).</summary>
internal static class FigureBody
{
    /// <summary>How many of the mesh's triangle corners (from the first) belong to the body.</summary>
    public static int Corners(Mesh part) => part.triangles.Length - 3 * part.GetSubMesh(part.subMeshCount - 1).triangleCount;

    /// <summary>The body's vertices, each once for every triangle corner it is.</summary>
    public static IEnumerable<int> Vertices(Mesh part) => part.triangles.Take(Corners(part));
}

using Platform;

namespace Game.Tests;

/// <summary>A figure part's own body, without the dark edge drawn around it (its ink triangles).</summary>
internal static class FigureBody
{
    /// <summary>The first corner of each of the body's triangles, an index into the mesh's triangles.</summary>
    public static IEnumerable<int> Triangles(Mesh part) =>
        Enumerable.Range(0, part.triangleCount).Select(k => 3 * k).Where(i => part.colors?[part.triangles[i]].a != 0f);

    /// <summary>The body's vertices, each once for every triangle corner it is.</summary>
    public static IEnumerable<int> Vertices(Mesh part) => Triangles(part).SelectMany(i => part.triangles.Skip(i).Take(3));
}

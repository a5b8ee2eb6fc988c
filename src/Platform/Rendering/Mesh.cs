#pragma warning disable CS1591
using System.Numerics;

namespace Platform;

/// <summary>
/// Triangles with per-vertex normals and optional colours and texture coordinates, built once and drawn many times.
/// Front faces wind clockwise seen from outside (left-handed frame). Hosts upload it once and again after <see cref="version"/> changes.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vector3[] vertices, Vector3[] normals, int[] triangles, Color[]? colors = null, Vector2[]? uv = null, string name = "mesh")
    {
        if (normals.Length != vertices.Length) throw new ArgumentException("One normal per vertex is needed.", nameof(normals));
        if (colors != null && colors.Length != vertices.Length) throw new ArgumentException("One colour per vertex is needed.", nameof(colors));
        if (uv != null && uv.Length != vertices.Length) throw new ArgumentException("One texture coordinate per vertex is needed.", nameof(uv));
        if (triangles.Length % 3 != 0) throw new ArgumentException("Triangles come as index triples.", nameof(triangles));
        foreach (int i in triangles)
            if ((uint)i >= (uint)vertices.Length) throw new ArgumentException($"Triangle index {i} is outside the {vertices.Length} vertices.", nameof(triangles));
        this.vertices = vertices;
        this.normals = normals;
        this.triangles = triangles;
        this.colors = colors;
        this.uv = uv;
        this.name = name;
        RecalculateBounds();
    }

    public string name { get; }
    public Vector3[] vertices { get; }
    public Vector3[] normals { get; }

    /// <summary>Vertex indices, three per triangle.</summary>
    public int[] triangles { get; }

    /// <summary>Per-vertex colours multiplied with the material colour; null is white.</summary>
    public Color[]? colors { get; }

    /// <summary>Texture coordinates (0..1, v = 0 at the top of the texture); null when the mesh carries no texture.</summary>
    public Vector2[]? uv { get; }

    /// <summary>Smallest corner of the box around the vertices, in the mesh's own space.</summary>
    public Vector3 boundsMin { get; private set; }

    /// <summary>Largest corner of the box around the vertices, in the mesh's own space.</summary>
    public Vector3 boundsMax { get; private set; }

    public int triangleCount => triangles.Length / 3;

    /// <summary>Bumped by <see cref="MarkChanged"/> so that hosts re-upload.</summary>
    public int version { get; private set; }

    /// <summary>Call after editing the arrays in place.</summary>
    public void MarkChanged()
    {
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

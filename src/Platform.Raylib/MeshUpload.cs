using static Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>Turns an engine mesh into a raylib mesh on the GPU.</summary>
internal static class MeshUpload
{
    // Vertices stay in the engine's local space (the model matrix mirrors them). Triangles are unrolled into plain vertex
    // arrays (no index limit of 65535) with every attribute present, and their winding is reversed: the picture on screen
    // is the same in both frames, so the engine's clockwise front faces must become GL's counter-clockwise ones.
    public static unsafe Raylib_cs.Mesh Upload(Mesh mesh)
    {
        int n = mesh.triangles.Length;
        var gpu = new Raylib_cs.Mesh
        {
            VertexCount = n,
            TriangleCount = n / 3,
            Vertices = New<float>((uint)(n * 3)),
            Normals = New<float>((uint)(n * 3)),
            TexCoords = New<float>((uint)(n * 2)),
            Colors = New<byte>((uint)(n * 4)),
        };
        for (int i = 0; i < n; i++)
        {
            int corner = i % 3;
            int k = mesh.triangles[i - corner + (corner == 0 ? 0 : 3 - corner)];
            var p = mesh.vertices[k];
            var nn = mesh.normals[k];
            gpu.Vertices[i * 3] = p.X; gpu.Vertices[i * 3 + 1] = p.Y; gpu.Vertices[i * 3 + 2] = p.Z;
            gpu.Normals[i * 3] = nn.X; gpu.Normals[i * 3 + 1] = nn.Y; gpu.Normals[i * 3 + 2] = nn.Z;
            var uv = mesh.uv?[k] ?? default;
            gpu.TexCoords[i * 2] = uv.X; gpu.TexCoords[i * 2 + 1] = uv.Y;
            var c = GlSpace.Color(mesh.colors?[k] ?? Color.White);
            gpu.Colors[i * 4] = c.R; gpu.Colors[i * 4 + 1] = c.G; gpu.Colors[i * 4 + 2] = c.B; gpu.Colors[i * 4 + 3] = c.A;
        }
        UploadMesh(ref gpu, false);
        return gpu;
    }

    public static GpuCache<Mesh, Raylib_cs.Mesh> NewCache() => new(m => m.version, Upload, UnloadMesh);
}

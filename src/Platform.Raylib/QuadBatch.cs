using System.Numerics;
using Raylib_cs;

namespace Platform.Raylib;

/// <summary>Puts quads given in the engine's frame into raylib's batch (drawn with its default shader when the batch is flushed).</summary>
internal static class QuadBatch
{
    /// <summary>Corners a, b in the first colour and c, d in the second; uv is (u0, v0, u1, v1), u0 at a and d, v0 at a and b.</summary>
    public static void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color first, Color second, Vector4 uv)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.Begin(DrawMode.Quads);
        var c1 = GlSpace.Color(first);
        var c2 = GlSpace.Color(second);
        Vertex(a, c1, uv.X, uv.Y);
        Vertex(b, c1, uv.Z, uv.Y);
        Vertex(c, c2, uv.Z, uv.W);
        Vertex(d, c2, uv.X, uv.W);
        Rlgl.End();
    }

    public static void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) => Quad(a, b, c, d, color, color, new Vector4(0, 0, 1, 1));

    private static void Vertex(Vector3 p, Raylib_cs.Color c, float u, float v)
    {
        var g = GlSpace.Point(p);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(g.X, g.Y, g.Z);
    }
}

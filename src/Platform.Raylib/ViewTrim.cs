using System.Numerics;

namespace Platform.Raylib;

/// <summary>
/// Cuts a mesh down to the triangles that one fixed view of it can show. The software rasteriser of a virtual display
/// shades and sets up every triangle it is given before it drops those wholly outside the view or facing away, and
/// a triangle that reaches past the view's sides goes down its slow clipping path; the stage's backdrop, far wider than
/// the portrait view, has many such triangles. The triangles kept are the mesh's own, in its order, so that every sample
/// is drawn as before, depth included; only those reaching far past the sides are cut to their part inside the view
/// (<see cref="TrimmedMesh"/>), whose depth may differ from the whole one's in its last bits.
/// </summary>
internal static class ViewTrim
{
    /// <summary>
    /// The triangles of <paramref name="mesh"/> that can show in the view, in their order, with the engine's winding; one
    /// that reaches more than the view's half-width past a side is cut to its part inside.
    /// </summary>
    /// <param name="clipFromLocal">Mesh space to GL clip space (row vectors: the model, the z mirror, the view and the projection).</param>
    /// <param name="width">The viewport's width in pixels.</param>
    /// <param name="height">The viewport's height in pixels.</param>
    public static Mesh Trim(Mesh mesh, Matrix4x4 clipFromLocal, int width, int height)
    {
        var t = mesh.triangles;
        var half = new Vector2(width / 2f, height / 2f);
        var kept = new TrimmedMesh(mesh, new Vector2(1 - InsideByPixels * 2 / width, 1 - InsideByPixels * 2 / height));
        for (int i = 0; i < t.Length; i += 3)
        {
            Vector4 a = Clip(mesh, t[i], clipFromLocal), b = Clip(mesh, t[i + 1], clipFromLocal), c = Clip(mesh, t[i + 2], clipFromLocal);
            if (Outside(a, b, c)) continue;
            bool ahead = InFront(a) && InFront(b) && InFront(c);
            if (ahead && FacesAway(a, b, c, half)) continue;
            if (ahead && (ReachesFar(a) || ReachesFar(b) || ReachesFar(c))) kept.AddCut(i, a, b, c);
            else kept.Add(i);
        }
        return kept.ToMesh();
    }

    /// <summary>How far inside the view's sides a cut triangle ends: less than any sample's distance from the edge.</summary>
    private const float InsideByPixels = 0.01f;

    // More than the view's half-width beyond a side: the wide pieces of a backdrop. Only these are cut, since a cut
    // piece's depth may differ in its last bits, which would decide a tie with a face lying flush against it.
    private static bool ReachesFar(Vector4 v) => MathF.Abs(v.X) > 2 * v.W || MathF.Abs(v.Y) > 2 * v.W;

    private static Vector4 Clip(Mesh mesh, int vertex, in Matrix4x4 clipFromLocal) =>
        Vector4.Transform(new Vector4(mesh.vertices[vertex], 1), clipFromLocal);

    // Wholly beyond one plane of the view, by a margin for the rasteriser's own rounding: it could draw nothing.
    private static bool Outside(Vector4 a, Vector4 b, Vector4 c)
    {
        for (int plane = 0; plane < 6; plane++)
            if (Past(a, plane) && Past(b, plane) && Past(c, plane)) return true;
        return false;
    }

    private static bool Past(Vector4 v, int plane)
    {
        float d = plane switch
        {
            0 => v.X - v.W,
            1 => -v.X - v.W,
            2 => v.Y - v.W,
            3 => -v.Y - v.W,
            4 => v.Z - v.W,
            _ => -v.Z - v.W,
        };
        return d > 1e-4f * MathF.Abs(v.W) + 1e-6f;
    }

    private static bool InFront(Vector4 v) => v.W > 0 && v.Z >= -v.W;

    // The engine's front faces wind clockwise on the screen, and the rasteriser culls the others. One left out here
    // must face away by clearly more than the rasteriser's rounding of its corners could turn round: edge-on
    // triangles stay.
    private static bool FacesAway(Vector4 a, Vector4 b, Vector4 c, Vector2 half)
    {
        Vector2 sa = Screen(a, half), sb = Screen(b, half), sc = Screen(c, half);
        float area = (sb.X - sa.X) * (sc.Y - sa.Y) - (sc.X - sa.X) * (sb.Y - sa.Y);
        float perimeter = Vector2.Distance(sa, sb) + Vector2.Distance(sb, sc) + Vector2.Distance(sc, sa);
        return area > 0.02f * perimeter + 0.01f;
    }

    private static Vector2 Screen(Vector4 v, Vector2 half) => new Vector2(v.X, v.Y) / v.W * half;
}

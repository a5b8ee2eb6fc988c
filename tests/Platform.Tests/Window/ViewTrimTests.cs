using System.Numerics;
using Platform.Raylib;

namespace Platform.Tests.Window;

public class ViewTrimTests
{
    // Mesh space is clip space here (w = 1): the view is the cube from -1 to 1, and a front face winds clockwise in x
    // and y, as the engine's front faces wind on the screen.
    private static readonly Vector3[] Front = [new(0, 0, 0), new(0, 0.5f, 0), new(0.5f, 0, 0)];

    public static TheoryData<string, Vector3[], bool> Cases => new()
    {
        { "inside, facing the viewer", Front, true },
        { "inside, facing away", [Front[0], Front[2], Front[1]], false },
        { "edge-on, facing away by less than rounding could turn", [new(0, 0, 0), new(0.5f, 0.0001f, 0), new(1, 0, 0)], true },
        { "wholly right of the view", Shift(Front, 1.2f, 0, 0), false },
        { "wholly below the view", Shift(Front, 0, -1.6f, 0), false },
        { "wholly past the far plane", Shift(Front, 0, 0, 1.5f), false },
        { "reaching past the right side", Shift(Front, 0.8f, 0, 0), true },
        { "past the right side by less than the margin", Shift(Front, 1.00001f, 0, 0), true },
        { "facing away across the near plane, which the rasteriser clips first", [new(0, 0, -1.5f), new(0.5f, 0, 0), new(0, 0.5f, 0)], true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_triangle_is_kept_unless_it_surely_cannot_show(string what, Vector3[] corners, bool kept)
    {
        var trimmed = ViewTrim.Trim(MeshOf(corners), Matrix4x4.Identity, 200, 100);
        Assert.True(kept == (trimmed.triangleCount == 1), what);
    }

    [Fact]
    public void The_kept_triangles_are_the_meshs_own_in_their_order_with_their_colours_and_texture_coordinates()
    {
        Vector3[] corners = [.. Front, .. Shift(Front, 3, 0, 0), .. Shift(Front, -0.5f, -0.5f, 0.2f)];
        var colors = corners.Select((_, i) => new Color(i / 9f, 0.5f, 1 - i / 9f)).ToArray();
        var uv = corners.Select((_, i) => new Vector2(i, -i)).ToArray();
        var mesh = new Mesh(corners, Normals(corners.Length), [.. Enumerable.Range(0, 9)], colors, uv);

        var trimmed = ViewTrim.Trim(mesh, Matrix4x4.Identity, 200, 100);

        int[] kept = [0, 1, 2, 6, 7, 8];
        Assert.Equal(kept.Select(i => corners[i]), trimmed.triangles.Select(i => trimmed.vertices[i]));
        Assert.Equal(kept.Select(i => colors[i]), trimmed.triangles.Select(i => trimmed.colors![i]));
        Assert.Equal(kept.Select(i => uv[i]), trimmed.triangles.Select(i => trimmed.uv![i]));
    }

    [Fact]
    public void Through_a_camera_the_parts_before_it_stay_and_those_behind_and_beside_it_go()
    {
        // A camera at the origin looking along +z (the engine's frame), 60 degrees high, on a 100 x 200 viewport.
        var projection = Matrix4x4.CreatePerspectiveFieldOfView(MathF.PI / 3, 0.5f, 0.1f, 100f);
        var clipFromLocal = Matrix4x4.CreateScale(1, 1, -1) * projection;
        Vector3[] ahead = [new(0, 0, 10), new(0, 1, 10), new(1, 0, 10)];
        Vector3[] corners = [.. ahead, .. Shift(ahead, 0, 0, -20), .. Shift(ahead, 40, 0, 0)];
        var mesh = new Mesh(corners, Normals(corners.Length), [.. Enumerable.Range(0, 9)]);

        var trimmed = ViewTrim.Trim(mesh, clipFromLocal, 100, 200);

        Assert.Equal(ahead, trimmed.vertices);
    }

    // Reaching from far left of the view to far right of it, in front of the viewer.
    private static readonly Vector3[] Wide = [new(-3.1f, -0.23f, 0.1f), new(0.2f, 0.61f, 0.3f), new(2.7f, -0.4f, 0.2f)];

    [Fact]
    public void A_triangle_reaching_far_past_the_sides_is_cut_to_its_part_inside_facing_and_coloured_as_before()
    {
        var colors = new[] { new Color(1, 0, 0), new Color(0, 1, 0), new Color(0, 0, 1) };
        var mesh = new Mesh(Wide, Normals(3), [0, 1, 2], colors);

        var cut = ViewTrim.Trim(mesh, Matrix4x4.Identity, 200, 100);

        Assert.All(cut.vertices, v => Assert.InRange(MathF.Abs(v.X), 0, 1));
        Assert.All(cut.vertices, v => Assert.Equal(Barycentric(Wide, colors, v), cut.colors![Array.IndexOf(cut.vertices, v)], ColourClose));
        // Every sample of the view that the whole triangle covers is covered by one piece, facing the same way.
        for (float x = -0.995f; x < 1; x += 0.01f)
            for (float y = -0.99f; y < 1; y += 0.02f)
            {
                var p = new Vector2(x, y);
                int covering = Enumerable.Range(0, cut.triangleCount).Count(t => Covers(Corners(cut, t), p));
                Assert.Equal(Covers(Wide, p) ? 1 : 0, covering);
            }
    }

    [Fact]
    public void Two_triangles_sharing_an_edge_across_a_side_are_cut_at_the_same_points()
    {
        // The diagonal from Wide[0] to Wide[2] runs one way in the first triangle and the other way in the second.
        Vector3 below = new(0.3f, -0.93f, 0.15f);
        var first = ViewTrim.Trim(new Mesh(Wide, Normals(3), [0, 1, 2]), Matrix4x4.Identity, 200, 100);
        var second = ViewTrim.Trim(new Mesh([Wide[0], Wide[2], below], Normals(3), [0, 1, 2]), Matrix4x4.Identity, 200, 100);

        Assert.Equal(2, first.vertices.Intersect(second.vertices).Count());
    }

    private static readonly IEqualityComparer<Color> ColourClose = EqualityComparer<Color>.Create(
        (a, b) => MathF.Abs(a.r - b.r) + MathF.Abs(a.g - b.g) + MathF.Abs(a.b - b.b) < 1e-4f, _ => 0);

    private static Color Barycentric(Vector3[] t, Color[] c, Vector3 p)
    {
        Vector2 a = new(t[0].X, t[0].Y), b = new(t[1].X, t[1].Y), d = new(t[2].X, t[2].Y), q = new(p.X, p.Y);
        float area = Cross(b - a, d - a), wb = Cross(q - a, d - a) / area, wd = Cross(b - a, q - a) / area;
        float wa = 1 - wb - wd;
        return new Color(c[0].r * wa + c[1].r * wb + c[2].r * wd, c[0].g * wa + c[1].g * wb + c[2].g * wd, c[0].b * wa + c[1].b * wb + c[2].b * wd);
    }

    private static Vector3[] Corners(Mesh m, int t) => [.. m.triangles.AsSpan(t * 3, 3).ToArray().Select(i => m.vertices[i])];

    // Inside the triangle and wound clockwise in x and y, the way a front face is.
    private static bool Covers(Vector3[] t, Vector2 p)
    {
        Vector2 a = new(t[0].X, t[0].Y), b = new(t[1].X, t[1].Y), c = new(t[2].X, t[2].Y);
        return Cross(b - a, p - a) < 0 && Cross(c - b, p - b) < 0 && Cross(a - c, p - c) < 0;
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    private static Mesh MeshOf(Vector3[] corners) => new(corners, Normals(corners.Length), [0, 1, 2]);

    private static Vector3[] Normals(int n) => Enumerable.Repeat(-Vector3.UnitZ, n).ToArray();

    private static Vector3[] Shift(Vector3[] corners, float x, float y, float z) => corners.Select(c => c + new Vector3(x, y, z)).ToArray();
}

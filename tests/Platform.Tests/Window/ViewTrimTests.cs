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

    private static Mesh MeshOf(Vector3[] corners) => new(corners, Normals(corners.Length), [0, 1, 2]);

    private static Vector3[] Normals(int n) => Enumerable.Repeat(-Vector3.UnitZ, n).ToArray();

    private static Vector3[] Shift(Vector3[] corners, float x, float y, float z) => corners.Select(c => c + new Vector3(x, y, z)).ToArray();
}

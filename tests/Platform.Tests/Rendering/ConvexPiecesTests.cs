using System.Numerics;
using Platform;

namespace Platform.Tests.Rendering;

public class ConvexPiecesTests
{
    // Which of the mesh's triangles lie inside another of its pieces, by the index of the triangle.
    private static bool[] Buried(Mesh mesh)
    {
        var pieces = new ConvexPieces(mesh);
        var (v, t) = (mesh.vertices, mesh.triangles);
        return [.. Enumerable.Range(0, mesh.triangleCount).Select(k => pieces.Buries(v[t[3 * k]], v[t[3 * k + 1]], v[t[3 * k + 2]], pieces.PieceOf(3 * k)))];
    }

    // A piece must be found whatever the primitive and its placement, mirrored ones too, or nothing inside it is left out.
    [Theory]
    [MemberData(nameof(MeshBuilderTests.Solids), MemberType = typeof(MeshBuilderTests))]
    public void A_small_ball_at_the_heart_of_any_solid_is_buried_and_the_solid_is_not(string shape, Matrix4x4 placement)
    {
        var b = MeshBuilderTests.Solid(shape, new MeshBuilder { placement = placement });
        int solid = b.vertexCount / 3;
        var buried = Buried(b.Sphere(MeshBuilderTests.Centre, 0.05f).ToMesh());

        Assert.All(buried.Take(solid), Assert.False);
        Assert.All(buried.Skip(solid), Assert.True);
    }

    // A face that only touches another piece's face may win the depth tie, and a piece that is open (a quad) has no
    // inside: both stay. A ball half out of the box keeps its outer half.
    [Theory]
    [InlineData("flush box", 2)]
    [InlineData("ball through a face", -1)]
    [InlineData("ball behind a quad", 0)]
    public void Only_what_lies_wholly_inside_a_closed_piece_is_buried(string probe, int expected)
    {
        var b = new MeshBuilder();
        if (probe == "ball behind a quad") b.Quad(Vector3.Zero, new Vector2(2, 2));
        else b.Box(Vector3.Zero, new Vector3(2, 2, 2));
        int container = b.vertexCount / 3;
        _ = probe switch
        {
            "flush box" => b.Box(new Vector3(0, -0.5f, 0), Vector3.One),
            "ball through a face" => b.Sphere(new Vector3(1, 0, 0), 0.5f),
            _ => b.Sphere(new Vector3(0, 0, 0.5f), 0.1f),
        };
        var buried = Buried(b.ToMesh());

        Assert.DoesNotContain(true, buried.Take(container));
        int count = buried.Skip(container).Count(x => x);
        if (expected >= 0) Assert.Equal(expected, count);
        else Assert.InRange(count, 1, buried.Length - container - 1);
    }
}

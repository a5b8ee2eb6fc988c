/*
 * Builds primitives and combined meshes and checks their geometry, colours and identity. The face
 * tests walk the triangles three indices at a time and compare normal and winding with a known
 * outward direction. The identity tests repeat the same building steps and expect the very same
 * mesh object, then alter one step and expect another. The solids and their centre are also used
 * by the convex piece tests.
 */
using System.Numerics;
using Platform;

namespace Platform.Tests.Rendering;

public class MeshBuilderTests
{
    /// <summary>
    /// Lies off the origin, so a placement that is ignored or applied wrongly moves the solid away
    /// from the centre the tests compute.
    /// </summary>
    internal static readonly Vector3 Centre = new(1, 2, 3);

    /// <summary>
    /// Pairs each of six shapes with three placements, 18 cases. The last placement scales x by -1,
    /// which mirrors the solid and would turn its faces inside out unless the builder reverses
    /// their winding.
    /// </summary>
    public static TheoryData<string, Matrix4x4> Solids()
    {
        var data = new TheoryData<string, Matrix4x4>();
        var placements = new[]
        {
            Matrix4x4.Identity,
            Matrix4x4.CreateFromYawPitchRoll(0.7f, -0.4f, 1.1f) * Matrix4x4.CreateTranslation(-2, 5, 1),
            Matrix4x4.CreateScale(-1, 2, 0.5f),
        };
        foreach (var shape in new[] { "box", "sphere", "cylinder", "capsule", "cone", "frustum" })
            foreach (var p in placements)
                data.Add(shape, p);
        return data;
    }

    /// <summary>
    /// Each solid is convex and built evenly around Centre, which therefore lies inside it; the
    /// outward test depends on that. A name without an arm of its own yields the frustum.
    /// </summary>
    internal static MeshBuilder Solid(string shape, MeshBuilder b) => shape switch
    {
        "box" => b.Box(Centre, new Vector3(1, 2, 3), Quaternion.CreateFromYawPitchRoll(0.3f, 0.2f, 0.1f)),
        "sphere" => b.Sphere(Centre, 0.8f, 2),
        "cylinder" => b.Cylinder(Centre - new Vector3(1, 0.5f, 0), Centre + new Vector3(1, 0.5f, 0), 0.4f),
        "capsule" => b.Capsule(Centre - Vector3.UnitY, Centre + Vector3.UnitY, 0.3f, 10),
        "cone" => b.Cone(Centre - Vector3.UnitZ, Centre + Vector3.UnitZ, 0.7f),
        _ => b.Frustum(Centre - Vector3.UnitY, Centre + Vector3.UnitY, 0.7f, 0.3f),
    };

    // The window host culls back faces, so a face wound the wrong way or with an inward normal disappears or shades dark.
    [Theory]
    [MemberData(nameof(Solids))]
    public void Every_face_of_a_solid_looks_outward_and_winds_clockwise_seen_from_outside(string shape, Matrix4x4 placement)
    {
        var mesh = Solid(shape, new MeshBuilder { placement = placement }).ToMesh();
        // The vertices come out already placed, so the centre has to go through the same matrix
        // before the two are compared.
        Vector3 centre = Vector3.Transform(Centre, placement);

        // A box has the fewest faces here, six of two triangles each. The check also keeps the
        // loop from passing on an empty mesh.
        Assert.True(mesh.triangleCount >= 12);
        for (int i = 0; i < mesh.triangles.Length; i += 3)
        {
            Vector3 a = mesh.vertices[mesh.triangles[i]], b = mesh.vertices[mesh.triangles[i + 1]], c = mesh.vertices[mesh.triangles[i + 2]];
            Vector3 n = mesh.normals[mesh.triangles[i]];
            Assert.Equal(1f, n.Length(), 3);
            // For a convex solid, the line from its centre to the middle of a face leaves through
            // that face, so an outward normal has a positive dot product with it.
            Assert.True(Vector3.Dot(n, (a + b + c) / 3 - centre) > 0, $"face {i / 3} of the {shape} looks inward");
            // The cross product of the edges gives the direction the corner order implies. A dot
            // product above 0.999 allows about 2.5 degrees between it and the stored normal.
            Assert.True(Vector3.Dot(Vector3.Normalize(Vector3.Cross(b - a, c - a)), n) > 0.999f, $"face {i / 3} of the {shape} winds against its normal");
        }
    }

    /// <summary>
    /// The disc is built with the direction (1, 1, 0), whose length is not 1, while a unit normal
    /// is expected, so the builder has to normalise it.
    /// </summary>
    public static TheoryData<string, Vector3> FlatShapes() => new()
    {
        { "plane", Vector3.UnitY },
        { "quad", -Vector3.UnitZ },
        { "disc", Vector3.Normalize(new Vector3(1, 1, 0)) },
    };

    [Theory]
    [MemberData(nameof(FlatShapes))]
    public void A_flat_shape_faces_its_own_way(string shape, Vector3 facing)
    {
        var b = new MeshBuilder();
        _ = shape switch
        {
            "plane" => b.Plane(Vector3.Zero, new Vector2(2, 3)),
            "quad" => b.Quad(Vector3.Zero, new Vector2(2, 3)),
            _ => b.Disc(Vector3.Zero, 1, new Vector3(1, 1, 0)),
        };
        var mesh = b.ToMesh();

        for (int i = 0; i < mesh.triangles.Length; i += 3)
        {
            Vector3 a = mesh.vertices[mesh.triangles[i]], p = mesh.vertices[mesh.triangles[i + 1]], c = mesh.vertices[mesh.triangles[i + 2]];
            Assert.True(Vector3.Dot(mesh.normals[mesh.triangles[i]], facing) > 0.999f);
            // The cross product's length depends on the triangle's area, so only its sign is
            // tested.
            Assert.True(Vector3.Dot(Vector3.Cross(p - a, c - a), facing) > 0);
        }
    }

    [Fact]
    public void An_added_mesh_is_placed_and_a_mirroring_placement_keeps_its_faces_outward()
    {
        var unit = new MeshBuilder().Box(Vector3.Zero, Vector3.One).ToMesh();
        // The left matrix applies first: x from -0.5 to 0.5 becomes -1 to 1, then moves to 9 to
        // 11. In the other order the offset would be scaled too, putting the centre at -20.
        var placed = new MeshBuilder { placement = Matrix4x4.CreateScale(-2, 1, 1) * Matrix4x4.CreateTranslation(10, 0, 0) }.Add(unit).ToMesh();

        Assert.Equal(new Vector3(9, -0.5f, -0.5f), placed.boundsMin);
        Assert.Equal(new Vector3(11, 0.5f, 0.5f), placed.boundsMax);
        for (int i = 0; i < placed.triangles.Length; i += 3)
        {
            Vector3 a = placed.vertices[placed.triangles[i]], b = placed.vertices[placed.triangles[i + 1]], c = placed.vertices[placed.triangles[i + 2]];
            Vector3 n = placed.normals[placed.triangles[i]];
            Assert.True(Vector3.Dot(n, (a + b + c) / 3 - new Vector3(10, 0, 0)) > 0);
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), n) > 0);
        }
    }

    [Fact]
    public void Vertex_colours_are_kept_per_primitive_and_left_out_when_all_white()
    {
        Assert.Null(new MeshBuilder().Sphere(Vector3.Zero, 1).ToMesh().colors);

        var b = new MeshBuilder().Sphere(Vector3.Zero, 1, 0);
        // The count taken before the box is added marks where the white sphere's vertices end and
        // the red ones begin.
        int white = b.vertexCount;
        b.color = Color.Red;
        var mesh = b.Box(Vector3.Zero, Vector3.One).ToMesh();

        Assert.All(mesh.colors!.Take(white), c => Assert.Equal(Color.White, c));
        Assert.All(mesh.colors!.Skip(white), c => Assert.Equal(Color.Red, c));
    }

    /// <summary>
    /// The cases are, in turn, fewer normals than vertices, an index of 3 where the last vertex is
    /// 2, and two indices that make no whole triangle.
    /// </summary>
    [Theory]
    [InlineData(3, 2, new[] { 0, 1, 2 })]
    [InlineData(3, 3, new[] { 0, 1, 3 })]
    [InlineData(3, 3, new[] { 0, 1 })]
    public void A_mesh_with_mismatched_arrays_is_refused(int vertexCount, int normalCount, int[] triangles) =>
        Assert.Throws<ArgumentException>(() => new Mesh(new Vector3[vertexCount], new Vector3[normalCount], triangles));

    /// <summary>A sphere, then whatever <paramref name="more"/> adds, as one mesh.</summary>
    private static Mesh Figure(Action<MeshBuilder> more, string name = "figure")
    {
        var b = new MeshBuilder { placement = Matrix4x4.CreateTranslation(0, 1, 0) };
        b.Sphere(new Vector3(0, 1.4f, 0), 0.3f);
        more(b);
        return b.ToMesh(name);
    }

    public static TheoryData<string> Changes => new() { "name", "colour", "placement", "size", "detail", "one more step", "added mesh" };

    // A scene loaded again gets the meshes it had; a mesh that differs in any way must never be taken for one of them.
    [Theory]
    [MemberData(nameof(Changes))]
    public void A_mesh_made_again_from_the_same_steps_is_the_same_mesh_and_any_difference_makes_its_own(string change)
    {
        // Same geometry under two names gives two distinct meshes, so swapping one for the other
        // tests whether an added mesh counts by identity and not by its faces.
        var unit = new MeshBuilder().Box(Vector3.Zero, Vector3.One).ToMesh("unit");
        var twin = new MeshBuilder().Box(Vector3.Zero, Vector3.One).ToMesh("twin");
        void Arm(MeshBuilder b) => b.Capsule(Vector3.Zero, Vector3.UnitX, 0.5f, 8).Add(unit);
        var first = Figure(Arm);
        Assert.Same(first, Figure(Arm));

        Mesh other = change switch
        {
            "name" => Figure(b => b.Capsule(Vector3.Zero, Vector3.UnitX, 0.5f, 8).Add(unit), "other"),
            "colour" => Figure(b => { b.color = Color.Blue; Arm(b); }),
            "placement" => Figure(b => { b.placement = Matrix4x4.CreateScale(2f); Arm(b); }),
            "size" => Figure(b => b.Capsule(Vector3.Zero, Vector3.UnitX, 0.51f, 8).Add(unit)),
            "detail" => Figure(b => b.Capsule(Vector3.Zero, Vector3.UnitX, 0.5f, 12).Add(unit)),
            "one more step" => Figure(b => { Arm(b); b.Box(Vector3.Zero, Vector3.One); }),
            _ => Figure(b => b.Capsule(Vector3.Zero, Vector3.UnitX, 0.5f, 8).Add(twin)),
        };

        Assert.NotSame(first, other);
        // An uncoloured mesh has null colours, which are read as empty here so that two such
        // meshes compare equal.
        bool sameFaces = other.vertices.SequenceEqual(first.vertices) && (other.colors ?? []).SequenceEqual(first.colors ?? []);
        // A new name or the twin leaves the faces identical, so those cases prove that equal
        // geometry alone does not make meshes the same. The other changes must show in the
        // vertices or colours.
        Assert.True(change is "name" or "added mesh" ? sameFaces : !sameFaces, $"{change}: faces");
    }
}

/*
 * Checks how a mesh is split into sub meshes by start positions in its index array, and how long a
 * sub mesh object is reused.
 */
using System.Numerics;

namespace Platform.Tests.Rendering;

public class MeshTests
{
    // Two triangles on four corners: six corner indices.
    private static Mesh Quad(int[]? subMeshStarts) => new(
        [Vector3.Zero, Vector3.UnitX, new Vector3(1, 1, 0), Vector3.UnitY],
        [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        [0, 1, 2, 0, 2, 3], subMeshStarts: subMeshStarts);

    /// <summary>
    /// In turn: no start at all, a first start other than 0, 4 inside a triangle, a start that
    /// falls back, and 9 beyond the six indices.
    /// </summary>
    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 3 })]
    [InlineData(new[] { 0, 4 })]
    [InlineData(new[] { 0, 3, 0 })]
    [InlineData(new[] { 0, 9 })]
    public void Sub_mesh_starts_must_begin_at_0_and_rise_by_whole_triangles_within_the_mesh(int[] starts) =>
        Assert.Throws<ArgumentException>(() => Quad(starts));

    /// <summary>
    /// Equal starts, or a start at the very end, make empty sub meshes: 0, 0, 6 gives 0, 6 / 3 = 2
    /// and 0 triangles.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 3 }, new[] { 1, 1 })]
    [InlineData(new[] { 0, 0, 6 }, new[] { 0, 2, 0 })]
    public void Each_sub_mesh_holds_the_triangles_up_to_the_next_start(int[] starts, int[] triangles)
    {
        var mesh = Quad(starts);
        Assert.Equal(triangles, Enumerable.Range(0, mesh.subMeshCount).Select(i => mesh.GetSubMesh(i).triangleCount));
    }

    [Fact]
    public void A_sub_mesh_is_one_object_for_the_hosts_caches_until_its_mesh_is_edited()
    {
        var mesh = Quad([0, 3]);
        var second = mesh.GetSubMesh(1);
        Assert.Same(second, mesh.GetSubMesh(1));
        Assert.Equal([0, 2, 3], second.triangles);

        mesh.vertices[2] = new Vector3(5, 1, 0);
        // Writing to the array tells the mesh nothing; this call makes it drop the old sub mesh.
        mesh.MarkChanged();
        var edited = mesh.GetSubMesh(1);
        Assert.NotSame(second, edited);
        Assert.Equal(5f, edited.boundsMax.X);

        var whole = Quad(null);
        Assert.Same(whole, whole.GetSubMesh(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => whole.GetSubMesh(1));
    }
}

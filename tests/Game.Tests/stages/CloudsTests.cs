/*
 * Builds each cloud puff again as a whole ellipsoid and compares its triangles with those of the
 * combined cloud mesh, so that a triangle missing from the mesh has to be hidden inside another
 * puff.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.stages;

public class CloudsTests
{
    [Fact]
    public void The_clouds_leave_out_only_triangles_inside_another_puffs_faceted_surface()
    {
        var puffs = Scenery.CloudPuffs.Select(p => Triangles(new MeshBuilder().Ellipsoid(p.at, p.radii, 1).ToMesh())).ToArray();
        var drawn = Triangles(Scenery.CloudsMesh(Color.White)).ToHashSet();

        // Triangles compare by exact corner positions and order, so a drawn one must match a
        // puff's own.
        Assert.Subset(puffs.SelectMany(t => t).ToHashSet(), drawn);
        int left = 0;
        for (int k = 0; k < puffs.Length; k++)
            foreach (var t in puffs[k].Where(t => !drawn.Contains(t)))
            {
                left++;
                // One puff must hold all three corners: being convex, it then holds the whole
                // triangle.
                Assert.Contains(puffs.Where((_, j) => j != k), other => Inside(other, t.a) && Inside(other, t.b) && Inside(other, t.c));
            }
        // Without this, a mesh that left nothing out would pass unchecked.
        Assert.True(left > 0, "no triangle was left out");
    }

    private static List<(Vector3 a, Vector3 b, Vector3 c)> Triangles(Mesh m) =>
        [.. Enumerable.Range(0, m.triangleCount).Select(t => (m.vertices[m.triangles[t * 3]], m.vertices[m.triangles[t * 3 + 1]], m.vertices[m.triangles[t * 3 + 2]]))];

    // On the inner side of every face of a closed convex surface, each face wound with its outside to the front.
    private static bool Inside(List<(Vector3 a, Vector3 b, Vector3 c)> surface, Vector3 p) =>
        surface.All(f => Vector3.Dot(Vector3.Cross(f.b - f.a, f.c - f.a), p - f.a) < 0);
}

using System.Numerics;
using System.Runtime.CompilerServices;
using Platform;

namespace Platform.Tests.Rendering;

public class DerivedMeshesTests
{
    // A renderer holds only the derived mesh: the source, handed out by the mesh cache, must live as long, so that the
    // next load finds the same source (and its derived copy) instead of building both again.
    [Fact]
    public void A_derived_mesh_keeps_its_source_and_is_handed_out_again()
    {
        var derived = new DerivedMeshes(m => m.KeepTriangles(_ => true));
        var (outlined, source) = Derive(derived);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.True(source.TryGetTarget(out var alive));
        Assert.Same(outlined, derived.Of(alive));
        Assert.Same(alive, new MeshBuilder().Box(Vector3.Zero, Vector3.One).ToMesh(nameof(DerivedMeshesTests)));
        GC.KeepAlive(outlined);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (Mesh, WeakReference<Mesh>) Derive(DerivedMeshes derived)
    {
        var source = new MeshBuilder().Box(Vector3.Zero, Vector3.One).ToMesh(nameof(DerivedMeshesTests));
        return (derived.Of(source), new WeakReference<Mesh>(source));
    }
}

using System.Numerics;
using static Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>
/// The trimmed copies (<see cref="ViewTrim"/>) of the meshes whose view has settled: a renderer's sub-mesh seen through
/// the same matrix, mesh to clip space, frame after frame (the stage while the camera stands) is drawn from a copy cut to
/// that view; one whose view changes (a moving figure, a shaking camera) is drawn whole. Cutting costs about as much as
/// drawing, so a view is cut only once it has stood for a few frames, and on a worker (the first frames of a scene would
/// otherwise cut the whole stage between two draws), and its copy uploaded when ready, only so many triangles a frame.
/// </summary>
internal sealed class SettledViews : IDisposable
{
    /// <summary>Frames a view must stand, after its first, before it is cut.</summary>
    private const int FramesToSettle = 2;

    /// <summary>Triangles of cut copies uploaded in one frame at most (the first is always uploaded, whatever its size).</summary>
    private const int TrianglesPerFrame = 3000;

    /// <summary>About ten seconds at 60 frames a second.</summary>
    private const long UnusedFramesBeforeRelease = 600;

    private sealed class View
    {
        public Mesh? mesh;
        public int version;
        public Matrix4x4 clipFromLocal;
        public (int width, int height) viewport;
        public int stoodFrames;
        public Task<Mesh>? trimming;
        public Raylib_cs.Mesh? cut;
        public long lastUsed;
    }

    private readonly Dictionary<Renderer, List<View>> _views = new(ReferenceEqualityComparer.Instance);
    private readonly List<Renderer> _stale = new();
    private int _budget;

    /// <summary>Starts a frame: gives back the cut copies of renderers no longer drawn and renews the cutting budget.</summary>
    public void BeginFrame(long frame)
    {
        _budget = TrianglesPerFrame;
        if (frame % 300 != 0) return;
        foreach (var (renderer, views) in _views)
            if (views.TrueForAll(v => frame - v.lastUsed > UnusedFramesBeforeRelease)) _stale.Add(renderer);
        foreach (var renderer in _stale)
        {
            foreach (var v in _views[renderer]) Release(v);
            _views.Remove(renderer);
        }
        _stale.Clear();
    }

    /// <summary>
    /// The mesh to draw for sub-mesh <paramref name="subMesh"/> (<paramref name="mesh"/>) of <paramref name="renderer"/>:
    /// its cut copy when its view has settled (with no vertices when nothing of it shows), else null, for the whole mesh.
    /// </summary>
    public Raylib_cs.Mesh? Cut(Renderer renderer, int subMesh, Mesh mesh, in Matrix4x4 clipFromLocal, (int, int) viewport, long frame)
    {
        if (!_views.TryGetValue(renderer, out var views)) _views[renderer] = views = new();
        while (views.Count <= subMesh) views.Add(new View());
        var v = views[subMesh];
        v.lastUsed = frame;
        if (!ReferenceEquals(v.mesh, mesh) || v.version != mesh.version || v.clipFromLocal != clipFromLocal || v.viewport != viewport)
        {
            Release(v);
            (v.mesh, v.version, v.clipFromLocal, v.viewport, v.stoodFrames) = (mesh, mesh.version, clipFromLocal, viewport, 0);
            return null;
        }
        if (v.cut != null) return v.cut;
        if (++v.stoodFrames == FramesToSettle)
        {
            // The trim reads the mesh's arrays on a worker; an edit meanwhile bumps its version, and the copy is dropped.
            var (m, clip, (width, height)) = (mesh, clipFromLocal, viewport);
            v.trimming = Task.Run(() => ViewTrim.Trim(m, clip, width, height));
        }
        if (v.trimming is { IsCompletedSuccessfully: true } done
            && (_budget == TrianglesPerFrame || _budget >= done.Result.triangleCount))
        {
            var trimmed = done.Result;
            _budget -= trimmed.triangleCount;
            v.cut = trimmed.triangleCount > 0 ? MeshUpload.Upload(trimmed) : default(Raylib_cs.Mesh);
            v.trimming = null;
        }
        return v.cut;
    }

    private static void Release(View v)
    {
        if (v.cut is { VertexCount: > 0 } cut) UnloadMesh(cut);
        v.cut = null;
        v.trimming = null;
    }

    public void Dispose()
    {
        foreach (var views in _views.Values)
            foreach (var v in views) Release(v);
        _views.Clear();
    }
}

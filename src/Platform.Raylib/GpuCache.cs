namespace Platform.Raylib;

/// <summary>
/// GPU copies of engine resources (meshes, textures): uploaded when first drawn, again when their version changes,
/// and freed when not drawn for a while (those that could be uploaded again), so that the resources of unloaded scenes
/// do not pile up.
/// </summary>
internal sealed class GpuCache<TSource, TGpu> : IDisposable where TSource : class
{
    /// <summary>About ten seconds at 60 frames a second.</summary>
    private const long UnusedFramesBeforeRelease = 600;

    private sealed class Entry
    {
        public TGpu gpu = default!;
        public int version;
        public long lastUsed;
    }

    private readonly Dictionary<TSource, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<TSource> _stale = new();
    private readonly Func<TSource, int> _version;
    private readonly Func<TSource, TGpu> _upload;
    private readonly Action<TGpu> _unload;
    private readonly Func<TSource, bool> _uploadable;

    /// <param name="uploadable">Whether a source could be uploaded again; one that could not is kept while unused.</param>
    public GpuCache(Func<TSource, int> version, Func<TSource, TGpu> upload, Action<TGpu> unload, Func<TSource, bool>? uploadable = null)
    {
        _version = version;
        _upload = upload;
        _unload = unload;
        _uploadable = uploadable ?? (_ => true);
    }

    public TGpu Get(TSource source, long frame)
    {
        int version = _version(source);
        if (!_entries.TryGetValue(source, out var e))
        {
            e = new Entry { gpu = _upload(source), version = version };
            _entries[source] = e;
        }
        else if (e.version != version)
        {
            _unload(e.gpu);
            e.gpu = _upload(source);
            e.version = version;
        }
        e.lastUsed = frame;
        return e.gpu;
    }

    /// <summary>Whether the source has a GPU copy now.</summary>
    public bool Holds(TSource source) => _entries.ContainsKey(source);

    public void ReleaseUnused(long frame)
    {
        foreach (var (source, e) in _entries)
            if (frame - e.lastUsed > UnusedFramesBeforeRelease && _uploadable(source)) _stale.Add(source);
        foreach (var source in _stale)
        {
            _unload(_entries[source].gpu);
            _entries.Remove(source);
        }
        _stale.Clear();
    }

    public void Dispose()
    {
        foreach (var e in _entries.Values) _unload(e.gpu);
        _entries.Clear();
    }
}

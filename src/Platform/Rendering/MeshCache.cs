namespace Platform;

/// <summary>
/// The meshes made so far, by recipe, held weakly: a mesh is handed out again while something still uses it (a scene
/// loaded again finds the models of the one before), and forgotten once nothing does.
/// </summary>
internal sealed class MeshCache
{
    public static MeshCache Shared { get; } = new();

    private readonly Dictionary<MeshRecipe, WeakReference<Mesh>> _made = new();
    private readonly Lock _lock = new();
    private int _sweepAt = 256;

    public Mesh Get(MeshRecipe recipe, Func<MeshRecipe, Mesh> make)
    {
        lock (_lock)
        {
            if (_made.TryGetValue(recipe, out var known) && known.TryGetTarget(out var mesh)) return mesh;
        }
        var made = make(recipe);
        lock (_lock)
        {
            _made[recipe] = new WeakReference<Mesh>(made);
            if (_made.Count >= _sweepAt) Sweep();
        }
        return made;
    }

    // Entries of collected meshes are dropped whenever the table has doubled since the last sweep.
    private void Sweep()
    {
        foreach (var (recipe, mesh) in _made)
            if (!mesh.TryGetTarget(out _)) _made.Remove(recipe);
        _sweepAt = Math.Max(256, _made.Count * 2);
    }
}

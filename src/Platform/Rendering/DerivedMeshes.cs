using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>
/// Meshes made from another mesh (an outlined or a trimmed copy), one for each source, each keeping its source alive.
/// The mesh cache finds a model again on the next load only while something still holds it, and a renderer given the
/// derived mesh holds only that: without the link the source would be collected mid-battle and built again, with its
/// derived copy, on every load.
/// </summary>
public sealed class DerivedMeshes(Func<Mesh, Mesh> make)
{
    private readonly ConditionalWeakTable<Mesh, Mesh> _bySource = new();
    private readonly ConditionalWeakTable<Mesh, Mesh> _sourceOf = new();

    /// <summary>The mesh made from <paramref name="source"/>; the same mesh for the same source while either is held.</summary>
    public Mesh Of(Mesh source) => _bySource.GetValue(source, s =>
    {
        var derived = make(s);
        _sourceOf.AddOrUpdate(derived, s);
        return derived;
    });
}

namespace Platform;

/// <summary>A mesh's name and the steps it is made of: the key under which a made mesh is shared.</summary>
internal sealed class MeshRecipe : IEquatable<MeshRecipe>
{
    private readonly MeshStep[] _steps;
    private readonly int _hash;

    public MeshRecipe(string name, MeshStep[] steps)
    {
        Name = name;
        _steps = steps;
        var hash = new HashCode();
        hash.Add(name);
        foreach (var s in steps) hash.Add(s);
        _hash = hash.ToHashCode();
    }

    public string Name { get; }

    public bool Equals(MeshRecipe? other) =>
        other != null && _hash == other._hash && Name == other.Name && _steps.AsSpan().SequenceEqual(other._steps);

    public override bool Equals(object? obj) => Equals(obj as MeshRecipe);

    public override int GetHashCode() => _hash;
}

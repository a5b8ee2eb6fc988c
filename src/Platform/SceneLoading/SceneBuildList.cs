namespace Platform;

/// <summary>A scene as authored data: its name and the code that builds its objects.</summary>
public sealed record SceneDefinition(string Name, Action<World> Build);

/// <summary>The numbered scenes built into the game (index 0 first) and named scenes outside the numbering.</summary>
public sealed class SceneBuildList
{
    private readonly List<SceneDefinition> _numbered = new();
    private readonly List<SceneDefinition> _extra = new();

    /// <summary>Adds a scene with the next build index (the first added is 0, the scene that opens the game).</summary>
    public SceneBuildList Add(string name, Action<World> build)
    {
        _numbered.Add(new SceneDefinition(name, build));
        return this;
    }

    /// <summary>Adds a scene that can be loaded by name but has no build index.</summary>
    public SceneBuildList AddNamed(string name, Action<World> build)
    {
        _extra.Add(new SceneDefinition(name, build));
        return this;
    }

    /// <summary>Number of scenes with a build index.</summary>
    public int Count => _numbered.Count;

    /// <summary>The scene with this build index; throws outside [0, Count).</summary>
    public SceneDefinition this[int index] => _numbered[index];

    /// <summary>The scenes with a build index, in index order.</summary>
    public IReadOnlyList<SceneDefinition> Numbered => _numbered;

    /// <summary>The scenes loadable by name only, in the order added.</summary>
    public IReadOnlyList<SceneDefinition> Named => _extra;

    /// <summary>Build index of a scene name, or -1 for a named scene outside the list.</summary>
    public int IndexOf(string name) => _numbered.FindIndex(s => s.Name == name);

    /// <summary>The scene of that name, numbered or named, or null.</summary>
    public SceneDefinition? Find(string name) =>
        _numbered.FirstOrDefault(s => s.Name == name) ?? _extra.FirstOrDefault(s => s.Name == name);
}

namespace Platform;

/// <summary>A scene as authored data: its name and the code that builds its objects.</summary>
public sealed record SceneDefinition(string Name, Action<World> Build);

/// <summary>The numbered scenes built into the game (index 0 first) and named scenes outside the numbering.</summary>
public sealed class SceneBuildList
{
    private readonly List<SceneDefinition> _numbered = new();
    private readonly List<SceneDefinition> _extra = new();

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

    public int Count => _numbered.Count;

    public SceneDefinition this[int index] => _numbered[index];

    public IReadOnlyList<SceneDefinition> Numbered => _numbered;

    public IReadOnlyList<SceneDefinition> Named => _extra;

    /// <summary>Build index of a scene name, or -1 for a named scene outside the list.</summary>
    public int IndexOf(string name) => _numbered.FindIndex(s => s.Name == name);

    public SceneDefinition? Find(string name) =>
        _numbered.FirstOrDefault(s => s.Name == name) ?? _extra.FirstOrDefault(s => s.Name == name);
}

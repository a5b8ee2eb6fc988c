namespace Platform;

/// <summary>Loads scenes of the build list; a load asked for during a frame happens after it.</summary>
public sealed class SceneManager
{
    private readonly World _world;
    private SceneDefinition? _pending;
    private readonly List<SceneLoadOperation> _pendingOps = [];

    internal SceneManager(World world, SceneBuildList buildList)
    {
        _world = world;
        BuildList = buildList;
    }

    /// <summary>The scenes this world can load.</summary>
    public SceneBuildList BuildList { get; }

    /// <summary>Number of scenes with a build index.</summary>
    public int sceneCountInBuildSettings => BuildList.Count;

    /// <summary>Build index of the active scene (-1 for a named scene outside the list).</summary>
    public int activeSceneIndex { get; private set; } = -1;

    /// <summary>Name of the scene loaded last; empty before the first load.</summary>
    public string activeSceneName { get; private set; } = "";

    /// <summary>Counts completed loads, so that a test can wait for the next one.</summary>
    public int loadCount { get; private set; }

    /// <summary>Raised with the scene's name once it is built and its objects are awake.</summary>
    public event Action<string>? sceneLoaded;

    /// <summary>Raised with the scene's name once the old scene is gone and before the new one is built.</summary>
    public event Action<string>? sceneBuilding;

    /// <summary>
    /// Loads the scene with this build index at the end of the frame; an index outside the list logs an error and loads
    /// nothing. A later request in the same frame wins.
    /// </summary>
    public void LoadScene(int buildIndex) => Queue(buildIndex);

    private bool Queue(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= BuildList.Count)
        {
            _world.Log.Error($"Scene with build index {buildIndex} cannot be loaded: the build holds {BuildList.Count} scenes.");
            return false;
        }
        _pending = BuildList[buildIndex];
        return true;
    }

    /// <summary>
    /// Loads the named scene at the end of the frame; a name not in the build logs an error and loads nothing. A later
    /// request in the same frame wins.
    /// </summary>
    public void LoadScene(string name) => Queue(name);

    private bool Queue(string name)
    {
        var scene = BuildList.Find(name);
        if (scene == null)
        {
            _world.Log.Error($"Scene '{name}' cannot be loaded: it is not in the build.");
            return false;
        }
        _pending = scene;
        return true;
    }

    /// <summary>
    /// As <see cref="LoadScene(int)"/>, with an operation that completes when the scene is built, or when a later request
    /// of the same frame is; it is done at once when the index is invalid, as nothing will be loaded.
    /// </summary>
    public SceneLoadOperation LoadSceneAsync(int buildIndex) => Operation(Queue(buildIndex));

    /// <summary>
    /// As <see cref="LoadScene(string)"/>, with an operation that completes when the scene is built, or when a later
    /// request of the same frame is; it is done at once when the name is unknown, as nothing will be loaded.
    /// </summary>
    public SceneLoadOperation LoadSceneAsync(string name) => Operation(Queue(name));

    // A caller waiting on a request that loads nothing must not wait for ever.
    private SceneLoadOperation Operation(bool queued)
    {
        var op = new SceneLoadOperation();
        if (queued) _pendingOps.Add(op);
        else op.Complete();
        return op;
    }

    /// <summary>Loads the scene asked for during the frame, if any; true when one was loaded.</summary>
    internal bool ApplyPendingLoad()
    {
        if (_pending == null) return false;
        var scene = _pending;
        var ops = _pendingOps.ToArray();
        _pending = null;
        _pendingOps.Clear();
        LoadNow(scene);
        foreach (var op in ops) op.Complete();
        return true;
    }

    /// <summary>Replaces the current scene at once; only objects kept across loads survive.</summary>
    public void LoadNow(SceneDefinition scene)
    {
        // The scene's builder makes its objects in the current world.
        using var scope = _world.Enter();
        foreach (var root in _world.Objects.Roots.ToList())
            if (!root.keptAcrossLoads) SceneObject.Destroy(root);
        _world.Tweens.KillOrphans();
        sceneBuilding?.Invoke(scene.Name);

        activeSceneIndex = BuildList.IndexOf(scene.Name);
        activeSceneName = scene.Name;
        long firstNew = _world.Objects.All.Count == 0 ? 0 : _world.Objects.All.Max(o => o.serial) + 1;
        _world.Lifecycle.Suspended = true;
        try
        {
            scene.Build(_world);
        }
        catch (Exception e)
        {
            _world.Log.Error($"Building scene '{scene.Name}' failed: {e}");
        }
        finally
        {
            _world.Lifecycle.Suspended = false;
        }
        foreach (var root in _world.Objects.Roots.Where(o => o.serial >= firstNew).ToList())
            _world.Lifecycle.AwakenTree(root);
        loadCount++;
        sceneLoaded?.Invoke(scene.Name);
    }

    /// <summary>Replaces the current scene at once with the one of this build index; throws outside the list.</summary>
    public void LoadNow(int buildIndex) => LoadNow(BuildList[buildIndex]);

    /// <summary>Replaces the current scene at once with the named one; throws when it is not in the build.</summary>
    public void LoadNow(string name) =>
        LoadNow(BuildList.Find(name) ?? throw new ArgumentException($"Scene '{name}' is not in the build.", nameof(name)));
}

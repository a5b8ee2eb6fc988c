using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>Every live scene object of a world, in creation order, for searches by name, tag and type.</summary>
public sealed class ObjectRegistry
{
    private readonly List<SceneObject> _objects = new();
    private readonly Dictionary<Type, TypeMatches> _byType = new();
    private long _nextSerial;
    private bool _dirty;

    // Counts components added anywhere; a type's index made at an older count is made again before use.
    private int _componentsVersion;

    internal void Register(SceneObject o)
    {
        o.serial = _nextSerial++;
        _objects.Add(o);
    }

    internal void Unregister(SceneObject o) => _dirty = true;

    /// <summary>A component was attached to an object: searches by type look again.</summary>
    internal void ComponentAdded() => _componentsVersion++;

    /// <summary>Live objects in creation order.</summary>
    public IReadOnlyList<SceneObject> All => Live;

    private List<SceneObject> Live
    {
        get
        {
            if (_dirty) { _objects.RemoveAll(o => o.IsDestroyed); _dirty = false; }
            return _objects;
        }
    }

    /// <summary>Live objects without a parent, in creation order.</summary>
    public IEnumerable<SceneObject> Roots => All.Where(o => o.transform.parent == null);

    /// <summary>
    /// The first active object of that name in creation order, or null; inactive objects are not found.
    /// </summary>
    public SceneObject? FindByName(string name)
    {
        var live = Live;
        for (int i = 0; i < live.Count; i++)
            if (live[i].name == name && live[i].activeInHierarchy) return live[i];
        return null;
    }

    /// <summary>Every active object with that tag, in creation order.</summary>
    public List<SceneObject> FindWithTag(string tag)
    {
        var list = new List<SceneObject>();
        var live = Live;
        for (int i = 0; i < live.Count; i++)
            if (live[i].tag == tag && live[i].activeInHierarchy) list.Add(live[i]);
        return list;
    }

    /// <summary>
    /// The first living component of type <typeparamref name="T"/> (a class or an interface) in creation order, or
    /// null; with <paramref name="includeInactive"/> false, ones on inactive objects are skipped. Disabled components
    /// count.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public T? FindOfType<T>(bool includeInactive) where T : class
    {
        var matches = Matching<T>();
        for (int i = 0; i < matches.Count; i++)
            if (Counts(matches[i], includeInactive)) return (T)(object)matches[i];
        return null;
    }

    /// <summary>
    /// Every living component of type <typeparamref name="T"/> in creation order, in a new list; with <paramref
    /// name="includeInactive"/> false, ones on inactive objects are skipped.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public List<T> FindAllOfType<T>(bool includeInactive) where T : class
    {
        var list = new List<T>();
        var matches = Matching<T>();
        for (int i = 0; i < matches.Count; i++)
            if (Counts(matches[i], includeInactive)) list.Add((T)(object)matches[i]);
        return list;
    }

    private static bool Counts(Component c, bool includeInactive) =>
        !c.IsDestroyed && (includeInactive || c.sceneObject.activeInHierarchy);

    /// <summary>
    /// The components of type T in the order a scan of the objects meets them. Searches run every frame (bots, game code
    /// waiting for a screen), so the scan is kept until a component is added; destroyed ones are skipped where they are used.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private List<Component> Matching<T>() where T : class
    {
        if (!_byType.TryGetValue(typeof(T), out var index))
        {
            index = new TypeMatches();
            _byType.Add(typeof(T), index);
        }
        if (index.Version == _componentsVersion) return index.Components;
        index.Components.Clear();
        var live = Live;
        for (int i = 0; i < live.Count; i++)
        {
            var components = live[i].ComponentList;
            for (int j = 0; j < components.Count; j++)
                if (components[j] is T && !components[j].IsDestroyed) index.Components.Add(components[j]);
        }
        index.Version = _componentsVersion;
        return index.Components;
    }
}

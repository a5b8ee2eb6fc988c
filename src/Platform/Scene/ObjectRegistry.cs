/*
 * Keeps a world's scene objects in the order they were registered, with a rising serial on each.
 * Removal is lazy: Unregister marks the list dirty, and the next read of All sweeps out the
 * destroyed objects. The searches all read through All, so they start from a swept list.
 */
namespace Platform;

/// <summary>Every live scene object of a world, in creation order, for searches by name, tag and type.</summary>
public sealed class ObjectRegistry
{
    private readonly List<SceneObject> _objects = new();
    private long _nextSerial;
    private bool _dirty;

    internal void Register(SceneObject o)
    {
        o.serial = _nextSerial++;
        _objects.Add(o);
    }

    /// <summary>
    /// The sweep goes by IsDestroyed, not by the object passed here, so that flag must be set
    /// before All is next read.
    /// </summary>
    internal void Unregister(SceneObject o) => _dirty = true;

    /// <summary>Live objects in creation order.</summary>
    public IReadOnlyList<SceneObject> All
    {
        get
        {
            // Returns the list itself, so registering an object while a caller enumerates it makes
            // the enumeration throw.
            if (_dirty) { _objects.RemoveAll(o => o.IsDestroyed); _dirty = false; }
            return _objects;
        }
    }

    public IEnumerable<SceneObject> Roots => All.Where(o => o.transform.parent == null);

    public SceneObject? FindByName(string name)
    {
        foreach (var o in All)
            if (o.name == name && o.activeInHierarchy) return o;
        return null;
    }

    public List<SceneObject> FindWithTag(string tag) => All.Where(o => o.tag == tag && o.activeInHierarchy).ToList();

    /// <summary>
    /// A component's own enabled flag is not checked, just its object's activity.
    /// </summary>
    public T? FindOfType<T>(bool includeInactive) where T : class
    {
        foreach (var o in All)
        {
            if (!includeInactive && !o.activeInHierarchy) continue;
            foreach (var c in o.components)
                if (c is T t && !c.IsDestroyed) return t;
        }
        return null;
    }

    public List<T> FindAllOfType<T>(bool includeInactive) where T : class
    {
        var list = new List<T>();
        foreach (var o in All)
        {
            if (!includeInactive && !o.activeInHierarchy) continue;
            foreach (var c in o.components)
                if (c is T t && !c.IsDestroyed) list.Add(t);
        }
        return list;
    }
}

namespace Platform;

/// <summary>A named, tagged object in the scene graph that carries components.</summary>
public sealed class SceneObject : EngineObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    /// <summary>Creates an object in the current world, at the top level or under <paramref name="parent"/>.</summary>
    public SceneObject(string name = "Object", Transform? parent = null)
        : this(World.Current, name, parent)
    {
    }

    /// <summary>
    /// Creates an object in <paramref name="world"/>, at the top level or under <paramref name="parent"/>.
    /// </summary>
    public SceneObject(World world, string name, Transform? parent = null)
    {
        this.world = world;
        this.name = name;
        transform = new Transform(this);
        world.Objects.Register(this);
        if (parent != null) parent.AddChildRaw(transform);
    }

    /// <summary>The world the object lives in.</summary>
    public World world { get; }
    /// <summary>The name searches and paths use; it need not be unique.</summary>
    public string name { get; set; }
    /// <summary>A label for searches and hit tests; "Untagged" by default.</summary>
    public string tag { get; set; } = "Untagged";
    /// <summary>The object's place in the hierarchy; every object has one.</summary>
    public Transform transform { get; }

    /// <summary>Survives scene loads (set through <see cref="KeepAcrossLoads"/> on a top-level object).</summary>
    public bool keptAcrossLoads { get; internal set; }

    /// <summary>Set once the object's components have been created (Awake), which happens when it is first active.</summary>
    internal bool awakened;

    /// <summary>Creation order, for deterministic searches.</summary>
    internal long serial;

    /// <summary>The object's own active flag, whatever its parents'.</summary>
    public bool activeSelf => _activeSelf;

    /// <summary>Active itself and all its parents, and not destroyed: only then do its components run.</summary>
    public bool activeInHierarchy
    {
        get
        {
            for (var t = transform; t != null; t = t.parent)
                if (!t.sceneObject._activeSelf || t.sceneObject.IsDestroyed) return false;
            return true;
        }
    }

    /// <summary>The components in the order added, destroyed ones gone.</summary>
    public IReadOnlyList<Component> components => _components;

    /// <summary>The components as the list itself, so that engine loops over them do not box an enumerator.</summary>
    internal List<Component> ComponentList => _components;

    /// <summary>Activates or deactivates this object; its children follow in the hierarchy.</summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed) return;
        bool was = activeInHierarchy;
        _activeSelf = value;
        world.Lifecycle.HierarchyActivityChanged(this, was);
    }

    internal void OnParentChanged(bool wasActive) => world.Lifecycle.HierarchyActivityChanged(this, wasActive);

    /// <summary>
    /// Adds a new <typeparamref name="T"/>; it wakes at once if the object is active (unless a scene is being built).
    /// </summary>
    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    /// <summary>Adds a component made outside; throws when it already belongs to an object.</summary>
    public Component AddComponent(Component c)
    {
        if (c.sceneObject != null) throw new InvalidOperationException("Component already belongs to an object.");
        c.Attach(this);
        _components.Add(c);
        world.Objects.ComponentAdded();
        world.Lifecycle.ComponentAdded(c);
        return c;
    }

    internal void RemoveComponentRaw(Component c) => _components.Remove(c);

    internal void AttachClonedComponent(Component c)
    {
        c.Attach(this);
        _components.Add(c);
        world.Objects.ComponentAdded();
        world.Lifecycle.ComponentAdded(c, deferAwake: true);
    }

    internal void SetActiveRaw(bool value) => _activeSelf = value;

    /// <summary>
    /// The first living component of type <typeparamref name="T"/> (a class or an interface), or null.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    /// <summary>The first living component of type <typeparamref name="T"/>, and whether there is one.</summary>
    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    /// <summary>The living components of type <typeparamref name="T"/>, in the order added.</summary>
    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list;
    }

    /// <summary>This object's component or the first one found depth-first in its children.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (includeInactive || activeInHierarchy)
        {
            var own = GetComponent<T>();
            if (own != null) return own;
        }
        foreach (var child in transform.children)
        {
            var found = child.sceneObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>
    /// The components of type <typeparamref name="T"/> on this object and its subtree, depth-first; inactive objects
    /// are skipped unless <paramref name="includeInactive"/>.
    /// </summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        list.AddRange(GetComponents<T>());
        foreach (var child in transform.children) child.sceneObject.CollectInChildren(list, includeInactive);
    }

    /// <summary>This object's component or the nearest one up the parent chain.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t != null; t = t.parent)
        {
            var c = t.sceneObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Whether the object carries this tag.</summary>
    public bool CompareTag(string value) => tag == value;

    /// <summary>Marks a top-level object to survive scene loads; on a child it has no effect.</summary>
    public void KeepAcrossLoads()
    {
        if (transform.parent == null) keptAcrossLoads = true;
    }

    /// <summary>Destroys the object, its children and their components at once.</summary>
    public static void Destroy(SceneObject? obj)
    {
        if (IsAlive(obj)) obj!.world.Lifecycle.DestroyObject(obj);
    }

    /// <summary>Destroys one component at once; its object and the object's other components stay.</summary>
    public static void Destroy(Component? component)
    {
        if (IsAlive(component)) component!.sceneObject.world.Lifecycle.DestroyComponent(component);
    }

    /// <summary>Deep copy of a template's subtree and components; references inside the subtree point at the copies.</summary>
    public static SceneObject Clone(SceneObject template, Transform? parent = null) =>
        template.world.Cloner.Clone(template, parent);

    /// <summary>
    /// A clone of <paramref name="template"/> placed at a world <paramref name="position"/> and <paramref
    /// name="rotation"/>.
    /// </summary>
    public static SceneObject Clone(SceneObject template, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null)
    {
        var copy = template.world.Cloner.Clone(template, parent, position, rotation);
        return copy;
    }

    /// <summary>The first active object of that name in the world, or null.</summary>
    public static SceneObject? Find(string name) => World.Current.Objects.FindByName(name);

    /// <summary>The first component of type T on an active object (or any object with <paramref name="includeInactive"/>).</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        World.Current.Objects.FindOfType<T>(includeInactive);

    /// <summary>
    /// Every component of type <typeparamref name="T"/> on active objects (or on any with <paramref
    /// name="includeInactive"/>), in creation order.
    /// </summary>
    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class =>
        World.Current.Objects.FindAllOfType<T>(includeInactive);

    /// <summary>Every active object with that tag, in creation order.</summary>
    public static List<SceneObject> FindWithTag(string tag) => World.Current.Objects.FindWithTag(tag);

    /// <summary>The object's path from its root, for logs.</summary>
    public override string ToString() => transform.Path;
}

using System.Collections;

namespace Platform;

/// <summary>Base of all behaviour attached to a scene object; the loop calls its hooks.</summary>
public abstract class Component : EngineObject
{
    private bool _enabled = true;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject sceneObject { get; private set; } = null!;

    /// <summary>The object's transform.</summary>
    public Transform transform => sceneObject.transform;
    /// <summary>The object's name.</summary>
    public string name => sceneObject.name;
    /// <summary>The object's tag.</summary>
    public string tag => sceneObject.tag;
    /// <summary>The world the object lives in.</summary>
    public World world => sceneObject.world;

    // Engine bookkeeping, reset on clone.
    internal bool awakeCalled;
    internal bool startCalled;
    internal bool enableCalled;
    internal ComponentHooks hooks = null!;

    internal void Attach(SceneObject owner)
    {
        sceneObject = owner;
        hooks = ComponentHooks.For(GetType());
        OnAttached();
    }

    /// <summary>Called when the component joins its object (a clone joins its copy), before any hook.</summary>
    private protected virtual void OnAttached() { }

    internal void ResetEngineState()
    {
        sceneObject = null!;
        awakeCalled = startCalled = enableCalled = false;
        IsDestroyed = false;
    }

    /// <summary>Whether the component runs its per-frame hooks; toggling calls OnEnable / OnDisable.</summary>
    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (sceneObject != null && !IsDestroyed) world.Lifecycle.EnabledChanged(this);
        }
    }

    /// <summary>Enabled and on an active object.</summary>
    public bool isActiveAndEnabled => _enabled && !IsDestroyed && sceneObject.activeInHierarchy;

    /// <summary>Called once, when the object is first active.</summary>
    protected virtual void Awake() { }

    /// <summary>Called each time the component becomes enabled and active.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Called once, before the component's first Update.</summary>
    protected virtual void Start() { }

    /// <summary>Called once per frame.</summary>
    protected virtual void Update() { }

    /// <summary>Called once per fixed physics step (1/60 s).</summary>
    protected virtual void FixedUpdate() { }

    /// <summary>Called on both objects' components when a trigger contact begins.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>
    /// Called each time the component stops being enabled and active, and before <see cref="OnDestroy"/> when it was.
    /// </summary>
    protected virtual void OnDisable() { }

    /// <summary>
    /// Called once when the component or its object is destroyed, if it had been awakened; its pending calls and tweens
    /// end after it.
    /// </summary>
    protected virtual void OnDestroy() { }

    /// <summary>Called on a clone's components after fields are copied and references remapped, before Awake.</summary>
    protected virtual void OnCloned(Component original) { }

    // The loop calls the hooks through these, so that every subclass overrides them as plain "protected".
    internal void CallAwake() => Awake();
    internal void CallOnEnable() => OnEnable();
    internal void CallStart() => Start();
    internal void CallUpdate() => Update();
    internal void CallFixedUpdate() => FixedUpdate();
    internal void CallOnTriggerEnter(Collider other) => OnTriggerEnter(other);
    internal void CallOnDisable() => OnDisable();
    internal void CallOnDestroy() => OnDestroy();
    internal void CallOnCloned(Component original) => OnCloned(original);

    /// <summary>The object's first living component of type <typeparamref name="T"/>, or null.</summary>
    public T? GetComponent<T>() where T : class => sceneObject.GetComponent<T>();
    /// <summary>The object's living components of type <typeparamref name="T"/>, in the order added.</summary>
    public List<T> GetComponents<T>() where T : class => sceneObject.GetComponents<T>();
    /// <summary>
    /// This object's component or the first one found depth-first in its children; inactive objects are skipped unless
    /// <paramref name="includeInactive"/>.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => sceneObject.GetComponentInChildren<T>(includeInactive);
    /// <summary>
    /// The components of type <typeparamref name="T"/> on this object and its subtree, depth-first; inactive objects
    /// are skipped unless <paramref name="includeInactive"/>.
    /// </summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => sceneObject.GetComponentsInChildren<T>(includeInactive);
    /// <summary>This object's component or the nearest one up the parent chain, active or not.</summary>
    public T? GetComponentInParent<T>() where T : class => sceneObject.GetComponentInParent<T>();
    /// <summary>Whether the object carries this tag.</summary>
    public bool CompareTag(string value) => sceneObject.CompareTag(value);

    // Deferred work: delayed and repeating calls count game time.

    /// <summary>Calls the named parameterless operation of this component after <paramref name="delaySeconds"/> of game time.</summary>
    public void Invoke(string methodName, float delaySeconds) => world.Scheduler.Invoke(this, methodName, delaySeconds, -1f);

    /// <summary>Calls <paramref name="action"/> after <paramref name="delaySeconds"/> of game time, owned by this component.</summary>
    public void Invoke(Action action, float delaySeconds) => world.Scheduler.Invoke(this, action, delaySeconds, -1f);

    /// <summary>Calls the named operation after a delay, then every <paramref name="repeatSeconds"/>.</summary>
    public void InvokeRepeating(string methodName, float delaySeconds, float repeatSeconds) =>
        world.Scheduler.Invoke(this, methodName, delaySeconds, repeatSeconds);

    /// <summary>
    /// Calls <paramref name="action"/> after a delay of game time, then every <paramref name="repeatSeconds"/> until
    /// cancelled or the component is destroyed.
    /// </summary>
    public void InvokeRepeating(Action action, float delaySeconds, float repeatSeconds) =>
        world.Scheduler.Invoke(this, action, delaySeconds, repeatSeconds);

    /// <summary>Whether a delayed or repeating call of the named operation is pending.</summary>
    public bool IsInvoking(string methodName) => world.Scheduler.IsInvoking(this, methodName);

    /// <summary>Whether any delayed or repeating call of this component is pending.</summary>
    public bool IsInvoking() => world.Scheduler.IsInvoking(this, null);

    /// <summary>Cancels every pending delayed or repeating call of this component.</summary>
    public void CancelInvoke() => world.Scheduler.Cancel(this, null);

    /// <summary>Cancels the pending calls of the named operation; calls made by delegate stay.</summary>
    public void CancelInvoke(string methodName) => world.Scheduler.Cancel(this, methodName);

    /// <summary>Starts a timed sequence; it runs its first step now and stops when the object is deactivated or destroyed.</summary>
    public Sequence? StartCoroutine(IEnumerator routine) => world.Scheduler.StartSequence(this, routine, null);

    /// <summary>Starts the named iterator operation of this component as a timed sequence.</summary>
    public Sequence? StartCoroutine(string methodName) => world.Scheduler.StartSequence(this, methodName);

    /// <summary>Stops a sequence; null is ignored.</summary>
    public void StopCoroutine(Sequence? sequence) => sequence?.Stop();

    /// <summary>Stops the sequences this component started by that name.</summary>
    public void StopCoroutine(string methodName) => world.Scheduler.StopSequences(this, methodName);

    /// <summary>Stops every sequence this component started.</summary>
    public void StopAllCoroutines() => world.Scheduler.StopSequences(this, null);

    /// <summary>The object's path and the component's type, for logs.</summary>
    public override string ToString() => sceneObject == null ? GetType().Name : $"{sceneObject} ({GetType().Name})";
}

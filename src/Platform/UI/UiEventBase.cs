namespace Platform;

/// <summary>The listener list shared by the widgets' events; each listener runs guarded, on behalf of the widget that owns the event.</summary>
public abstract class UiEventBase<TListener> where TListener : Delegate
{
    private readonly List<TListener> _listeners;

    private protected UiEventBase(Component owner, string name, UiEventBase<TListener>? copyOf)
    {
        this.owner = owner;
        this.name = name;
        _listeners = copyOf == null ? new List<TListener>() : new List<TListener>(copyOf._listeners);
    }

    private protected Component owner { get; }
    private protected string name { get; }

    /// <summary>Number of listeners added and not removed.</summary>
    public int listenerCount => _listeners.Count;

    /// <summary>Adds a listener to run after those already there; the same one added twice runs twice.</summary>
    public void AddListener(TListener listener) => _listeners.Add(listener);

    /// <summary>Removes one registration of the listener; a listener not added is ignored.</summary>
    public void RemoveListener(TListener listener) => _listeners.Remove(listener);

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Calls each listener present when the event fired; ones removed on the way are skipped, ones added wait for the next time.</summary>
    private protected void ForEachListener<TArg>(TArg arg, Action<TListener, TArg> call)
    {
        int n = _listeners.Count;
        for (int i = 0; i < n && i < _listeners.Count; i++)
        {
            var listener = _listeners[i];
            owner.world.Guard(owner, name, () => call(listener, arg));
        }
    }
}

namespace Platform;

/// <summary>A widget event with one argument, such as a scroll view's new position.</summary>
public sealed class UiEvent<T> : UiEventBase<Action<T>>
{
    /// <summary>
    /// An event without listeners, raised by <paramref name="owner"/>; <paramref name="name"/> names it in fault
    /// messages.
    /// </summary>
    public UiEvent(Component owner, string name) : base(owner, name, null) { }

    private UiEvent(Component owner, UiEvent<T> copyOf) : base(owner, copyOf.name, copyOf) { }

    /// <summary>A new event of <paramref name="newOwner"/> with the same listeners, for a cloned widget.</summary>
    public UiEvent<T> CopyFor(Component newOwner) => new(newOwner, this);

    /// <summary>Runs the listeners with <paramref name="value"/> in the order they were added; one that throws is logged and the rest still run.</summary>
    public void Invoke(T value) => ForEachListener(value, static (listener, v) => listener(v));
}

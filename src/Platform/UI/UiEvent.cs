namespace Platform;

/// <summary>A widget event without arguments, such as a button's click.</summary>
public sealed class UiEvent : UiEventBase<Action>
{
    /// <summary>
    /// An event without listeners, raised by <paramref name="owner"/>; <paramref name="name"/> names it in fault
    /// messages.
    /// </summary>
    public UiEvent(Component owner, string name) : base(owner, name, null) { }

    private UiEvent(Component owner, UiEvent copyOf) : base(owner, copyOf.name, copyOf) { }

    /// <summary>A new event of <paramref name="newOwner"/> with the same listeners, for a cloned widget.</summary>
    public UiEvent CopyFor(Component newOwner) => new(newOwner, this);

    /// <summary>Runs the listeners in the order they were added; one that throws is logged and the rest still run.</summary>
    public void Invoke() => ForEachListener(0, static (listener, _) => listener());
}

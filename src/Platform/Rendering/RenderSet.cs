namespace Platform;

/// <summary>The enabled components of one kind, in the order they were enabled; hosts index it without allocating.</summary>
public sealed class RenderSet<T> where T : Component
{
    private readonly List<T> _items = new();

    /// <summary>Number of enabled components of this kind.</summary>
    public int Count => _items.Count;

    /// <summary>The component enabled <paramref name="index"/>-th among those still enabled.</summary>
    public T this[int index] => _items[index];

    internal void Add(T item) => _items.Add(item);

    internal void Remove(T item) => _items.Remove(item);
}

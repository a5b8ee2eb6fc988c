namespace Platform;

/// <summary>The enabled components of one kind, in the order they were enabled; hosts index it without allocating.</summary>
public sealed class RenderSet<T> where T : Component
{
    private readonly List<T> _items = new();

    public int Count => _items.Count;

    public T this[int index] => _items[index];

    internal void Add(T item) => _items.Add(item);

    internal void Remove(T item) => _items.Remove(item);
}

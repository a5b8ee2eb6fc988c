namespace Platform;

/// <summary>The keyboard: which keys are held, and which went down this frame.</summary>
public sealed class KeyboardState
{
    private readonly HashSet<Key> _held = new();
    private readonly HashSet<Key> _pressed = new();

    /// <summary>Whether the key is down now.</summary>
    public bool IsHeld(Key key) => _held.Contains(key);

    /// <summary>Whether the key went down this frame; cleared at the end of every frame.</summary>
    public bool WasPressedThisFrame(Key key) => _pressed.Contains(key);

    /// <summary>Hosts report a key before a frame; a press is derived from the change in <paramref name="isDown"/>.</summary>
    public void Report(Key key, bool isDown)
    {
        if (isDown && _held.Add(key)) _pressed.Add(key);
        else if (!isDown) _held.Remove(key);
    }

    internal IReadOnlyCollection<Key> Held => _held;
    internal IReadOnlyCollection<Key> Pressed => _pressed;

    /// <summary>Sets this frame's keys exactly as they were recorded.</summary>
    internal void Restore(IEnumerable<Key> held, IEnumerable<Key> pressed)
    {
        _held.Clear();
        _held.UnionWith(held);
        _pressed.Clear();
        _pressed.UnionWith(pressed);
    }

    internal void EndFrame() => _pressed.Clear();
}

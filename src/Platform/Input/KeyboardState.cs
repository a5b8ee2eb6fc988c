namespace Platform;

/// <summary>The keyboard: which keys are held, and which went down this frame; a controller's buttons hold keys too.</summary>
public sealed class KeyboardState
{
    private readonly HashSet<Key> _held = new();
    private readonly HashSet<Key> _pressed = new();
    // What each device holds: a key is held while either holds it, and pressed when the first of them does.
    private readonly HashSet<Key> _byKeys = new();
    private readonly HashSet<Key> _byController = new();

    /// <summary>Whether the key is down now.</summary>
    public bool IsHeld(Key key) => _held.Contains(key);

    /// <summary>Whether the key went down this frame; cleared at the end of every frame.</summary>
    public bool WasPressedThisFrame(Key key) => _pressed.Contains(key);

    /// <summary>Set by a press of a key of the keyboard, so that the controller no longer counts as used last.</summary>
    internal bool keyPressedSinceNoted;

    /// <summary>Hosts report a key before a frame; a press is derived from the change in <paramref name="isDown"/>.</summary>
    public void Report(Key key, bool isDown)
    {
        if (Set(_byKeys, key, isDown)) keyPressedSinceNoted = true;
    }

    /// <summary>A controller's report of a key it holds; whether that pressed the key.</summary>
    internal bool ReportFromController(Key key, bool isDown) => Set(_byController, key, isDown);

    private bool Set(HashSet<Key> device, Key key, bool isDown)
    {
        if (isDown) device.Add(key);
        else device.Remove(key);
        if (!_byKeys.Contains(key) && !_byController.Contains(key))
        {
            _held.Remove(key);
            return false;
        }
        if (!_held.Add(key)) return false;
        _pressed.Add(key);
        return true;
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

namespace Platform.Raylib;

/// <summary>
/// Keys and the mouse button still held when the host starts running a world count from their next press only: the Esc
/// or the click that left a replay would otherwise reach the game the player goes back to as a fresh press (its pause
/// menu would open, or its result screen's button be pressed).
/// </summary>
internal sealed class HeldOverInput<TKey>(Func<TKey, bool> isDown, Func<TKey, bool> isPressed, Func<bool> isButtonDown)
    where TKey : notnull
{
    private readonly HashSet<TKey> _keys = [];
    private bool _button;

    /// <summary>Notes which of <paramref name="codes"/> and whether the button are held now.</summary>
    public void Note(IEnumerable<TKey> codes)
    {
        _keys.Clear();
        foreach (var code in codes)
            if (isDown(code)) _keys.Add(code);
        _button = isButtonDown();
    }

    /// <summary>
    /// Whether the key is down for the game: down now, or pressed since the last frame (a tap shorter than a frame), but
    /// not while it is still held over from before the run.
    /// </summary>
    public bool KeyDown(TKey code)
    {
        bool down = isDown(code), pressed = isPressed(code);
        if (_keys.Contains(code))
        {
            if (down && !pressed) return false;
            _keys.Remove(code);
        }
        return down || pressed;
    }

    /// <summary>Whether the button is down for the game: not while it is still held over from before the run.</summary>
    public bool ButtonDown()
    {
        bool down = isButtonDown();
        if (!_button) return down;
        if (!down) _button = false;
        return false;
    }
}

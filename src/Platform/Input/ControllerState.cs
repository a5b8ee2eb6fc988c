using System.Numerics;

namespace Platform;

/// <summary>
/// The game controller, as its host reports it: its buttons and its left stick hold the keys they are bound to, so that
/// the game (and a replay) reads one keyboard; it tells whether it was used last, so that hints can name its buttons,
/// and takes the game's rumble requests for the host to play.
/// </summary>
public sealed class ControllerState
{
    /// <summary>How far the left stick must lean (of 1) to hold an arrow.</summary>
    public const float StickThreshold = 0.5f;

    /// <summary>Each button with the key it holds: A presses (spins, throws, presses a screen's button), B and Start are Esc.</summary>
    public static readonly IReadOnlyList<(PadButton button, Key key)> Bindings =
    [
        (PadButton.A, Key.Enter),
        (PadButton.RightTrigger, Key.Enter),
        (PadButton.B, Key.Escape),
        (PadButton.Start, Key.Escape),
        (PadButton.DpadLeft, Key.Left),
        (PadButton.DpadRight, Key.Right),
        (PadButton.DpadUp, Key.Up),
        (PadButton.DpadDown, Key.Down),
        (PadButton.LeftShoulder, Key.Digit1),
        (PadButton.RightShoulder, Key.Digit2),
        (PadButton.LeftTrigger, Key.Digit3),
        (PadButton.X, Key.Digit4),
        (PadButton.Y, Key.Digit5),
        (PadButton.Back, Key.Digit6),
    ];

    private static readonly Key[] BoundKeys = DistinctKeys();

    // A plain loop rather than Linq's Select and Distinct, which over an enum are compiled at start, since no
    // precompiled image holds them.
    private static Key[] DistinctKeys()
    {
        var keys = new List<Key>();
        foreach (var (_, key) in Bindings)
            if (!keys.Contains(key)) keys.Add(key);
        return [.. keys];
    }

    private readonly KeyboardState _keyboard;
    private float _rumble;

    internal ControllerState(KeyboardState keyboard) => _keyboard = keyboard;

    /// <summary>Whether a controller is plugged in.</summary>
    public bool connected { get; private set; }

    /// <summary>Whether the last press came from the controller rather than the keyboard or the pointer.</summary>
    public bool usedLast { get; private set; }

    /// <summary>
    /// Hosts report the controller before each frame: whether one is there, the buttons held and the left stick (x
    /// right, y up, each from -1 to 1). What it holds counts as the keys bound to it, beside the keyboard's own.
    /// </summary>
    public void Report(bool isConnected, IReadOnlySet<PadButton> held, Vector2 leftStick)
    {
        connected = isConnected;
        foreach (var key in BoundKeys)
        {
            bool down = isConnected && (Holds(held, key) || Leans(leftStick, key));
            if (_keyboard.ReportFromController(key, down)) usedLast = true;
        }
    }

    private static bool Holds(IReadOnlySet<PadButton> held, Key key)
    {
        foreach (var (button, bound) in Bindings)
            if (bound == key && held.Contains(button)) return true;
        return false;
    }

    private static bool Leans(Vector2 stick, Key key) => key switch
    {
        Key.Left => stick.X <= -StickThreshold,
        Key.Right => stick.X >= StickThreshold,
        Key.Up => stick.Y >= StickThreshold,
        Key.Down => stick.Y <= -StickThreshold,
        _ => false,
    };

    /// <summary>A press of a key or of the pointer makes the keyboard and mouse the device used last.</summary>
    internal void NoteOtherUse() => usedLast = false;

    /// <summary>Asks the controller to rumble for <paramref name="seconds"/> (the longest request of a frame wins); nothing without one.</summary>
    public void Rumble(float seconds)
    {
        if (connected) _rumble = Math.Max(_rumble, seconds);
    }

    /// <summary>The rumble asked for since the host last took it, in seconds (0 for none).</summary>
    public float TakeRumble()
    {
        float seconds = _rumble;
        _rumble = 0;
        return seconds;
    }
}

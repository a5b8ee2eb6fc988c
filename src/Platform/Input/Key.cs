namespace Platform;

/// <summary>The keys the game reads; a host maps its own key codes onto these.</summary>
public enum Key
{
    /// <summary>The space bar.</summary>
    Space,
    /// <summary>Enter, on the main keyboard or the keypad.</summary>
    Enter,
    /// <summary>Left arrow.</summary>
    Left,
    /// <summary>Right arrow.</summary>
    Right,
    /// <summary>Up arrow.</summary>
    Up,
    /// <summary>Down arrow.</summary>
    Down,
    /// <summary>1, on the top row or the keypad.</summary>
    Digit1,
    /// <summary>2, on the top row or the keypad.</summary>
    Digit2,
    /// <summary>3, on the top row or the keypad.</summary>
    Digit3,
    /// <summary>4, on the top row or the keypad.</summary>
    Digit4,
    /// <summary>5, on the top row or the keypad.</summary>
    Digit5,
    /// <summary>6, on the top row or the keypad.</summary>
    Digit6,
    /// <summary>Escape.</summary>
    Escape,
}

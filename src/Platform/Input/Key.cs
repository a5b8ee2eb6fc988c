namespace Platform;

/// <summary>The keys the game reads; a host maps its own key codes onto these.</summary>
public enum Key
{
    Space,
    Enter,
    Left,
    Right,
    Up,
    Down,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Escape,
}

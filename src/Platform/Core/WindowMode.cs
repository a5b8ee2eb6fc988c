namespace Platform;

/// <summary>How the window is shown; the game and the host's own keys both set it, and the window host follows it.</summary>
public sealed class WindowMode
{
    /// <summary>Borderless full screen over the whole monitor, or a window.</summary>
    public bool fullScreen { get; set; }
}

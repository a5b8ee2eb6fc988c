namespace Platform.Raylib;

/// <summary>How the window host opens its window and when it stops.</summary>
public sealed class WindowSettings
{
    public string Title { get; init; } = "Stick Battle";

    /// <summary>Window size in pixels; null picks 90 % of the monitor's height at 9:16.</summary>
    public (int width, int height)? Size { get; init; }

    public bool Fullscreen { get; init; }
    public bool Mute { get; init; }

    /// <summary>Quit after this many frames (null: run until the window closes).</summary>
    public int? Frames { get; init; }

    /// <summary>Save the last frame as PNG here.</summary>
    public string? ScreenshotPath { get; init; }
}

namespace Platform.Raylib;

/// <summary>How the window host opens its window and when it stops.</summary>
public sealed class WindowSettings
{
    /// <summary>Smallest window, in pixels (a quarter of the canvas): a smaller size asked for opens at this, and dragging stops there.</summary>
    public const int MinWidth = 270, MinHeight = 480;

    /// <summary>Window height when the monitor cannot tell its size, in pixels.</summary>
    public const int FallbackHeight = 960;

    public string Title { get; init; } = "Stick Battle";

    /// <summary>Draws the picture the window and the task bar show for the game, once the window is open; null leaves the system's own.</summary>
    public Func<Texture>? Icon { get; init; }

    /// <summary>Window size in pixels; null picks 90 % of the monitor's height at 9:16.</summary>
    public (int width, int height)? Size { get; init; }

    public bool Fullscreen { get; init; }
    public bool Mute { get; init; }

    /// <summary>Quit after this many frames (null: run until the window closes).</summary>
    public int? Frames { get; init; }

    /// <summary>Save the last frame as PNG here.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Where the window's size, place and full-screen state are kept between runs; null keeps none.</summary>
    public string? PlacementPath { get; init; }

    /// <summary>Whether the window opens where it was last time (false when the size or full screen was asked for).</summary>
    public bool RestorePlacement { get; init; }

    /// <summary>
    /// Where every frame is written as a numbered PNG, on a fixed clock of <see cref="RecordFrameSeconds"/> of game time a
    /// frame whatever the real frame time, so that the frames make a steady film; null records nothing.
    /// </summary>
    public string? RecordFolder { get; init; }

    /// <summary>Game seconds between two recorded frames: 30 frames a second.</summary>
    public const float RecordFrameSeconds = 1f / 30f;

    /// <summary>Where F12 saves its screenshots (created on the first one); null saves none.</summary>
    public string? ScreenshotFolder { get; init; }

    /// <summary>The window size to open with when none is given: 90 % of the monitor's height (pixels) at 9:16.</summary>
    public static (int width, int height) DefaultSize(int monitorHeight)
    {
        int h = monitorHeight > 0 ? (int)MathF.Round(monitorHeight * 0.9f) : FallbackHeight;
        h = Math.Max(MinHeight, h);
        return ((int)MathF.Round(h * Letterbox.CanvasAspect), h);
    }
}

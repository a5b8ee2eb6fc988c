namespace Platform.Raylib;

/// <summary>The window host: opens a native window, draws the world, plays its sound and maps the mouse to the pointer.</summary>
public sealed class RaylibHost : IDisposable
{
    public RaylibHost(WindowSettings settings, Logger log)
    {
        Settings = settings;
        Log = log;
        Screen = new ScreenInfo(540, 960);
        Audio = new RecordingAudio(() => 0);
    }

    public WindowSettings Settings { get; }
    public Logger Log { get; }

    /// <summary>The canvas area of the window, which the world sees as its screen.</summary>
    public ScreenInfo Screen { get; }

    public IAudioOutput Audio { get; }

    /// <summary>Runs frames until the window closes, the game quits or the frame limit is reached.</summary>
    public void Run(World world, FrameStats stats)
    {
    }

    public void Dispose()
    {
    }
}

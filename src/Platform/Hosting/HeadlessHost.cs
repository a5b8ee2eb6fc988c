namespace Platform;

/// <summary>Runs the game loop without a window: a fixed frame time, no drawing, recorded sound, scripted input. It owns its world.</summary>
public sealed class HeadlessHost : IDisposable
{
    /// <summary>Canvas-sized screen so that canvas units and pixels agree.</summary>
    public const int ScreenWidth = 1080, ScreenHeight = 1920;

    /// <summary>
    /// A host around a new world on <paramref name="scenes"/>, seeded with <paramref name="seed"/>; without a store or
    /// log it keeps preferences in memory and the log's messages for the caller (not on standard error). No scene is
    /// loaded yet. <paramref name="listSounds"/> keeps the lists of sounds played and stopped, which tests read and a
    /// long run has no use for.
    /// </summary>
    public HeadlessHost(SceneBuildList scenes, int seed, IPreferenceStore? prefs = null, Logger? log = null, float frameSeconds = 1f / 60f,
        bool listSounds = true)
    {
        FrameSeconds = frameSeconds;
        // The clock is asked only once the world exists.
        Audio = new RecordingAudio(() => World?.Time.unscaledTimeAsDouble ?? 0, listSounds);
        World = new World(new WorldServices
        {
            Log = log ?? new Logger { ToStandardError = false, Keep = true },
            Random = new RandomSource(seed),
            Prefs = prefs ?? new MemoryPreferenceStore(),
            Audio = Audio,
            Screen = new ScreenInfo(ScreenWidth, ScreenHeight),
            BuildList = scenes,
        });
    }

    /// <summary>The world it runs; the host owns it.</summary>
    public World World { get; }
    /// <summary>The sounds the game started and stopped.</summary>
    public RecordingAudio Audio { get; }

    /// <summary>Real seconds that one frame lasts (1/60 by default).</summary>
    public float FrameSeconds { get; }

    /// <summary>A scripted pointer asked before every frame (a bot), or null for input given by the caller.</summary>
    public IPointerDriver? Driver { get; set; }

    /// <summary>Frees the world.</summary>
    public void Dispose() => World.Dispose();

    /// <summary>
    /// Runs <paramref name="frames"/> frames of <see cref="FrameSeconds"/> each (a replay's recorded times when the
    /// driver is one), asking the driver before each.
    /// </summary>
    public void Step(int frames = 1)
    {
        // The driver reads the game as a player would see it (its store, its objects): the world is current for it too.
        using var scope = World.Enter();
        for (int i = 0; i < frames; i++)
        {
            Driver?.Drive(World);
            // A replay runs at the frame times it recorded.
            World.Frame(Driver is ReplayPlayer { FrameSeconds: float recorded } ? recorded : FrameSeconds);
        }
    }

    /// <summary>Runs frames for <paramref name="seconds"/> of real (unscaled) time.</summary>
    public void RunFor(float seconds) => Step(FramesFor(seconds));

    /// <summary>The frames that make up <paramref name="seconds"/> of real time, at least one.</summary>
    public int FramesFor(float seconds) => Math.Max(1, (int)Math.Round(seconds / FrameSeconds));

    /// <summary>Steps until <paramref name="condition"/> holds; false if <paramref name="timeoutSeconds"/> of real time pass first.</summary>
    public bool RunUntil(Func<bool> condition, float timeoutSeconds)
    {
        double end = World.Time.unscaledTimeAsDouble + timeoutSeconds;
        while (!condition())
        {
            if (World.Time.unscaledTimeAsDouble >= end) return false;
            Step();
        }
        return true;
    }
}

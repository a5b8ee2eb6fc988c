using App.Autoplay;
using App.Simulation;
using Game;
using Platform;
using Platform.Raylib;

namespace App;

/// <summary>Builds the world's services from the options, picks the host and runs the game.</summary>
public sealed class Launcher(Options options, SceneBuildList scenes)
{
    /// <summary>Frames a plain headless run lasts when --frames does not say.</summary>
    public const int DefaultHeadlessFrames = 600;

    public int Run(int? startIndex, string? startName)
    {
        using var log = new Logger();
        bool simulating = options.Simulate != null;
        string folder;
        try
        {
            // A simulation never plays in the player's own folder.
            folder = simulating && options.DataDir == null
                ? Directory.CreateTempSubdirectory(Program.GameName + "-simulation-").FullName
                : DataFolder.Resolve(Program.GameName, options.DataDir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Cannot use the data folder: {e.Message}");
            return 1;
        }
        log.AddFile(Path.Combine(folder, "game.log"));
        AnalyticsClients.Use(folder);
        var prefs = new JsonFilePreferenceStore(folder, log);
        int seed = options.Seed ?? Environment.TickCount;
        var stats = new FrameStats();
        // The first physics step compiles a lot; do it before the first frame is timed.
        PhysicsWorld.WarmUp();

        int code = options.Headless
            ? RunHeadless(log, prefs, seed, stats, startIndex, startName)
            : RunWindow(log, prefs, seed, stats, startIndex, startName, folder);
        prefs.Save();
        if (options.Stats) Console.WriteLine(stats.Report());
        if (simulating && options.DataDir == null)
        {
            log.Dispose();
            Directory.Delete(folder, recursive: true);
        }
        return code;
    }

    private int RunHeadless(Logger log, IPreferenceStore prefs, int seed, FrameStats stats, int? startIndex, string? startName)
    {
        var host = new HeadlessHost(scenes, seed, prefs, log);
        Prepare(host.World, startIndex, startName);
        if (options.Simulate is int battles)
        {
            var summary = new Simulator(host, new BattleBot(seed)).Run(battles);
            Console.WriteLine(summary.Format());
            return 0;
        }
        if (options.Autoplay) host.Driver = new BattleBot(seed);
        int frames = options.Frames ?? DefaultHeadlessFrames;
        for (int i = 0; i < frames && !host.World.QuitRequested; i++)
        {
            stats.BeginFrame();
            host.Step();
            stats.EndFrame();
        }
        return 0;
    }

    private int RunWindow(Logger log, IPreferenceStore prefs, int seed, FrameStats stats, int? startIndex, string? startName, string folder)
    {
        RaylibHost host;
        try
        {
            host = new RaylibHost(new WindowSettings
            {
                Size = options.Window,
                Fullscreen = options.Fullscreen,
                Mute = options.Mute,
                Frames = options.Frames,
                ScreenshotPath = options.Screenshot,
                ScreenshotFolder = Path.Combine(folder, "screenshots"),
                PlacementPath = Path.Combine(folder, "window.json"),
                RestorePlacement = options.Window == null && !options.Fullscreen,
            }, log);
        }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine($"Cannot open a window: {e.Message} (--headless runs without one).");
            return 1;
        }
        using var _ = host;
        var world = new World(new WorldServices
        {
            Log = log,
            Random = new RandomSource(seed),
            Prefs = prefs,
            Audio = host.Audio,
            Screen = host.Screen,
            BuildList = scenes,
        });
        Prepare(world, startIndex, startName);
        host.Run(world, stats, options.Autoplay ? new BattleBot(seed) : null);
        return 0;
    }

    /// <summary>Stores the owned-weapon list the command line asks for, then loads the start scene.</summary>
    private void Prepare(World world, int? index, string? name)
    {
        if (options.Weapons != null) StringArrayPrefs.SetStringArray(SavedData.playerWeapons, options.Weapons.ToArray());
        if (index.HasValue) world.Scenes.LoadNow(index.Value);
        else world.Scenes.LoadNow(name!);
    }
}

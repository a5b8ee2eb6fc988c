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
        // Two copies on one folder would save over each other's progress.
        using var folderLock = TakeLock(folder, log, out bool inUse);
        if (inUse)
        {
            Console.Error.WriteLine($"The data folder {folder} is in use by another copy of the game; quit that one first, or give another folder with --data-dir.");
            return 1;
        }
        using var signals = new QuitSignals();
        log.AddFile(Path.Combine(folder, "game.log"));
        AnalyticsClients.Use(folder);
        var prefs = new JsonFilePreferenceStore(folder, log);
        int seed = options.Seed ?? Environment.TickCount;
        var stats = new FrameStats();

        int code = options.Headless
            ? RunHeadless(log, prefs, seed, stats, signals, startIndex, startName)
            : RunWindow(log, prefs, seed, stats, signals, startIndex, startName, folder, () => { log.Dispose(); folderLock?.Dispose(); });
        prefs.Save();
        if (options.Stats) Console.WriteLine(stats.Report());
        if (simulating && options.DataDir == null)
        {
            log.Dispose();
            folderLock?.Dispose();
            Directory.Delete(folder, recursive: true);
        }
        return code;
    }

    /// <summary>The folder's lock; null and <paramref name="inUse"/> when another copy holds it, null alone when it cannot be made.</summary>
    private static DataFolderLock? TakeLock(string folder, Logger log, out bool inUse)
    {
        try
        {
            var taken = DataFolderLock.TryTake(folder);
            inUse = taken == null;
            return taken;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot hold the lock file cannot hold the progress either; the store reports that.
            log.Warning($"The data folder {folder} cannot be locked against a second copy: {e.Message}");
            inUse = false;
            return null;
        }
    }

    private int RunHeadless(Logger log, IPreferenceStore prefs, int seed, FrameStats stats, QuitSignals signals, int? startIndex, string? startName)
    {
        // The first physics step compiles a lot; do it before the first frame is timed. A simulation counts its whole
        // run, where the throw-away world would only add its own steps.
        if (options.Simulate == null) PhysicsWorld.WarmUp();
        var host = new HeadlessHost(scenes, seed, prefs, log);
        signals.Forward(host.World);
        Prepare(host.World, startIndex, startName);
        if (options.Simulate is int battles)
        {
            var summary = new Simulator(host, new BattleBot(seed), stats).Run(battles);
            Console.WriteLine(summary.Format());
            // Scripts that run simulations tell a faulty run by the exit code.
            return summary.Errors > 0 ? 1 : 0;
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

    private int RunWindow(Logger log, IPreferenceStore prefs, int seed, FrameStats stats, QuitSignals signals, int? startIndex, string? startName,
        string folder, Action release)
    {
        // Compiling the physics, drawing the art and synthesising the sounds take as long as opening the window, so they
        // run beside it; the physics' throw-away world must be gone before the game's own is made.
        var physics = Task.Run(PhysicsWorld.WarmUp);
        ArtPrefetch.Start();
        Task.Run(GameEssentialsBuilder.SynthesizeSounds);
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
                RecordFolder = options.Record,
                ScreenshotFolder = Path.Combine(folder, "screenshots"),
                PlacementPath = Path.Combine(folder, "window.json"),
                RestorePlacement = options.Window == null && !options.Fullscreen,
            }, log, why => WindowRetry.Fail(why, log, release));
        }
        catch (InvalidOperationException e)
        {
            // Through the log, so that game.log tells a player who started the game without a terminal.
            log.Error($"Cannot open a window: {e.Message} (--headless runs without one).");
            return 1;
        }
        using var _ = host;
        physics.Wait();
        var world = new World(new WorldServices
        {
            Log = log,
            Random = new RandomSource(seed),
            Prefs = prefs,
            Audio = host.Audio,
            Screen = host.Screen,
            BuildList = scenes,
        });
        signals.Forward(world);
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

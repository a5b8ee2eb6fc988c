using App.Autoplay;
using App.Replays;
using App.Simulation;
using Game;
using Platform;
using Platform.Raylib;

namespace App;

/// <summary>Builds the world's services from the options, picks the host and runs the game, or plays <paramref name="replay"/> back.</summary>
public sealed class Launcher(Options options, SceneBuildList scenes, Replay? replay = null)
{
    /// <summary>The folder of the data folder that holds the latest battles' replays.</summary>
    public const string ReplayFolderName = "replays";

    /// <summary>Frames a plain headless run lasts when --frames does not say.</summary>
    public const int DefaultHeadlessFrames = 600;

    // Large enough for the task bar of a high-density screen; the system scales it down for the title bar.
    private const int WindowIconSize = 128;

    // The physics warm-up of a window's start, which the first scene's build waits for.
    private Task _physics = Task.CompletedTask;

    public int Run(int? startIndex, string? startName)
    {
        // Compiling the physics and then building the first scene take as long as opening the window, beside which they
        // run: the compiling starts before anything else.
        if (!options.Headless)
        {
            MallocThresholds.HoldForStart();
            _physics = Task.Run(PhysicsWorld.WarmUp);
        }
        using var log = new Logger();
        bool simulating = options.Simulate != null;
        string folder;
        bool scratch = simulating && options.DataDir == null;
        try
        {
            // A simulation never plays in the player's own folder.
            folder = scratch
                ? Directory.CreateTempSubdirectory(Program.GameName + "-simulation-").FullName
                : DataFolder.Resolve(Program.GameName, options.DataDir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Cannot use the data folder: {e.Message}");
            return 1;
        }
        // Two copies on one folder would save over each other's progress; a replay saves none, so it may play beside the game.
        bool watching = replay != null, inUse = false;
        using var folderLock = watching ? null : TakeLock(folder, log, out inUse);
        if (inUse)
        {
            Console.Error.WriteLine($"The data folder {folder} is in use by another copy of the game; quit that one first, or give another folder with --data-dir.");
            return 1;
        }
        using var signals = new QuitSignals();
        WindowRetry.FollowStarter(signals);
        log.AddFile(Path.Combine(folder, "game.log"));
        // A replay's events happened already, when it was played.
        GameStatics.ResetForNewRun(replay == null ? folder : null);
        IPreferenceStore prefs = watching ? new MemoryPreferenceStore()
            : scratch ? JsonFilePreferenceStore.InScratchFolder(folder, log)
            : new JsonFilePreferenceStore(folder, log);
        int seed = options.Seed ?? Environment.TickCount;
        var stats = new FrameStats();

        int code = options.Headless
            ? RunHeadless(log, prefs, seed, stats, signals, startIndex, startName, folder)
            : RunWindow(log, prefs, seed, stats, signals, startIndex, startName, folder, () => { log.Dispose(); folderLock?.Dispose(); });
        prefs.Save();
        if (options.Stats) Console.WriteLine(stats.Report());
        if (scratch)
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

    private int RunHeadless(Logger log, IPreferenceStore prefs, int seed, FrameStats stats, QuitSignals signals, int? startIndex, string? startName,
        string folder)
    {
        // The first physics step compiles a lot; do it before the first frame is timed. A simulation counts its whole
        // run, where the throw-away world would only add its own steps.
        if (options.Simulate == null) PhysicsWorld.WarmUp();
        if (replay != null) return PlayHeadless(replay, log, signals, stats);
        using var host = new HeadlessHost(scenes, seed, prefs, log, listSounds: false);
        signals.Forward(host.World);
        // Simulations play battles by the hundred; they keep no replays.
        if (options.Simulate == null) Record(host.World, folder);
        using (host.World.Enter()) Prepare(host.World, startIndex, startName);
        if (options.Simulate is int battles)
        {
            var summary = new Simulator(host, new BattleBot(seed), stats).Run(battles);
            host.World.EndRun();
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
        host.World.EndRun();
        return 0;
    }

    private int RunWindow(Logger log, IPreferenceStore prefs, int seed, FrameStats stats, QuitSignals signals, int? startIndex, string? startName,
        string folder, Action release)
    {
        // Drawing the art, synthesising the sounds and compiling what the first frames run take as long as opening the
        // window, so they run beside it.
        Task.Run(FirstUseCode.WarmUp);
        // Build index 0 is the search, which opens the game.
        ArtPrefetch.Start(search: replay == null && startIndex == 0);
        // Without sound output only the clips' lengths are kept: a sound counts as playing for its length.
        Task.Run(RaylibHost.MayPlaySound(options.Mute) ? GameEssentialsBuilder.SynthesizeSounds : GameEssentialsBuilder.MeasureSounds);
        if (WindowRetry.FirstFailureAsked) WindowRetry.Fail("a failure asked for by a test", log, signals, release);
        RaylibHost host;
        Task<World>? building = null;
        try
        {
            host = new RaylibHost(new WindowSettings
            {
                Size = options.Window,
                // Drawn once the window is open, when the art's workers have started the drawing library: drawn first,
                // before the window was asked for, it paid for that start (about 100 ms).
                Icon = () => GameIcon.Draw(WindowIconSize),
                Fullscreen = options.Fullscreen,
                Mute = options.Mute,
                Frames = options.Frames,
                ScreenshotPath = options.Screenshot,
                RecordFolder = options.Record,
                ScreenshotFolder = Path.Combine(folder, "screenshots"),
                // A replay watched by itself may run beside the game on the same folder: the game's window is the one kept.
                PlacementPath = replay == null ? Path.Combine(folder, "window.json") : null,
                RestorePlacement = options.Window == null && !options.Fullscreen,
            }, log, why => WindowRetry.Fail(why, log, signals, release));
            // The scene is built while the window opens, which takes as long: it needs neither the window nor its
            // graphics, only the screen's size and an audio output, which the host has before it opens.
            if (replay == null) building = Task.Run(() => BuildWorld(host, log, seed, prefs, folder, startIndex, startName));
            host.Open();
        }
        catch (InvalidOperationException e)
        {
            // Through the log, so that game.log tells a player who started the game without a terminal.
            log.Error($"Cannot open a window: {e.Message} (--headless runs without one).");
            building?.GetAwaiter().GetResult().Dispose();
            return 1;
        }
        using var _ = host;
        if (building == null)
        {
            _physics.Wait();
            EndStart();
            Watch(host, replay!, log, stats, signals);
            return 0;
        }
        using var world = building.GetAwaiter().GetResult();
        signals.Forward(world);
        var bot = options.Autoplay ? new BattleBot(seed) : null;
        EndStart();
        host.Run(world, stats, bot);
        // A result screen's watch button leaves the game for the replay; the game goes on where it was afterwards.
        while (world.Replays.TakeWatchRequest() is { } path && !world.QuitRequested)
        {
            WatchFile(host, path, log, stats, signals);
            signals.Forward(world);
            host.Run(world, stats, bot);
        }
        world.EndRun();
        return 0;
    }

    // Just before the first frame, whatever it shows (the game or a replay watched by itself). The start (the scene
    // build, the art, the window's own setup) leaves several MB of garbage that the collector would keep committed
    // until its first generation fills, a battle later; collected and handed back to the system now, it is not added
    // to what the first frames upload to the graphics driver. Then malloc may keep big blocks again, as the frames need.
    private static void EndStart()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        MallocThresholds.ReleaseForFrames();
    }

    private World BuildWorld(RaylibHost host, Logger log, int seed, IPreferenceStore prefs, string folder, int? startIndex, string? startName)
    {
        // The physics' throw-away world must be gone before the game's own is made.
        _physics.Wait();
        var world = NewWorld(host, log, seed, prefs);
        Record(world, folder);
        using (world.Enter())
        {
            Prepare(world, startIndex, startName);
            // The first frame would paint them on the main thread; the window is still opening.
            world.Ui.PaintShownPictures();
        }
        return world;
    }

    private World NewWorld(RaylibHost host, Logger log, int seed, IPreferenceStore prefs) => new(new WorldServices
    {
        Log = log,
        Random = new RandomSource(seed),
        Prefs = prefs,
        Audio = host.Audio,
        Screen = host.Screen,
        BuildList = scenes,
    });

    private static void Record(World world, string folder) =>
        _ = new ReplayRecorder(world, Path.Combine(folder, ReplayFolderName), GameVersion.Current, new BattleReplayState());

    // The replay puts its own start into the values that cross scene loads; the game gets its own back, however far
    // the replay was watched.
    private void WatchFile(RaylibHost host, string path, Logger log, FrameStats stats, QuitSignals signals)
    {
        var state = new BattleReplayState();
        var kept = state.Note();
        try
        {
            Watch(host, ReplayFiles.Load(path, GameVersion.Current, scenes), log, stats, signals);
        }
        catch (ReplayFileException e)
        {
            log.Error(e.Message);
        }
        finally
        {
            state.Restore(kept);
        }
    }

    // A world of its own, on the recorded store's copy, so that nothing the replay does reaches the player's progress.
    private void Watch(RaylibHost host, Replay played, Logger log, FrameStats stats, QuitSignals signals)
    {
        var (analytics, social) = (AnalyticsClients.Analytics, AnalyticsClients.Social);
        AnalyticsClients.Use(null);
        try
        {
            using var world = NewWorld(host, log, played.Seed, played.StartValues());
            signals.Forward(world);
            var player = new ReplayPlayer(played);
            player.Begin(world, new BattleReplayState());
            host.Run(world, stats, player);
            foreach (var source in world.Objects.FindAllOfType<AudioSource>(true)) source.Stop();
        }
        finally
        {
            (AnalyticsClients.Analytics, AnalyticsClients.Social) = (analytics, social);
        }
    }

    private int PlayHeadless(Replay played, Logger log, QuitSignals signals, FrameStats stats)
    {
        using var host = new HeadlessHost(scenes, played.Seed, played.StartValues(), log, listSounds: false);
        signals.Forward(host.World);
        var player = new ReplayPlayer(played);
        player.Begin(host.World, new BattleReplayState());
        host.Driver = player;
        int limit = options.Frames ?? int.MaxValue;
        for (int i = 0; i < limit && !player.Finished && !host.World.QuitRequested; i++)
        {
            stats.BeginFrame();
            host.Step();
            stats.EndFrame();
        }
        Console.WriteLine(ReplayOutcome.Of(host.World, played).Format());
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

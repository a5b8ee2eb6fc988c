using Platform;
using Platform.Raylib;

namespace App;

/// <summary>Builds the world's services from the options, picks the host and runs the game.</summary>
public sealed class Launcher(Options options, SceneBuildList scenes)
{
    public int Run(int? startIndex, string? startName)
    {
        using var log = new Logger();
        string folder;
        try
        {
            folder = DataFolder.Resolve(Program.GameName, options.DataDir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Cannot use the data folder: {e.Message}");
            return 1;
        }
        log.AddFile(Path.Combine(folder, "game.log"));
        var prefs = new JsonFilePreferenceStore(folder, log);
        int seed = options.Seed ?? Environment.TickCount;
        var stats = new FrameStats();
        // The first physics step compiles a lot; do it before the first frame is timed.
        PhysicsWorld.WarmUp();

        if (options.Headless)
        {
            var host = new HeadlessHost(scenes, seed, prefs, log);
            LoadStart(host.World, startIndex, startName);
            int frames = options.Frames ?? 600;
            for (int i = 0; i < frames && !host.World.QuitRequested; i++)
            {
                stats.BeginFrame();
                host.Step();
                stats.EndFrame();
            }
        }
        else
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
            LoadStart(world, startIndex, startName);
            host.Run(world, stats);
        }
        prefs.Save();
        if (options.Stats) Console.WriteLine(stats.Report());
        return 0;
    }

    private static void LoadStart(World world, int? index, string? name)
    {
        if (index.HasValue) world.Scenes.LoadNow(index.Value);
        else world.Scenes.LoadNow(name!);
    }
}

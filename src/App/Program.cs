/*
 * Runs the executable: parses the options, picks one mode and returns its exit code. Help,
 * version, icon, sound and balance worker runs return before the scene list is built. The other
 * modes first load a replay if one is given and resolve the start scene, then go to the balance
 * lab or the Launcher. A refused option, replay file or scene prints its reason to standard error
 * and returns 2.
 */
using System.Globalization;
using Game;
using Platform;
using Platform.Raylib;

namespace App;

public static class Program
{
    public const string GameName = "StickBattle";

    public static int Main(string[] args)
    {
        Options options;
        try
        {
            options = Options.Parse(args);
        }
        catch (OptionsException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(Options.Usage);
            return 2;
        }
        if (options.Help)
        {
            Console.WriteLine(Options.Usage);
            return 0;
        }
        if (options.Version)
        {
            Console.WriteLine($"Stick Battle {App.Replays.GameVersion.Current}");
            return 0;
        }
        if (options.Icons is { } iconFolder) return IconFiles.Write(iconFolder);
        if (options.DumpSounds is { } soundFolder) return SoundDump.Write(soundFolder);

        if (options.BalanceWorker)
        {
            // Results go to standard output alone: anything else the process prints is sent to standard error.
            var results = Console.Out;
            // The original writer must be fetched before this call; afterwards Console.Out leads
            // to standard error and the results would go there too.
            Console.SetOut(Console.Error);
            return App.Balance.BalanceWorker.Run(Console.In, results);
        }

        var scenes = GameScenes.Create();
        Replay? replay = null;
        if (options.Replay is { } file)
        {
            try
            {
                replay = ReplayFiles.Load(file, App.Replays.GameVersion.Current, scenes);
            }
            catch (ReplayFileException e)
            {
                // A file that cannot be played is a bad argument, like a bad option.
                Console.Error.WriteLine(e.Message);
                return 2;
            }
        }

        // An index means a scene in the build list, a name alone one outside it, and neither an
        // unknown scene. With --replay no scene can be given, so this yields 0.
        int? startIndex = ResolveScene(scenes, options.Scene, out var startName);
        if (startIndex == null && startName == null)
        {
            Console.Error.WriteLine($"--scene: no scene '{options.Scene}'. Scenes: {string.Join(", ", scenes.Numbered.Select((s, i) => $"{i} {s.Name}").Concat(scenes.Named.Select(s => s.Name)))}.");
            Console.Error.WriteLine(Options.Usage);
            return 2;
        }

        if (options.Balance is int battles) return RunBalance(options, scenes, battles, startIndex, startName);
        return new Launcher(options, scenes, replay).Run(startIndex, startName);
    }

    private static int RunBalance(Options options, SceneBuildList scenes, int battles, int? startIndex, string? startName)
    {
        // The battles' scenes: the numbered ones between the search and the last, which the level rule never picks.
        var stages = Enumerable.Range(1, scenes.Count - 2).ToList();
        if (options.Scene != null)
        {
            // A scene outside the build list has no index and is refused here even though it
            // exists.
            if (startIndex is not int stage || !stages.Contains(stage))
            {
                Console.Error.WriteLine($"--balance plays battles: --scene must name one of {string.Join(", ", stages.Select(i => $"{i} {scenes[i].Name}"))}, not '{startName ?? options.Scene}'.");
                Console.Error.WriteLine(Options.Usage);
                return 2;
            }
            stages = [stage];
        }
        // Without --seed the value comes from the system's tick counter, so it differs between
        // runs.
        int seed = options.Seed ?? Environment.TickCount;
        var settings = new App.Balance.BalanceSettings(battles, seed, options.Weapons ?? WeaponNames.AwardOrder, stages,
            options.Workers ?? Environment.ProcessorCount);
        return new App.Balance.BalanceLab(settings).Run(Console.Out);
    }

    /// <summary>The start scene as a build index or as a name outside the build list; both null when unknown.</summary>
    private static int? ResolveScene(SceneBuildList scenes, string? scene, out string? name)
    {
        name = null;
        if (scene == null) return 0;
        // Digits alone are an index and are not tried as a name: with 6 scenes, 5 is returned and
        // 6 counts as unknown. Text such as -1, or a number too large for int, fails the parse and
        // is looked up as a name.
        if (int.TryParse(scene, NumberStyles.None, CultureInfo.InvariantCulture, out int index))
            return index < scenes.Count ? index : null;
        int i = scenes.IndexOf(scene);
        if (i >= 0) return i;
        // Stays null when the name is not found, which leaves both results null and tells Main the
        // scene is unknown.
        name = scenes.Find(scene)?.Name;
        return null;
    }
}

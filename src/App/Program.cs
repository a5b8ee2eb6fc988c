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

        Replay? replay = null;
        if (options.Replay is { } file)
        {
            try
            {
                replay = ReplayFiles.Load(file, App.Replays.GameVersion.Current);
            }
            catch (ReplayFileException e)
            {
                // A file that cannot be played is a bad argument, like a bad option.
                Console.Error.WriteLine(e.Message);
                return 2;
            }
        }

        var scenes = GameScenes.Create();
        int? startIndex = ResolveScene(scenes, options.Scene, out var startName);
        if (startIndex == null && startName == null)
        {
            Console.Error.WriteLine($"--scene: no scene '{options.Scene}'. Scenes: {string.Join(", ", scenes.Numbered.Select((s, i) => $"{i} {s.Name}").Concat(scenes.Named.Select(s => s.Name)))}.");
            Console.Error.WriteLine(Options.Usage);
            return 2;
        }

        return new Launcher(options, scenes, replay).Run(startIndex, startName);
    }

    /// <summary>The start scene as a build index or as a name outside the build list; both null when unknown.</summary>
    private static int? ResolveScene(SceneBuildList scenes, string? scene, out string? name)
    {
        name = null;
        if (scene == null) return 0;
        if (int.TryParse(scene, NumberStyles.None, CultureInfo.InvariantCulture, out int index))
            return index < scenes.Count ? index : null;
        int i = scenes.IndexOf(scene);
        if (i >= 0) return i;
        name = scenes.Find(scene)?.Name;
        return null;
    }
}

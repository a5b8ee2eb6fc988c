/*
 * Turns the argument list into one checked Options object, or throws OptionsException with a
 * message for the user. Parse walks the arguments once, passes values that need checking to a
 * helper that converts or refuses them, and then rejects combinations that cannot run together. No
 * mode starts here: Program.Main reads the finished properties and picks one. A null property
 * means the option was not given, and whoever reads it decides what that implies.
 */
using System.Globalization;

namespace App;

/// <summary>The executable's command-line options.</summary>
public sealed class Options
{
    /// <summary>
    /// Main prints this for --help and after a refused option. The indentation of the closing
    /// quotes is stripped from each line, so the text starts at the left margin. Parse does not
    /// consult it: a new option needs its own case there and a line here.
    /// </summary>
    public const string Usage = """
        Usage: StickBattle [options]
          --scene NAME|INDEX   start in this scene (default: build index 0)
          --showcase NAME      play a scripted showcase: girls, girls-bomb or superhero
          --seed N             seed the shared random source (default: from the clock)
          --data-dir DIR       keep progress, log and events in DIR
          --frames N           run N frames, then quit
          --screenshot FILE    save the last frame as PNG (with --frames)
          --record DIR         write every frame to DIR as numbered PNGs, 30 frames a second of game time
          --window WxH         window size in pixels, e.g. 540x960
          --fullscreen         start in full screen
          --mute               play no sound
          --headless           run the loop without a window (1/60 s a frame, as fast as it can)
          --stats              print start-up time, frame rate, frame CPU time and peak memory at the end
          --autoplay           a bot plays the player's side
          --simulate N         with --headless: the bot plays N battles in a row and a summary is printed
                               (in --data-dir, else in a fresh temporary folder)
          --weapons LIST       store this owned-weapon list first: all, or names such as "Knife,Teddy Bear"
          --balance N          the balance lab: N seeded bot battles (with --weapons, all by default; a battle
                               --scene, all by default) and progressions from level 1, on every core; prints the
                               tables and writes them as CSV with charts into a new folder
          --workers N          worker processes of --balance (default: one a core)
          --replay FILE        play a recorded battle back (from the data folder's replays folder); with --headless,
                               print how it ended
          --dump-sounds DIR    write every sound as the sound device gets it to DIR as WAV files, with each one's
                               peak and loudness, then quit
          --icons DIR          write the game's icon as PNG files at the usual sizes to DIR, then quit
          --version            print the version
          --help               print this text
        """;

    /// <summary>
    /// Either a build index or a name, as typed; Program.ResolveScene tells them apart. After Parse
    /// it also carries the showcase's scene.
    /// </summary>
    public string? Scene { get; private set; }

    /// <summary>The scene of the showcase that --showcase names; it opens as --scene would open it.</summary>
    public string? Showcase { get; private set; }
    public int? Seed { get; private set; }
    public string? DataDir { get; private set; }
    public int? Frames { get; private set; }
    public string? Screenshot { get; private set; }

    /// <summary>The folder that every frame is written to, on a fixed 30-frames-a-second clock.</summary>
    public string? Record { get; private set; }
    public (int width, int height)? Window { get; private set; }
    public bool Fullscreen { get; private set; }
    public bool Mute { get; private set; }
    public bool Headless { get; private set; }
    public bool Stats { get; private set; }
    public bool Help { get; private set; }
    public bool Version { get; private set; }

    /// <summary>The folder the icon files are written to instead of a game.</summary>
    public string? Icons { get; private set; }

    /// <summary>The folder the sounds are written to as WAV files instead of a game.</summary>
    public string? DumpSounds { get; private set; }
    public bool Autoplay { get; private set; }
    public int? Simulate { get; private set; }

    /// <summary>Battles the balance lab plays, or null when it is not asked for.</summary>
    public int? Balance { get; private set; }

    /// <summary>Worker processes of the balance lab, or null for one a core.</summary>
    public int? Workers { get; private set; }

    /// <summary>Runs as one of the balance lab's workers, which the lab starts itself.</summary>
    public bool BalanceWorker { get; private set; }

    /// <summary>A replay file to play back instead of a game.</summary>
    public string? Replay { get; private set; }

    /// <summary>Owned weapons to store before the first battle: display names, or null to keep what is stored.</summary>
    public IReadOnlyList<string>? Weapons { get; private set; }

    /// <summary>Parses the arguments; throws <see cref="OptionsException"/> naming what is wrong.</summary>
    public static Options Parse(IReadOnlyList<string> args)
    {
        var o = new Options();
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            // Takes the following argument and advances the loop's own index, so the value is not
            // read as an option next. For --seed 7 --mute, i goes from 0 to 1 here, 7 is returned,
            // and the loop continues at 2. The argument is taken whatever it looks like, leading
            // dashes included.
            string Value() => i + 1 < args.Count ? args[++i] : throw new OptionsException($"{a} needs a value.");
            // Names match exactly, case included. A value option given twice keeps its last value,
            // because the property is overwritten.
            switch (a)
            {
                case "--scene": o.Scene = Value(); break;
                case "--showcase": o.Showcase = ShowcaseScene(Value()); break;
                case "--seed": o.Seed = Int(a, Value(), int.MinValue); break;
                case "--data-dir": o.DataDir = NonEmpty(a, Value()); break;
                case "--frames": o.Frames = Int(a, Value(), 1); break;
                case "--screenshot": o.Screenshot = NonEmpty(a, Value()); break;
                case "--record": o.Record = NonEmpty(a, Value()); break;
                case "--window": o.Window = Size(Value()); break;
                case "--fullscreen": o.Fullscreen = true; break;
                case "--mute": o.Mute = true; break;
                case "--headless": o.Headless = true; break;
                case "--stats": o.Stats = true; break;
                // Sets a flag only: the remaining arguments are still parsed and checked, so a bad
                // one is reported instead of the help text.
                case "--help" or "-h": o.Help = true; break;
                case "--version": o.Version = true; break;
                case "--icons": o.Icons = NonEmpty(a, Value()); break;
                case "--dump-sounds": o.DumpSounds = NonEmpty(a, Value()); break;
                case "--autoplay": o.Autoplay = true; break;
                case "--simulate": o.Simulate = Int(a, Value(), 1); break;
                case "--weapons": o.Weapons = WeaponList(Value()); break;
                case "--balance": o.Balance = Int(a, Value(), 1); break;
                case "--workers": o.Workers = Int(a, Value(), 1); break;
                case App.Balance.WorkerPool.WorkerOption: o.BalanceWorker = true; break;
                case "--replay": o.Replay = NonEmpty(a, Value()); break;
                default: throw new OptionsException($"Unknown option '{a}'.");
            }
        }
        // Has to run before Showcase is copied into Scene; after that, a plain --showcase would
        // have both set and be refused.
        if (o.Scene != null && o.Showcase != null) throw new OptionsException("--scene and --showcase both name the start scene: give one.");
        // From here on a showcase counts as a chosen scene, which is how the --replay check
        // refuses --showcase although it tests only Scene.
        o.Scene ??= o.Showcase;
        if (o.Screenshot != null && o.Headless) throw new OptionsException("--screenshot needs a window; it cannot be used with --headless.");
        if (o.Record != null && o.Headless) throw new OptionsException("--record draws the frames in a window; it cannot be used with --headless.");
        if (o.Simulate != null && !o.Headless) throw new OptionsException("--simulate runs without a window: add --headless.");
        if (o.Replay != null && (o.Scene != null || o.Seed != null || o.Autoplay || o.Simulate != null || o.Weapons != null))
            throw new OptionsException("--replay plays the recorded scene, seed, weapons and input: it cannot be used with --scene, --seed, --autoplay, --simulate or --weapons.");
        if (o.Workers != null && o.Balance == null) throw new OptionsException("--workers is the balance lab's: add --balance.");
        // Scene, Seed and Weapons are not tested because the balance run uses them. Showcase needs
        // its own test, since a merged Scene alone would pass.
        if (o.Balance != null && (o.Simulate != null || o.Replay != null || o.Autoplay || o.Showcase != null || o.Record != null || o.Screenshot != null))
            throw new OptionsException("--balance plays its own battles: it cannot be used with --simulate, --replay, --autoplay, --showcase, --record or --screenshot.");
        return o;
    }

    private static int Int(string option, string text, int min)
    {
        // A leading sign and surrounding spaces are accepted; a fraction or a number too large for
        // int fails the parse. With --frames 0 the parse succeeds but 0 is below the inclusive
        // minimum, so the message says "of at least 1". A minimum of int.MinValue, as for --seed,
        // means no lower limit, and the phrase is left out.
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) || v < min)
            throw new OptionsException($"{option} expects a whole number{(min > int.MinValue ? $" of at least {min}" : "")}, not '{text}'.");
        return v;
    }

    /// <summary>
    /// Swaps the short name for the scene name stored under it, so that Scene can take the result
    /// unchanged.
    /// </summary>
    private static string ShowcaseScene(string text) =>
        ShowcaseScenes.ByShortName.TryGetValue(text, out var scene)
            ? scene
            : throw new OptionsException($"--showcase expects one of {string.Join(", ", ShowcaseScenes.ByShortName.Keys)}, not '{text}'.");

    private static IReadOnlyList<string> WeaponList(string text)
    {
        // Only the exact lower-case word selects everything, and the shared list itself is
        // returned, not a copy.
        if (text == "all") return WeaponNames.AwardOrder;
        // Spaces around commas and empty entries drop out: "Knife, Teddy Bear," gives Knife and
        // Teddy Bear.
        var names = text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var unknown = names.Where(n => !WeaponNames.AwardOrder.Contains(n)).ToList();
        // One unknown name refuses the whole list. Text of nothing but commas yields no names and
        // so no unknown ones, hence the separate length test and the "(none given)" in the
        // message.
        if (names.Length == 0 || unknown.Count > 0)
            throw new OptionsException($"--weapons expects all or weapon names from: {string.Join(", ", WeaponNames.AwardOrder)}; unknown: {string.Join(", ", unknown.DefaultIfEmpty("(none given)"))}.");
        return names.Distinct().ToList();
    }

    /// <summary>
    /// Returns the text untrimmed; whether the path exists or can be written is not checked here.
    /// </summary>
    private static string NonEmpty(string option, string text) =>
        string.IsNullOrWhiteSpace(text) ? throw new OptionsException($"{option} expects a path.") : text;

    private static (int, int) Size(string text)
    {
        var parts = text.Split('x', 'X');
        // The length test comes first because the indexing relies on it: "540" has one part and
        // "1x2x3" three. NumberStyles.None admits digits only, so a sign, a space or an empty side
        // is refused. The limits are inclusive: 100x16384 passes, 99x960 does not.
        if (parts.Length == 2 &&
            int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w) &&
            int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h) &&
            w >= 100 && h >= 100 && w <= 16384 && h <= 16384)
            return (w, h);
        throw new OptionsException($"--window expects WIDTHxHEIGHT with each from 100 to 16384, not '{text}'.");
    }
}

/*
 * Starts the built game as a separate process with --replay and checks its exit code, its output
 * and what it leaves on disk. xUnit builds a new instance for each test case, so each one gets its
 * own temporary folder, passed as --data-dir and deleted afterwards. Two tests first record a real
 * battle with a headless autoplay run and hand its file to a second run; the bad-file cases put at
 * most one small file in the folder.
 */
using App.Replays;
using Game.Tests.App;
using Platform;

namespace Game.Tests.replays;

/// <summary>--replay on the built game: a recorded battle's outcome printed headless, a bad file refused like a bad option.</summary>
public sealed class ReplayCommandLineTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("replay-cli-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string RecordedBattle()
    {
        // The exit code is checked first, with the game's output as the message, so a failed
        // recording is reported here and not as a missing file further on.
        var (exit, output) = GameProcess.Run("--headless", "--autoplay", "--seed", "5", "--frames", "20000", "--data-dir", _folder);
        Assert.True(exit == 0, output);
        // Ordinal order makes the pick independent of how the file system lists the folder; First
        // throws if nothing was recorded.
        return Directory.GetFiles(Path.Combine(_folder, "replays")).Order(StringComparer.Ordinal).First();
    }

    [Fact]
    public void A_replay_played_headless_beside_a_game_on_the_same_folder_prints_how_the_battle_ended()
    {
        string recorded = RecordedBattle();
        // A replay writes no progress, so the lock of a game running on the folder does not keep it out.
        using var running = DataFolderLock.TryTake(_folder);
        // Without this check the test could pass with no lock held at all.
        Assert.NotNull(running);

        var (exit, output) = GameProcess.Run("--headless", "--replay", recorded, "--data-dir", _folder);

        Assert.True(exit == 0, output);
        // Either winner matches, so the test does not depend on how the seeded battle turns out.
        Assert.Matches(@"Replay of \w+: the (player|opponent) won after \d+\.\d game seconds; health: player \d+ %, opponent \d+ %\.", output);
    }

    [SkippableFact]
    public void A_replay_watched_in_a_window_leaves_the_game_s_kept_window_placement_as_it_was()
    {
        string recorded = RecordedBattle();
        using var display = Window.VirtualDisplay.Open();
        Skip.If(display.Name == null, $"The test needs a display: {display.Unavailable}.");
        string placement = Path.Combine(_folder, "window.json");
        new Platform.Raylib.WindowPlacement(12, 34, 600, 1000, false).Save(placement, new Logger { ToStandardError = false });
        // Kept as raw text, so even a rewrite with the same values in another layout would fail
        // the comparison below.
        string kept = File.ReadAllText(placement);

        using var watch = new GameProcess(["--replay", recorded, "--frames", "20", "--mute", "--data-dir", _folder], env => env["DISPLAY"] = display.Name!);

        Assert.True(0 == watch.WaitForExit(), watch.Output);
        Assert.Equal(kept, File.ReadAllText(placement));
    }

    [Theory]
    [InlineData("damaged", "is damaged and cannot be played")]
    [InlineData("missing", "Cannot read the replay")]
    [InlineData("hand-made", "which this game does not have")]
    public void A_bad_replay_file_ends_the_game_with_code_2_and_says_why_in_one_line(string kind, string message)
    {
        string file = Path.Combine(_folder, "bad.replay");
        // The "missing" kind matches neither condition, so no file exists when the game starts.
        if (kind == "damaged") File.WriteAllText(file, """{"version":"x"}""");
        // Written as the game writes its own, so that only its content is wrong.
        if (kind == "hand-made") ReplayFiles.Save(file, HandMade(), GameVersion.Current);

        var (exit, output) = GameProcess.Run("--headless", "--replay", file, "--data-dir", _folder);

        Assert.True(exit == 2, output);
        // Single fails on a second non-empty line, so a stack trace after the message would not
        // pass.
        Assert.Contains(message, Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries)), StringComparison.Ordinal);
    }

    private static Replay HandMade() => new()
    {
        Seed = 1,
        Scene = "Nowhere",
        Clock = new ClockState(1, 0, 0, 0, 0),
        Ints = [],
        Texts = [],
        State = [],
        FrameCount = 1,
        Deltas = [],
        Screens = [],
        Pointer = [],
        Keys = [],
        Pauses = [],
    };
}

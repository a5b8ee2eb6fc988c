/*
 * Runs the built game as a separate process and judges it by exit code and printed text: 0 for a
 * replay played to its end, 2 for a file it refuses. The test's temporary folder is the game's
 * data directory and is deleted afterwards.
 */
using Game.Tests.App;

namespace Game.Tests.replays;

/// <summary>--replay on the built game: a recorded battle's outcome printed headless, a bad file refused like a bad option.</summary>
public sealed class ReplayCommandLineTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("replay-cli-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string RecordedBattle()
    {
        // The battle is played by the game itself, and the fixed seed keeps it the same between
        // runs.
        var (exit, output) = GameProcess.Run("--headless", "--autoplay", "--seed", "5", "--frames", "20000", "--data-dir", _folder);
        Assert.True(exit == 0, output);
        // Sorted by name, so the choice does not hang on the order in which the file system lists
        // the replays.
        return Directory.GetFiles(Path.Combine(_folder, "replays")).Order(StringComparer.Ordinal).First();
    }

    [Fact]
    public void A_replay_played_headless_prints_how_the_battle_ended()
    {
        var (exit, output) = GameProcess.Run("--headless", "--replay", RecordedBattle(), "--data-dir", _folder);

        Assert.True(exit == 0, output);
        Assert.Matches(@"Replay of \w+: the (player|opponent) won after \d+\.\d game seconds; health: player \d+ %, opponent \d+ %\.", output);
    }

    [Theory]
    [InlineData("damaged", "is damaged and cannot be played")]
    [InlineData("missing", "Cannot read the replay")]
    public void A_bad_replay_file_ends_the_game_with_code_2_and_says_why(string kind, string message)
    {
        string file = Path.Combine(_folder, "bad.replay");
        // For "missing" nothing is written, so the path leads to no file.
        if (kind == "damaged") File.WriteAllText(file, """{"version":"x"}""");

        var (exit, output) = GameProcess.Run("--headless", "--replay", file, "--data-dir", _folder);

        Assert.True(exit == 2, output);
        Assert.Contains(message, output, StringComparison.Ordinal);
    }
}

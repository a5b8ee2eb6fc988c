using System.Text.Json;
using App;
using Game.Tests.Window;
using Platform;

namespace Game.Tests.App;

/// <summary>
/// The game whose first window failed runs on in a fresh copy of itself: a quit signal to the game ends the copy as it
/// ends the game (saved), and the copy never outlives the game.
/// </summary>
public sealed class WindowRetryTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("retry-test-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [SkippableTheory]
    [InlineData("a quit signal to the game")]
    [InlineData("the game killed")]
    public void The_copy_started_after_a_failed_window_ends_with_the_game_and_saves_the_progress(string end)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Processes are followed through /proc.");
        using var display = VirtualDisplay.Open();
        Skip.If(display.Name == null, $"The test needs a display: {display.Unavailable}.");
        using var game = new GameProcess(["--mute", "--window", "540x960", "--data-dir", _folder, "--weapons", "Knife"], env =>
        {
            env["DISPLAY"] = display.Name;
            env[WindowRetry.FailFirstVariable] = "1";
        });
        int copy = Until(() => Processes.ChildOf(game.Id), game, "the copy to start");

        game.Signal(end == "the game killed" ? 9 : 15);

        int exit = game.WaitForExit();
        Until(() => Processes.IsGone(copy) ? 1 : null, game, "the copy to end");
        if (end != "the game killed") Assert.True(0 == exit, $"The game exited with {exit}, not with its copy's code:\n{game.Output}");
        Assert.Contains("trying once more", game.Output, StringComparison.Ordinal);
        using var saved = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(_folder, JsonFilePreferenceStore.FileName)));
        Assert.Equal("AwU=|Knife", saved.RootElement.GetProperty("PlayerWeapons").GetString());
    }

    // A fail-safe far beyond what a loaded machine needs, for an event that never comes.
    private static int Until(Func<int?> found, GameProcess game, string what)
    {
        var until = DateTime.UtcNow + GameProcess.Timeout;
        while (true)
        {
            if (found() is int value) return value;
            if (DateTime.UtcNow > until) Assert.Fail($"Waited {GameProcess.Timeout.TotalSeconds} s for {what}:\n{game.Output}");
            Thread.Sleep(20);
        }
    }
}

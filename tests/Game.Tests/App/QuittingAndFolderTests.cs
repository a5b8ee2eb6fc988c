/*
 * Starts the built game on a temporary data folder and checks what it leaves there when it is
 * signalled, killed, locked out or given no home. Each test gets its own folder, deleted in
 * Dispose. Tests that need a running game go through StartLongRun, which returns only when the
 * game is ready for a signal; the others run a single short game to its end. Results are read from
 * the exit code, the gathered output and the files in the folder.
 */
using System.Text.Json;
using Platform;

namespace Game.Tests.App;

/// <summary>The built game's ways of quitting and its hold on the data folder, tried on the process itself.</summary>
public sealed class QuittingAndFolderTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("quit-test-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string Prefs => Path.Combine(_folder, JsonFilePreferenceStore.FileName);

    /// <summary>A headless game that would run for hours, once it has taken its folder and registered its signals.</summary>
    private GameProcess StartLongRun(params string[] more)
    {
        var game = new GameProcess(new[] { "--headless", "--frames", "100000000", "--data-dir", _folder }.Concat(more));
        // The log file is opened after the folder's lock and the signal handlers.
        var until = DateTime.UtcNow + GameProcess.Timeout;
        // Polls every 20 ms for at most 60 s. A signal sent before the handlers are registered
        // would end the process without a save and fail the tests for the wrong reason.
        while (!File.Exists(Path.Combine(_folder, "game.log")))
        {
            if (DateTime.UtcNow > until) Assert.Fail($"The game did not start within {GameProcess.Timeout.TotalSeconds} s:\n{game.Output}");
            Thread.Sleep(20);
        }
        return game;
    }

    [SkippableTheory]
    [InlineData(15, "SIGTERM")]
    [InlineData(1, "SIGHUP")]
    [InlineData(2, "SIGINT")]
    public void A_quit_signal_saves_the_unsaved_progress_and_ends_the_game_cleanly(int signal, string name)
    {
        Skip.If(OperatingSystem.IsWindows(), "Signals are sent with kill(2).");
        using var game = StartLongRun("--weapons", "Knife");

        game.Signal(signal);

        Assert.True(0 == game.WaitForExit(), $"{name}:\n{game.Output}");
        // The store is read only after the process has ended, so a half-written file cannot be
        // met. The folder began empty, so finding Knife here shows that the choice from --weapons
        // was written.
        using var saved = JsonDocument.Parse(File.ReadAllBytes(Prefs));
        Assert.Equal("AwU=|Knife", saved.RootElement.GetProperty("PlayerWeapons").GetString());
    }

    [Fact]
    public void A_second_copy_on_a_folder_in_use_says_so_and_exits_with_1_leaving_the_store_alone()
    {
        File.WriteAllText(Prefs, """{ "LevelNumber": 3 }""");
        // The test process holds the lock itself, so both runs below find the folder in use
        // without a second game having to be started and timed.
        using (var held = DataFolderLock.TryTake(_folder))
        {
            Assert.NotNull(held);
            foreach (var args in new[] { new[] { "--headless", "--frames", "1" }, new[] { "--headless", "--simulate", "1" } })
            {
                // --weapons would change the stored weapons if the game got that far, so the
                // unchanged text below proves that it stopped earlier.
                var (exit, output) = GameProcess.Run(args.Concat(new[] { "--data-dir", _folder, "--weapons", "Knife" }).ToArray());

                Assert.True(1 == exit, output);
                Assert.Contains("in use", output);
                Assert.Equal("""{ "LevelNumber": 3 }""", File.ReadAllText(Prefs));
            }
        }
    }

    [SkippableFact]
    public void A_copy_that_was_killed_leaves_the_folder_free()
    {
        Skip.If(OperatingSystem.IsWindows(), "Signals are sent with kill(2).");
        using (var game = StartLongRun())
        {
            // Signal 9 cannot be caught, so the game has no chance to release its lock; the folder
            // must come free through the process ending.
            game.Signal(9);
            // Waits so that the next run cannot meet the dying process. The exit code is ignored,
            // as a killed process does not report 0.
            game.WaitForExit();
        }

        var (exit, output) = GameProcess.Run("--headless", "--frames", "1", "--data-dir", _folder);

        Assert.True(0 == exit, output);
    }

    [SkippableFact]
    public void Without_a_home_folder_the_game_says_so_and_makes_no_folder_where_it_was_started()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "HOME and XDG_DATA_HOME choose the folder on Linux.");
        using var game = new GameProcess(new[] { "--headless", "--frames", "1" }, env =>
        {
            env["HOME"] = Path.Combine(_folder, "no-such-home");
            env.Remove("XDG_DATA_HOME");
        }, workingDirectory: _folder);

        Assert.True(1 == game.WaitForExit(), game.Output);
        Assert.Contains("--data-dir", game.Output);
        // The folder is both the working directory and the parent of the missing home, so its
        // being empty shows that neither place was written to.
        Assert.Empty(Directory.EnumerateFileSystemEntries(_folder));
    }
}

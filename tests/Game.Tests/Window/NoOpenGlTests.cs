using Game.Tests.App;

namespace Game.Tests.Window;

public sealed class NoOpenGlTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("no-gl-test-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    public static TheoryData<string> Displays => new() { "without OpenGL", "unset" };

    [SkippableTheory]
    [MemberData(nameof(Displays))]
    public void Without_a_usable_display_the_game_says_so_in_one_line_and_in_its_log_and_exits_with_1(string display)
    {
        using var x = display == "unset" ? null : VirtualDisplay.Open(withOpenGl: false);
        Skip.If(x is { Name: null }, $"The test needs Xvfb: {x?.Unavailable}.");
        using var game = new GameProcess(new[] { "--frames", "5", "--mute", "--data-dir", _folder }, env => env["DISPLAY"] = x?.Name);

        int exit = game.WaitForExit();

        Assert.True(1 == exit, $"{display}: exit {exit}:\n{game.Output}");
        var said = game.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(said, l => l.Contains("Cannot open a window"));
        Assert.DoesNotContain(said, l => l.Contains("GLFW"));
        Assert.Contains("Cannot open a window", File.ReadAllText(Path.Combine(_folder, "game.log")));
    }
}

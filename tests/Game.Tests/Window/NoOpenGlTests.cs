/*
 * Starts the windowed game where no usable OpenGL display exists and checks that it exits with 1
 * and one clear message, both in its output and in game.log. VirtualDisplay supplies the display
 * for two of the cases; the third runs with none.
 */
using Game.Tests.App;

namespace Game.Tests.Window;

public sealed class NoOpenGlTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("no-gl-test-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // The last case passes the display's own check, and the window library then fails inside the window's opening.
    public static TheoryData<string> Displays => new() { "without OpenGL", "unset", "with too old an OpenGL" };

    [SkippableTheory]
    [MemberData(nameof(Displays))]
    public void Without_a_usable_display_the_game_says_so_in_one_line_and_in_its_log_and_exits_with_1(string display)
    {
        bool oldGl = display == "with too old an OpenGL";
        using var x = display == "unset" ? null : VirtualDisplay.Open(withOpenGl: oldGl);
        // The pattern matches an opened display without a name, not a null x, so the "unset" case
        // still runs.
        Skip.If(x is { Name: null }, $"The test needs Xvfb: {x?.Unavailable}.");
        using var game = new GameProcess(new[] { "--frames", "5", "--mute", "--data-dir", _folder }, env =>
        {
            env["DISPLAY"] = x?.Name;
            // Makes Mesa report OpenGL 2.1 although the display itself offers GLX.
            if (oldGl) env["MESA_GL_VERSION_OVERRIDE"] = "2.1";
        });

        int exit = game.WaitForExit();

        Assert.True(1 == exit, $"{display}: exit {exit}:\n{game.Output}");
        var said = game.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(said, l => l.Contains("Cannot open a window"));
        // Only the old OpenGL gets as far as the window library, so only there is a retry
        // expected, exactly once; the other cases must fail before GLFW has anything to report.
        if (oldGl) Assert.Single(said, l => l.Contains("trying once more"));
        else Assert.DoesNotContain(said, l => l.Contains("GLFW"));
        Assert.Contains("Cannot open a window", File.ReadAllText(Path.Combine(_folder, "game.log")));
    }
}

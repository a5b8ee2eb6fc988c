using System.Diagnostics;
using System.Text;

namespace Game.Tests.App;

/// <summary>The built game started as a process of its own, with its output gathered; killed if a test leaves it running.</summary>
internal sealed class GameProcess : IDisposable
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);

    private readonly Process _process;
    private readonly StringBuilder _output = new();

    public GameProcess(IEnumerable<string> args, Action<IDictionary<string, string?>>? environment = null, string? workingDirectory = null)
    {
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(DefaultSignals.Available ? DefaultSignals.Env : dotnet)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = workingDirectory ?? "",
        };
        // A test run started with signals ignored (nohup, a background job) would pass that on to the game, which
        // keeps what it was given: the game is started as from a terminal, with the quit signals' default handling.
        if (DefaultSignals.Available)
        {
            start.ArgumentList.Add(DefaultSignals.Option);
            start.ArgumentList.Add(dotnet);
        }
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "StickBattle.dll"));
        foreach (var a in args) start.ArgumentList.Add(a);
        environment?.Invoke(start.Environment);
        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, e) => { lock (_output) _output.AppendLine(e.Data); };
        _process.ErrorDataReceived += (_, e) => { lock (_output) _output.AppendLine(e.Data); };
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public int Id => _process.Id;

    public string Output
    {
        get { lock (_output) return _output.ToString(); }
    }

    /// <summary>Runs the game to its end and gives its exit code and output; fails the test if it does not end in time.</summary>
    public static (int exit, string output) Run(params string[] args)
    {
        using var game = new GameProcess(args);
        return (game.WaitForExit(), game.Output);
    }

    public int WaitForExit()
    {
        if (!_process.WaitForExit(Timeout))
            Assert.Fail($"The game did not end within {Timeout.TotalSeconds} s:\n{Output}");
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Signal(int signal)
    {
        using var kill = Process.Start("kill", $"-{signal} {_process.Id}");
        kill.WaitForExit();
        Assert.Equal(0, kill.ExitCode);
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }
}

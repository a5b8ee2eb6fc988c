using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using Platform;

namespace App;

/// <summary>
/// What the game does when the window library fails to start inside the window's opening, where raylib cannot hand
/// control back: a busy display that refused once is tried again in a fresh copy of the game after a short pause, and
/// a second failure ends the game with one clear line instead of a crash. Quit signals to this process reach the copy,
/// and the copy quits when this process ends, however it ends.
/// </summary>
public static class WindowRetry
{
    /// <summary>Marks the fresh copy, so that it does not try again itself.</summary>
    public const string RetryVariable = "STICKBATTLE_WINDOW_RETRY";

    /// <summary>
    /// Makes the first window fail as a busy display does, before it opens, so that tests can drive the retry; the
    /// copy opens its window as usual.
    /// </summary>
    public const string FailFirstVariable = "STICKBATTLE_FAIL_FIRST_WINDOW";

    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(500);

    /// <summary>Whether this process is the fresh copy.</summary>
    public static bool IsCopy => Environment.GetEnvironmentVariable(RetryVariable) != null;

    /// <summary>Whether a test asked for the first window to fail.</summary>
    public static bool FirstFailureAsked => !IsCopy && Environment.GetEnvironmentVariable(FailFirstVariable) != null;

    /// <summary>In the copy: quits when the game that started it ends (its standard input is a pipe from that game).</summary>
    public static void FollowStarter(QuitSignals signals)
    {
        if (IsCopy) signals.QuitWhenClosed(Console.OpenStandardInput());
    }

    /// <param name="release">Frees the data folder's lock and log for the fresh copy.</param>
    [DoesNotReturn]
    public static void Fail(string why, Logger log, QuitSignals signals, Action release)
    {
        if (!IsCopy && Environment.ProcessPath is { } exe)
        {
            log.Warning($"The window did not open ({why}); trying once more.");
            release();
            Thread.Sleep(Pause);
            // Asked to quit before there was anything to play: nothing is left to save.
            if (signals.Received) Environment.Exit(0);
            Environment.Exit(RunAgain(exe, signals));
        }
        log.Error($"Cannot open a window: the window library failed to start ({why}).");
        log.Dispose();
        Environment.Exit(1);
    }

    private static int RunAgain(string exe, QuitSignals signals)
    {
        var start = new ProcessStartInfo(exe) { UseShellExecute = false, RedirectStandardInput = true };
        string[] args = Environment.GetCommandLineArgs();
        // Started as "dotnet StickBattle.dll", the first argument is the game itself; under its own launcher it is not passed.
        bool underDotnet = Path.GetFileNameWithoutExtension(exe) == "dotnet";
        foreach (string arg in args.Skip(underDotnet ? 0 : 1)) start.ArgumentList.Add(arg);
        start.Environment[RetryVariable] = "1";
        using var copy = Process.Start(start) ?? throw new InvalidOperationException("the game could not be started again");
        signals.ForwardTo(copy);
        copy.WaitForExit();
        return copy.ExitCode;
    }
}

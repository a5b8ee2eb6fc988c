using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using Platform;

namespace App;

/// <summary>
/// What the game does when the window library fails to start inside the window's opening, where raylib cannot hand
/// control back: a busy display that refused once is tried again in a fresh copy of the game after a short pause, and
/// a second failure ends the game with one clear line instead of a crash.
/// </summary>
public static class WindowRetry
{
    /// <summary>Marks the fresh copy, so that it does not try again itself.</summary>
    public const string RetryVariable = "STICKBATTLE_WINDOW_RETRY";

    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(500);

    /// <param name="release">Frees the data folder's lock and log for the fresh copy.</param>
    [DoesNotReturn]
    public static void Fail(string why, Logger log, Action release)
    {
        if (Environment.GetEnvironmentVariable(RetryVariable) == null && Environment.ProcessPath is { } exe)
        {
            log.Warning($"The window did not open ({why}); trying once more.");
            release();
            Thread.Sleep(Pause);
            Environment.Exit(RunAgain(exe));
        }
        log.Error($"Cannot open a window: the window library failed to start ({why}).");
        log.Dispose();
        Environment.Exit(1);
    }

    private static int RunAgain(string exe)
    {
        var start = new ProcessStartInfo(exe) { UseShellExecute = false };
        string[] args = Environment.GetCommandLineArgs();
        // Started as "dotnet StickBattle.dll", the first argument is the game itself; under its own launcher it is not passed.
        bool underDotnet = Path.GetFileNameWithoutExtension(exe) == "dotnet";
        foreach (string arg in args.Skip(underDotnet ? 0 : 1)) start.ArgumentList.Add(arg);
        start.Environment[RetryVariable] = "1";
        using var copy = Process.Start(start) ?? throw new InvalidOperationException("the game could not be started again");
        copy.WaitForExit();
        return copy.ExitCode;
    }
}

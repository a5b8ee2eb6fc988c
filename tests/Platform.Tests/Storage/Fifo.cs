using System.Diagnostics;

namespace Platform.Tests.Storage;

/// <summary>Named pipes for tests of files that are not regular files, and a fail-safe for a call that would block on one.</summary>
internal static class Fifo
{
    // Far beyond what a busy machine needs for a call that does not block; only a call that waits for the pipe's other end reaches it.
    private static readonly TimeSpan FailSafe = TimeSpan.FromSeconds(60);

    public static void Make(string path)
    {
        using var mkfifo = Process.Start("mkfifo", path);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    /// <summary>Runs <paramref name="action"/> and fails the test if it blocks, instead of hanging the run.</summary>
    public static void WithinFailSafe(Action action)
    {
        var call = Task.Run(action);
        if (!call.Wait(FailSafe)) Assert.Fail("The call blocked on the FIFO.");
    }
}

using System.Diagnostics;

namespace Game.Tests.App;

/// <summary>GNU env's option that starts a program with the given signals back at their default handling.</summary>
internal static class DefaultSignals
{
    public const string Env = "/usr/bin/env", Option = "--default-signal=HUP,INT,TERM";

    private static readonly Lazy<bool> Works = new(() =>
    {
        if (OperatingSystem.IsWindows() || !File.Exists(Env)) return false;
        try
        {
            using var probe = Process.Start(new ProcessStartInfo(Env, [Option, "true"]) { RedirectStandardError = true, UseShellExecute = false })!;
            probe.StandardError.ReadToEnd();
            probe.WaitForExit();
            return probe.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    });

    /// <summary>Whether this system's env has the option (GNU coreutils 8.31 and later).</summary>
    public static bool Available => Works.Value;
}

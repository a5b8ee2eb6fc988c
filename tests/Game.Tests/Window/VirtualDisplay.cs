using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Game.Tests.Window;

/// <summary>
/// An X display for a window test: the one in DISPLAY if set, else an Xvfb started on a free display number
/// and stopped again on dispose. <see cref="Unavailable"/> says why there is none.
/// </summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const int FirstNumber = 90, LastNumber = 159;
    private const int SigTerm = 15;
    private static readonly TimeSpan ReadyTimeout = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan StopTimeout = TimeSpan.FromSeconds(5);

    private Process? _xvfb;

    private VirtualDisplay(string? name, string? unavailable, Process? xvfb = null)
    {
        Name = name;
        Unavailable = unavailable;
        _xvfb = xvfb;
    }

    /// <summary>The DISPLAY value to run a window under, or null.</summary>
    public string? Name { get; }

    /// <summary>Why no display could be had, or null when there is one.</summary>
    public string? Unavailable { get; }

    /// <param name="withOpenGl">False for a fresh Xvfb without the GLX extension, as on a display with no OpenGL.</param>
    public static VirtualDisplay Open(bool withOpenGl = true)
    {
        string? existing = Environment.GetEnvironmentVariable("DISPLAY");
        if (withOpenGl && !string.IsNullOrEmpty(existing)) return new VirtualDisplay(existing, null);
        if (!OperatingSystem.IsLinux()) return new VirtualDisplay(null, "no DISPLAY is set and Xvfb is only looked for on Linux");
        string? xvfb = FindOnPath("Xvfb");
        if (xvfb == null) return new VirtualDisplay(null, "no DISPLAY is set and no Xvfb is on the PATH (apt-get install xvfb)");

        var failures = new List<string>();
        for (int n = FirstNumber; n <= LastNumber; n++)
        {
            if (IsTaken(n) || HasAbstractSocket(n)) continue;
            // Another run may take the same number at the same moment; Xvfb then exits and the next number is tried.
            if (Start(xvfb, n, withOpenGl, out string? why) is { } p) return new VirtualDisplay($":{n}", null, p);
            failures.Add($":{n} {why}");
        }
        return new VirtualDisplay(null, $"Xvfb could not be started on any display from :{FirstNumber} to :{LastNumber} ({string.Join("; ", failures.Take(3))})");
    }

    /// <summary>Whether a live X server holds display <paramref name="n"/>; a lock left by a server that is gone counts as free (the server replaces it).</summary>
    public static bool IsTaken(int n)
    {
        string lockFile = $"/tmp/.X{n}-lock";
        string text;
        try
        {
            text = File.ReadAllText(lockFile);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return true;
        }
        return !int.TryParse(text.Trim(), out int pid) || Directory.Exists($"/proc/{pid}");
    }

    // An X server in another container that shares this network (not this /tmp) listens on the abstract socket of
    // its number: clients would reach that server first, so its number is not free here either.
    private static bool HasAbstractSocket(int n)
    {
        try
        {
            string name = $"@/tmp/.X11-unix/X{n}";
            return File.ReadLines("/proc/net/unix").Any(line => line.EndsWith(name, StringComparison.Ordinal));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // Xvfb writes the display number to the given descriptor (here its standard output) once it accepts clients,
    // which is the one sure sign of readiness: its socket file appears before that.
    private static Process? Start(string xvfb, int n, bool withOpenGl, out string? why)
    {
        var p = Process.Start(new ProcessStartInfo(xvfb, $":{n} -displayfd 1 -screen 0 1280x1024x24 -nolisten tcp" + (withOpenGl ? "" : " -extension GLX"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        })!;
        p.ErrorDataReceived += (_, _) => { };
        p.BeginErrorReadLine();
        var line = p.StandardOutput.ReadLineAsync();
        if (line.Wait(ReadyTimeout) && line.Result?.Trim() == n.ToString(System.Globalization.CultureInfo.InvariantCulture))
        {
            why = null;
            return p;
        }
        why = p.HasExited ? $"exited with {p.ExitCode}" : $"reported no display within {ReadyTimeout.TotalSeconds} s";
        Stop(p);
        return null;
    }

    private static string? FindOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(dir => Path.Combine(dir, program))
            .FirstOrDefault(File.Exists);

    // SIGTERM lets Xvfb remove its lock and socket; a kill would leave them behind for every later run to step over.
    private static void Stop(Process p)
    {
        try
        {
            if (!p.HasExited)
            {
                Terminate(p.Id, SigTerm);
                if (!p.WaitForExit(StopTimeout)) p.Kill(entireProcessTree: true);
            }
            p.WaitForExit(StopTimeout);
        }
        catch (InvalidOperationException)
        {
            // Already gone.
        }
        p.Dispose();
    }

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int Terminate(int pid, int signal);

    public void Dispose()
    {
        if (_xvfb != null) Stop(_xvfb);
        _xvfb = null;
    }
}

using System.Diagnostics;

namespace Game.Tests.Window;

/// <summary>
/// An X display for a window test: the one in DISPLAY if set, else an Xvfb started on a free display number
/// and stopped again on dispose. <see cref="Unavailable"/> says why there is none.
/// </summary>
internal sealed class VirtualDisplay : IDisposable
{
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

        for (int n = 90; n < 160; n++)
        {
            if (File.Exists($"/tmp/.X{n}-lock") || File.Exists($"/tmp/.X11-unix/X{n}")) continue;
            var p = Process.Start(new ProcessStartInfo(xvfb, $":{n} -screen 0 1280x1024x24 -nolisten tcp" + (withOpenGl ? "" : " -extension GLX"))
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            })!;
            p.OutputDataReceived += (_, _) => { };
            p.ErrorDataReceived += (_, _) => { };
            p.BeginOutputReadLine();
            p.BeginErrorReadLine();
            // Another run may take the same number at the same moment; Xvfb then exits and the next number is tried.
            var until = DateTime.UtcNow.AddSeconds(10);
            while (!p.HasExited && !File.Exists($"/tmp/.X11-unix/X{n}") && DateTime.UtcNow < until) Thread.Sleep(50);
            if (!p.HasExited && File.Exists($"/tmp/.X11-unix/X{n}")) return new VirtualDisplay($":{n}", null, p);
            Stop(p);
        }
        return new VirtualDisplay(null, "Xvfb could not be started on any display from :90 to :159");
    }

    private static string? FindOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(dir => Path.Combine(dir, program))
            .FirstOrDefault(File.Exists);

    private static void Stop(Process p)
    {
        try
        {
            if (!p.HasExited) p.Kill(entireProcessTree: true);
            p.WaitForExit(5000);
        }
        catch (InvalidOperationException)
        {
            // Already gone.
        }
        p.Dispose();
    }

    public void Dispose()
    {
        if (_xvfb != null) Stop(_xvfb);
        _xvfb = null;
    }
}

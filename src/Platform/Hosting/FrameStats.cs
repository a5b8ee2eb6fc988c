using System.Diagnostics;

namespace Platform;

/// <summary>Start-up time, frame count, frame rate, CPU time per frame and peak memory of a run, printed by --stats.</summary>
public sealed class FrameStats
{
    private readonly List<double> _frameCpuMs = new();
    private readonly Stopwatch _run = new();
    private readonly Stopwatch _frame = new();

    /// <summary>Milliseconds from process start to the first frame shown.</summary>
    public double StartupMs { get; private set; } = -1;

    /// <summary>Frames ended so far.</summary>
    public int Frames => _frameCpuMs.Count;

    /// <summary>
    /// Starts timing a frame's CPU work; the first call starts the run's clock for <see cref="Fps"/>.
    /// </summary>
    public void BeginFrame()
    {
        if (!_run.IsRunning) _run.Start();
        _frame.Restart();
    }

    /// <summary>Ends the CPU part of a frame (before waiting for vsync).</summary>
    public void EndFrame()
    {
        _frameCpuMs.Add(_frame.Elapsed.TotalMilliseconds);
        if (StartupMs < 0) StartupMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
    }

    /// <summary>CPU milliseconds of the last frame ended.</summary>
    public double LastFrameCpuMs => _frameCpuMs.Count > 0 ? _frameCpuMs[^1] : 0;

    /// <summary>Frames ended per second of the run since its first frame began.</summary>
    public double Fps => _run.Elapsed.TotalSeconds > 0 ? Frames / _run.Elapsed.TotalSeconds : 0;

    /// <summary>
    /// The CPU time per frame, in milliseconds, that <paramref name="p"/> per cent of the frames stayed at or below (0
    /// before any frame).
    /// </summary>
    public double Percentile(double p)
    {
        if (_frameCpuMs.Count == 0) return 0;
        var sorted = _frameCpuMs.ToArray();
        Array.Sort(sorted);
        int i = (int)Math.Ceiling(p / 100.0 * sorted.Length) - 1;
        return sorted[Math.Clamp(i, 0, sorted.Length - 1)];
    }

    /// <summary>The figures as "key: value" lines.</summary>
    public string Report()
    {
        using var proc = Process.GetCurrentProcess();
        proc.Refresh();
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        return string.Join('\n',
            string.Format(inv, "startup_ms: {0:0}", Math.Max(0, StartupMs)),
            string.Format(inv, "frames: {0}", Frames),
            string.Format(inv, "fps: {0:0.0}", Fps),
            string.Format(inv, "frame_cpu_p50_ms: {0:0.00}", Percentile(50)),
            string.Format(inv, "frame_cpu_p99_ms: {0:0.00}", Percentile(99)),
            string.Format(inv, "peak_rss_mb: {0:0.0}", proc.PeakWorkingSet64 / (1024.0 * 1024.0)));
    }
}

using System.Diagnostics;

namespace Platform;

/// <summary>Start-up time, frame count, frame rate, CPU time per frame and peak memory of a run, printed by --stats.</summary>
/// <remarks>
/// The frame times are counted in a histogram of fixed size rather than kept one by one: a simulation of thousands of
/// battles runs millions of frames, and a list of them grew by a hundred megabytes. The histogram is kept small too
/// (120 KB): it lives for the whole run, and one of 800 KB was a good part of the window's live heap.
/// </remarks>
public sealed class FrameStats
{
    // Microseconds up to 20 ms, then steps of 10 ms up to 100 s; longer frames count in the last bucket.
    private const int FineBuckets = 20_000, CoarseBuckets = 9_998, CoarseStepMs = 10;
    private readonly int[] _histogram = new int[FineBuckets + CoarseBuckets];
    private readonly Stopwatch _run = new();
    private readonly Stopwatch _frame = new();

    /// <summary>Milliseconds from process start to the first frame shown.</summary>
    public double StartupMs { get; private set; } = -1;

    /// <summary>Frames ended so far.</summary>
    public int Frames { get; private set; }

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
        LastFrameCpuMs = _frame.Elapsed.TotalMilliseconds;
        _histogram[Bucket(LastFrameCpuMs)]++;
        Frames++;
        if (StartupMs < 0) StartupMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
    }

    /// <summary>CPU milliseconds of the last frame ended.</summary>
    public double LastFrameCpuMs { get; private set; }

    /// <summary>Frames ended per second of the run since its first frame began.</summary>
    public double Fps => _run.Elapsed.TotalSeconds > 0 ? Frames / _run.Elapsed.TotalSeconds : 0;

    /// <summary>
    /// The CPU time per frame, in milliseconds, that <paramref name="p"/> per cent of the frames stayed at or below (0
    /// before any frame).
    /// </summary>
    /// <remarks>Exact to the microsecond below 20 ms and to 10 ms above: the bucket's upper edge.</remarks>
    public double Percentile(double p)
    {
        if (Frames == 0) return 0;
        long rank = Math.Clamp((long)Math.Ceiling(p / 100.0 * Frames), 1, Frames);
        long seen = 0;
        int i = 0;
        while ((seen += _histogram[i]) < rank) i++;
        return UpperEdgeMs(i);
    }

    private static int Bucket(double ms) => ms < FineBuckets / 1000.0
        ? (int)(ms * 1000)
        : FineBuckets + Math.Min(CoarseBuckets - 1, (int)(ms - FineBuckets / 1000) / CoarseStepMs);

    private static double UpperEdgeMs(int bucket) => bucket < FineBuckets
        ? (bucket + 1) / 1000.0
        : FineBuckets / 1000 + (bucket - FineBuckets + 1) * CoarseStepMs;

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

using System.Runtime.InteropServices;

namespace App;

/// <summary>
/// glibc's malloc on Linux raises its threshold for handing big blocks back to the system each time such a block is
/// freed, so that the art's scratch bitmaps, drawn and freed on worker threads at the start, end up kept in the
/// workers' heaps for good. Held at glibc's starting values while the window opens, they go back to the system as
/// they are freed (about 2 MB of the peak); once the frames run, a per-frame buffer handed to the system and taken
/// back every frame would cost the frame, so the thresholds are then set as high as glibc itself lets them grow.
/// Elsewhere (and under another C library) nothing changes.
/// </summary>
internal static partial class MallocThresholds
{
    private const int TrimThreshold = -1, MmapThreshold = -3;
    private const int StartBytes = 128 * 1024;
    private const int RunningMmapBytes = 32 * 1024 * 1024, RunningTrimBytes = 2 * RunningMmapBytes;

    public static void HoldForStart() => Set(StartBytes, StartBytes);

    public static void ReleaseForFrames() => Set(RunningMmapBytes, RunningTrimBytes);

    private static void Set(int mmapBytes, int trimBytes)
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = mallopt(MmapThreshold, mmapBytes);
            _ = mallopt(TrimThreshold, trimBytes);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc: its own malloc decides.
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int param, int value);
}

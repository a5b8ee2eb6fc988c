/*
 * Checks that a window placement save that fails halfway does not cost the placement saved before
 * it. A good save comes first, then a link at the temp path sends the next save's bytes to a
 * device that is always full.
 */
using Platform.Raylib;

namespace Platform.Tests.Storage;

public sealed class DurableFileTests : IDisposable
{
    private readonly TempFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    [SkippableFact]
    public void A_window_placement_that_cannot_be_written_on_a_full_disk_leaves_the_kept_one_whole()
    {
        Skip.IfNot(File.Exists("/dev/full") && !OperatingSystem.IsWindows(), "No /dev/full on this system.");
        var log = new Logger { ToStandardError = false, Keep = true };
        string path = _dir.File("window.json");
        var kept = new WindowPlacement(10, 20, 540, 960, false);
        kept.Save(path, log);
        // Every write to /dev/full fails as on a full disk.
        File.CreateSymbolicLink(path + ".tmp", "/dev/full");

        new WindowPlacement(30, 40, 600, 1000, true).Save(path, log);

        // Placements compare by value, so equality here means that all the old fields came back.
        Assert.Equal(kept, WindowPlacement.Load(path, log));
        Assert.Single(log.Entries, e => e.level == LogLevel.Warning && e.message.Contains("could not be kept", StringComparison.Ordinal));
        // The link at window.json.tmp has to be gone too, or the next save would meet it again.
        Assert.Equal(new[] { "window.json" }, _dir.FileNames());
    }
}

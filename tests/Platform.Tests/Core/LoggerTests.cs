/*
 * Checks the logger's file output against real temporary paths, both where the file can be written
 * and where it cannot be opened.
 */
using Platform;

namespace Platform.Tests.Core;

public class LoggerTests
{
    [Fact]
    public void Messages_go_to_the_log_file_with_their_level_and_are_counted()
    {
        // The folder is not created here, so AddFile has to make it; the fresh GUID keeps runs
        // apart.
        string folder = Path.Combine(Path.GetTempPath(), "log-" + Guid.NewGuid().ToString("N"));
        string path = Path.Combine(folder, "game.log");
        try
        {
            // Leaving this block disposes the log, which must happen before the file is read back.
            using (var log = new Logger { ToStandardError = false })
            {
                log.AddFile(path);
                log.Info("hello");
                log.Warning("careful");
                log.Error("broken");
                Assert.Equal((1, 1), (log.WarningCount, log.ErrorCount));
            }
            var lines = File.ReadAllLines(path);
            Assert.Equal(3, lines.Length);
            Assert.EndsWith(" hello", lines[0]);
            Assert.EndsWith(" Warning: careful", lines[1]);
            Assert.EndsWith(" Error: broken", lines[2]);
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void A_log_file_that_cannot_be_opened_is_reported_once_and_logging_goes_on()
    {
        // This path is an existing file, so using it as a folder below makes opening fail.
        string blocker = Path.GetTempFileName();
        try
        {
            using var log = new Logger { ToStandardError = false, Keep = true };
            log.AddFile(Path.Combine(blocker, "game.log"));
            log.Info("still here");
            // The failure shows up as a warning in the log's own entries, which Keep retains.
            Assert.Single(log.Entries, e => e.level == LogLevel.Warning);
            Assert.Equal("still here", log.Entries[^1].message);
        }
        finally
        {
            File.Delete(blocker);
        }
    }
}

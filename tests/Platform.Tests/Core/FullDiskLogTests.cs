/*
 * Checks that a log file which opens but refuses writes costs one line on standard error, while
 * messages are still kept in memory.
 */
namespace Platform.Tests.Core;

public class FullDiskLogTests
{
    [SkippableFact]
    public void A_log_file_on_a_full_disk_is_reported_once_on_standard_error_and_closing_does_not_throw()
    {
        // Every write to /dev/full fails as on a full disk.
        Skip.IfNot(File.Exists("/dev/full"), "No /dev/full on this system.");
        var stderr = new StringWriter();
        // Console.Error is shared by the whole process, so the old writer must go back even when
        // an assertion fails.
        var saved = Console.Error;
        Console.SetError(stderr);
        try
        {
            var log = new Logger { ToStandardError = false, Keep = true };
            log.AddFile("/dev/full");
            log.Info("first");
            log.Warning("second");
            log.Dispose();

            Assert.Equal(new[] { "first", "second" }, log.Entries.Select(e => e.message));
            string reported = stderr.ToString();
            // Two messages and a close follow, yet one line may come out.
            Assert.Single(reported.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.Contains("/dev/full", reported);
        }
        finally
        {
            Console.SetError(saved);
        }
    }
}

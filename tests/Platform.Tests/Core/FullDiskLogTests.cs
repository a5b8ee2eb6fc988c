/*
 * Checks how the logger behaves when its file cannot be written or is not a regular file. The
 * disk-full tests use /dev/full and swap standard error for a StringWriter to count the
 * complaints, putting the real one back in a finally block because it is shared by the whole
 * process. Tests skip themselves on systems that lack what they need.
 */
using Platform.Tests.Storage;

namespace Platform.Tests.Core;

public class FullDiskLogTests
{
    [SkippableFact]
    public void A_log_file_on_a_full_disk_is_reported_once_on_standard_error_and_closing_does_not_throw()
    {
        // Every write to /dev/full fails as on a full disk.
        Skip.IfNot(File.Exists("/dev/full"), "No /dev/full on this system.");
        var stderr = new StringWriter();
        var saved = Console.Error;
        Console.SetError(stderr);
        try
        {
            var log = new Logger { ToStandardError = false, Keep = true };
            log.AddFile("/dev/full");
            log.Info("first");
            log.Warning("second");
            // Closing happens inside the test body, so an exception from a last failed write would
            // fail the test.
            log.Dispose();

            // Messages are kept in memory even though neither reached the file.
            Assert.Equal(new[] { "first", "second" }, log.Entries.Select(e => e.message));
            string reported = stderr.ToString();
            // Two writes fail, but only the first is reported.
            Assert.Single(reported.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.Contains("/dev/full", reported);
        }
        finally
        {
            Console.SetError(saved);
        }
    }

    [SkippableFact]
    public void After_a_failed_write_the_log_file_is_tried_again_and_says_how_many_messages_it_missed()
    {
        Skip.IfNot(File.Exists("/dev/full") && !OperatingSystem.IsWindows(), "No /dev/full on this system.");
        using var dir = new TempFolder();
        string path = dir.File("game.log");
        // The log file's name leads to a full disk, and later to one with room.
        File.CreateSymbolicLink(path, "/dev/full");
        var saved = Console.Error;
        var stderr = new StringWriter();
        Console.SetError(stderr);
        try
        {
            using var log = new Logger { ToStandardError = false };
            log.AddFile(path);
            log.Info("lost one");
            log.Info("lost two");
            // Deletes the link and not the device, then puts an ordinary empty file under the same
            // name. The logger can only reach it by opening the path again.
            File.Delete(path);
            File.WriteAllText(path, "");

            log.Warning("back");
            log.Info("and on");

            string[] lines = File.ReadAllLines(path);
            // Three lines for two messages: the notice about the two lost ones comes first, then
            // the message whose write succeeded, then the next.
            Assert.Equal(3, lines.Length);
            Assert.Contains("2 message(s) before this one are missing", lines[0], StringComparison.Ordinal);
            Assert.EndsWith("Warning: back", lines[1], StringComparison.Ordinal);
            Assert.EndsWith("and on", lines[2], StringComparison.Ordinal);
            // The recovery adds nothing to standard error; the single line is from the first
            // failure.
            Assert.Single(stderr.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        }
        finally
        {
            Console.SetError(saved);
        }
    }

    [SkippableFact]
    public void A_FIFO_or_a_folder_under_the_log_files_name_is_refused_at_once_with_what_it_is()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "FIFOs are made with mkfifo.");
        using var dir = new TempFolder();
        Fifo.Make(dir.File("fifo.log"));
        Directory.CreateDirectory(dir.File("folder.log"));
        var log = new Logger { ToStandardError = false, Keep = true };

        // Opening a FIFO for writing can block until a reader opens the other end, so the logger
        // has to recognise it beforehand; the call runs through WithinFailSafe.
        Fifo.WithinFailSafe(() => log.AddFile(dir.File("fifo.log")));
        log.AddFile(dir.File("folder.log"));

        // Compares only the reason, which is the text after the last colon and space of each
        // warning, since the temporary path differs on each run.
        Assert.Equal(new[] { "it is not a regular file", "it is a folder, not a file" },
            log.Entries.Where(e => e.level == LogLevel.Warning).Select(e => e.message[(e.message.LastIndexOf(": ", StringComparison.Ordinal) + 2)..]));
    }
}

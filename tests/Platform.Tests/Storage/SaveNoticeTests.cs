/*
 * Follows a SaveNotice while the folder under a preference store is blocked and freed. The notice
 * is polled with the store and a time in seconds, and answers with the text to show or null. The
 * store notices the state of the folder when it is opened and at each Save, so a test changes the
 * folder, saves, and then asks for the text.
 */
namespace Platform.Tests.Storage;

/// <summary>The notice about saving follows the store: said once when saving stops working, and once when it works again.</summary>
public sealed class SaveNoticeTests : IDisposable
{
    private readonly TempFolder _dir = new();
    private readonly Logger _log = new() { ToStandardError = false, Keep = true };

    public void Dispose() => _dir.Dispose();

    // A folder where the temporary file goes stops every write, for root as well.
    private void BlockWrites() => Directory.CreateDirectory(_dir.File("prefs.json.tmp/in-the-way"));

    private void FreeWrites() => Directory.Delete(_dir.File("prefs.json.tmp"), recursive: true);

    [Fact]
    public void A_folder_that_takes_no_files_is_said_from_the_start_once_and_saving_again_is_said_when_a_save_works()
    {
        // Blocking comes before the store is opened, so the problem is known without any save.
        BlockWrites();
        var store = new JsonFilePreferenceStore(_dir.Path, _log);
        var notice = new SaveNotice();

        string? first = notice.Text(store, 0);
        Assert.StartsWith(SaveNotice.Problem, first, StringComparison.Ordinal);
        // The player's text must not show the folder's path.
        Assert.DoesNotContain(_dir.Path, first, StringComparison.Ordinal);
        Assert.Equal(first, notice.Text(store, SaveNotice.ProblemSeconds - 0.1));
        // The end time is exclusive: shown just before ProblemSeconds, gone at exactly that time.
        Assert.Null(notice.Text(store, SaveNotice.ProblemSeconds));

        // Another failed save is not said again.
        store.SetInt("LevelNumber", 2);
        store.Save();
        Assert.Null(notice.Text(store, 20));

        FreeWrites();
        // The change from the failed save is still pending, so this call writes it; the fresh
        // store below reads 2.
        store.Save();
        Assert.Equal(SaveNotice.SavedAgain, notice.Text(store, 30));
        Assert.Null(notice.Text(store, 30 + SaveNotice.SavedAgainSeconds));
        Assert.Equal(2, new JsonFilePreferenceStore(_dir.Path, _log).GetInt("LevelNumber"));
        // The failed Save logs this error; finding the folder blocked at opening adds none.
        Assert.Single(_log.Entries, e => e.level == LogLevel.Error);
    }

    [Fact]
    public void A_save_that_fails_later_is_said_then()
    {
        var store = new JsonFilePreferenceStore(_dir.Path, _log);
        var notice = new SaveNotice();
        Assert.Null(notice.Text(store, 0));

        BlockWrites();
        store.SetInt("LevelNumber", 3);
        store.Save();

        Assert.StartsWith(SaveNotice.Problem, notice.Text(store, 1), StringComparison.Ordinal);
    }

    [Fact]
    public void A_folder_that_takes_files_again_is_said_at_the_next_save_even_with_nothing_to_write()
    {
        BlockWrites();
        var store = new JsonFilePreferenceStore(_dir.Path, _log);
        var notice = new SaveNotice();
        Assert.NotNull(notice.Text(store, 0));

        FreeWrites();
        store.Save();

        Assert.Equal(SaveNotice.SavedAgain, notice.Text(store, 1));
        // Save tried the folder without leaving a main file or a temp file.
        Assert.Empty(_dir.FileNames());
    }
}

/*
 * Checks that the JSON preference store loses no player data when its files are damaged,
 * unreadable or cannot be written. Each test puts files in a temp folder, opens a store over them,
 * and looks at the values, the file names, the bytes and the log. Damaged files are renamed with a
 * time stamp and the backup or the defaults are used, while files that cannot be read stay
 * untouched and block saving. A second Open() on the same folder shows what really reached the
 * disk.
 */
using System.Text;

namespace Platform.Tests.Storage;

public sealed class DamagedPreferenceFilesTests : IDisposable
{
    /// <summary>
    /// A fixed clock, so the name of a file set aside is known beforehand; Stamp is this same
    /// moment written as digits, and the two must change together.
    /// </summary>
    private static readonly DateTime Noon = new(2024, 5, 6, 12, 30, 45, DateTimeKind.Utc);
    private const string Stamp = "20240506123045";
    private const string Good = """{ "LevelNumber": 4, "PlayerWeapons": "AwQE|BombKick" }""";

    private readonly TempFolder _dir = new();
    private readonly Logger _log = new() { ToStandardError = false, Keep = true };
    /// <summary>
    /// The store's file access, through which a test can make chosen names unreadable or let the
    /// flush of a save fail.
    /// </summary>
    private readonly FailingFiles _files = new();

    public void Dispose() => _dir.Dispose();

    private JsonFilePreferenceStore Open() => new(_dir.Path, _log, () => Noon, _files);

    private IEnumerable<string> Messages(LogLevel level) => _log.Entries.Where(e => e.level == level).Select(e => e.message);

    private static byte[] Utf8(string s) => Encoding.UTF8.GetBytes(s);

    private static byte[] Join(params byte[][] parts) => parts.SelectMany(p => p).ToArray();

    /// <summary>
    /// Each row is the raw content of a file, in bytes because several cannot be written as a valid
    /// string. 0xFF never occurs in UTF-8, and 0xC3 needs a following byte that the quote is not.
    /// In the escape row the file holds the backslash sequence itself: half of a surrogate pair,
    /// which stands for no character.
    /// </summary>
    public static TheoryData<string, byte[]> Damaged => new()
    {
        { "invalid UTF-8 in a value", Join(Utf8("""{ "LevelNumber": 4, "PlayerWeapons": "Aw"""), [0xFF, 0xC3], Utf8("\" }")) },
        { "invalid UTF-8 in a key", Join(Utf8("{ \"Level"), [0xC0, 0xAF], Utf8("\": 4 }")) },
        { "an escape that does not decode", Utf8("""{ "LevelNumber": 4, "SoundState": "\uD800" }""") },
        { "UTF-16", Encoding.Unicode.GetPreamble().Concat(Encoding.Unicode.GetBytes(Good)).ToArray() },
        { "too deep a nesting", Utf8("{ \"a\": " + new string('[', 2000) + new string(']', 2000) + " }") },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_main_file_is_set_aside_byte_for_byte_and_the_backup_loaded(string what, byte[] damaged)
    {
        File.WriteAllBytes(_dir.File("prefs.json"), damaged);
        File.WriteAllText(_dir.File("prefs.json.bak"), Good);

        var store = Open();

        // The damaged file cannot supply this 4; it comes from the backup.
        Assert.True(4 == store.GetInt("LevelNumber"), what);
        Assert.Equal(damaged, File.ReadAllBytes(_dir.File($"prefs.json.corrupt-{Stamp}")));
        store.Save();
        // The save writes a new main file and leaves both the backup and the file set aside in
        // place.
        Assert.Equal(new[] { "prefs.json", "prefs.json.bak", $"prefs.json.corrupt-{Stamp}" }, _dir.FileNames());
        Assert.Equal("AwQE|BombKick", Open().GetString("PlayerWeapons"));
        Assert.Empty(Messages(LogLevel.Error));
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_backup_without_a_main_file_is_set_aside_and_the_defaults_used(string what, byte[] damaged)
    {
        File.WriteAllBytes(_dir.File("prefs.json.bak"), damaged);

        var store = Open();

        Assert.False(store.HasKey("LevelNumber"), what);
        Assert.Equal(damaged, File.ReadAllBytes(_dir.File($"prefs.json.bak.corrupt-{Stamp}")));
        store.SetInt("LevelNumber", 2);
        store.Save();
        // No backup appears, since there was no main file to make one from.
        Assert.Equal(new[] { "prefs.json", $"prefs.json.bak.corrupt-{Stamp}" }, _dir.FileNames());
        Assert.Equal(2, Open().GetInt("LevelNumber"));
        Assert.Equal(damaged, File.ReadAllBytes(_dir.File($"prefs.json.bak.corrupt-{Stamp}")));
    }

    [Theory]
    [InlineData("prefs.json")]
    [InlineData("prefs.json.bak")]
    public void A_file_that_starts_with_a_UTF8_byte_order_mark_loads(string name)
    {
        File.WriteAllBytes(_dir.File(name), Join(Encoding.UTF8.GetPreamble(), Utf8(Good)));

        var store = Open();

        Assert.Equal(4, store.GetInt("LevelNumber"));
        // The name is unchanged, so the mark was not taken for damage.
        Assert.Equal(new[] { name }, _dir.FileNames());
    }

    [Theory]
    [InlineData("prefs.json", false)]
    [InlineData("prefs.json.bak", true)]
    public void A_file_that_cannot_be_read_is_left_alone_and_never_saved_over(string unreadable, bool mainMissing)
    {
        // In the first row a good backup lies beside the unreadable main file and is still not
        // loaded, as the missing "PlayerWeapons" below shows. In the second the main file is left
        // out, so that the store has to turn to the backup.
        if (!mainMissing) File.WriteAllText(_dir.File("prefs.json"), Good);
        File.WriteAllText(_dir.File("prefs.json.bak"), Good);
        // Names and bytes are taken before the store opens, to show afterwards that neither
        // opening nor saving changed anything.
        var before = _dir.FileNames().ToDictionary(n => n, n => File.ReadAllBytes(_dir.File(n)));
        _files.Unreadable.Add(unreadable);

        var store = Open();
        store.SetInt("LevelNumber", 9);
        store.Save();

        Assert.False(store.HasKey("PlayerWeapons"));
        // The new value still holds in memory for this session, although it could not be saved.
        Assert.Equal(9, store.GetInt("LevelNumber"));
        Assert.Equal(before.Keys.Order(StringComparer.Ordinal), _dir.FileNames());
        Assert.All(before, f => Assert.Equal(f.Value, File.ReadAllBytes(_dir.File(f.Key))));
        Assert.Contains(Messages(LogLevel.Warning), m => m.Contains(unreadable) && m.Contains("Input/output error"));
        Assert.Single(Messages(LogLevel.Error), m => m.Contains("not saved"));
    }

    [Fact]
    public void A_flush_that_fails_is_a_failed_save_and_the_good_file_stays()
    {
        File.WriteAllText(_dir.File("prefs.json"), Good);
        var store = Open();
        // Set after opening, so that loading works and only the save meets the failure.
        _files.FlushFails = true;

        store.SetInt("LevelNumber", 5);
        store.Save();

        Assert.Equal(Good, File.ReadAllText(_dir.File("prefs.json")));
        // No half-written file is left beside the good one either.
        Assert.Equal(new[] { "prefs.json" }, _dir.FileNames());
        Assert.Single(Messages(LogLevel.Error), m => m.Contains("not saved") && m.Contains("No space left"));

        // The change is still waiting: the next save that works writes it.
        _files.FlushFails = false;
        store.Save();
        Assert.Equal(5, Open().GetInt("LevelNumber"));
    }

    [SkippableTheory]
    [InlineData("prefs.json", "FIFO", "it is not a regular file")]
    [InlineData("prefs.json", "folder", "it is a folder, not a file")]
    [InlineData("prefs.json.bak", "FIFO", "it is not a regular file")]
    public void Something_else_than_a_regular_file_under_a_preference_files_name_is_unreadable_at_once_and_kept(string name, string kind, string said)
    {
        Skip.If(kind == "FIFO" && !OperatingSystem.IsLinux(), "FIFOs are made with mkfifo.");
        if (kind == "FIFO") Fifo.Make(_dir.File(name));
        else Directory.CreateDirectory(_dir.File(name));

        JsonFilePreferenceStore? store = null;
        // Opening a FIFO for reading normally blocks until something opens it for writing, so a
        // store that simply opened it would hang here instead of reporting a problem.
        Fifo.WithinFailSafe(() => store = Open());
        store!.SetInt("LevelNumber", 2);
        store.Save();

        Assert.Contains(Messages(LogLevel.Warning), m => m == $"Cannot read {_dir.File(name)}: {said}");
        Assert.Equal($"{name} cannot be read ({said})", store.SaveProblem);
        // File.Exists is false for a folder and true for a FIFO, so these two lines show that the
        // thing is still there and still of its kind.
        Assert.Equal(kind == "folder", Directory.Exists(_dir.File(name)));
        Assert.Equal(kind == "FIFO", File.Exists(_dir.File(name)));
        Assert.Single(Messages(LogLevel.Error), m => m.Contains("not saved"));
    }
}

/*
 * Checks how a preference store keeps ints and texts in prefs.json, and what it does when that
 * file or its neighbours are damaged, missing or blocked. The tests arrange files in a fresh temp
 * folder, open a store, which reads them in its constructor, then compare the values, the log and
 * the file names left behind. Changes stay in memory until Save, which goes through prefs.json.tmp
 * and turns the former main file into prefs.json.bak. Opening a second store on the same folder
 * shows what reached the disk.
 */
using System.Text.Json;

namespace Platform.Tests.Storage;

public sealed class JsonFilePreferenceStoreTests : IDisposable
{
    private static readonly DateTime Noon = new(2024, 5, 6, 12, 30, 45, DateTimeKind.Utc);
    /// <summary>
    /// Noon written as year, month, day, hour, minute and second without separators; the two must
    /// change together, since the names of files set aside are built from the store's clock.
    /// </summary>
    private const string Stamp = "20240506123045";
    /// <summary>
    /// The values differ from the defaults the tests pass, so reading 4 proves that the backup was
    /// loaded.
    /// </summary>
    private const string GoodBackup = """{ "LevelNumber": 4, "PlayerWeapons": "AwQE|BombKick" }""";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so folder and log start empty
    /// every time.
    /// </summary>
    private readonly TempFolder _dir = new();
    private readonly Logger _log = new() { ToStandardError = false, Keep = true };

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// Each call reads the folder again but shares the log, so messages of all stores opened in a
    /// test add up.
    /// </summary>
    private JsonFilePreferenceStore Open() => new(_dir.Path, _log, () => Noon);

    private IEnumerable<string> Messages(LogLevel level) => _log.Entries.Where(e => e.level == level).Select(e => e.message);

    [Fact]
    public void Ints_and_texts_come_back_after_a_save_and_a_fresh_load()
    {
        // The values are chosen for their edges: the lowest int, quotes and a backslash that JSON
        // must escape, letters beyond ASCII, and an empty text that must still count as a present
        // key.
        var store = Open();
        store.SetInt("LevelNumber", 7);
        store.SetInt("min", int.MinValue);
        store.SetString("PlayerWeapons", "AwQEBQ==|BombKickKnife");
        store.SetString("quote", "a \"b\" \\ é ✓");
        store.SetString("empty", "");
        store.Save();

        var again = Open();
        Assert.Equal(7, again.GetInt("LevelNumber"));
        Assert.Equal(int.MinValue, again.GetInt("min"));
        Assert.Equal("AwQEBQ==|BombKickKnife", again.GetString("PlayerWeapons"));
        Assert.Equal("a \"b\" \\ é ✓", again.GetString("quote"));
        Assert.True(again.HasKey("empty"));
        // A key read as the other type gives the default.
        Assert.Equal(-1, again.GetInt("PlayerWeapons", -1));
        Assert.Equal("none", again.GetString("LevelNumber", "none"));
        Assert.Empty(Messages(LogLevel.Warning));
    }

    [Fact]
    public void The_file_is_one_json_object_of_numbers_and_strings()
    {
        var store = Open();
        store.SetInt("totalXP", 250);
        store.SetString("SoundState", "Off");
        store.Save();

        using var doc = JsonDocument.Parse(File.ReadAllBytes(_dir.File("prefs.json")));
        // Clone detaches the values from the document's pooled memory, so they do not depend on
        // its lifetime.
        var props = doc.RootElement.EnumerateObject().ToDictionary(p => p.Name, p => p.Value.Clone());
        Assert.Equal(JsonValueKind.Number, props["totalXP"].ValueKind);
        Assert.Equal(250, props["totalXP"].GetInt32());
        Assert.Equal(JsonValueKind.String, props["SoundState"].ValueKind);
        Assert.Equal("Off", props["SoundState"].GetString());
        Assert.Equal(2, props.Count);
    }

    [Fact]
    public void A_save_keeps_the_previous_good_file_as_the_backup_and_leaves_no_temp_file()
    {
        var store = Open();
        store.SetInt("LevelNumber", 1);
        store.Save();
        // The first save has no earlier file to keep, so no backup appears yet.
        Assert.Equal(new[] { "prefs.json" }, _dir.FileNames());

        store.SetInt("LevelNumber", 2);
        store.Save();
        // The third save differs from the second in both keys, so the main file and the backup
        // cannot be mistaken for each other below.
        store.DeleteKey("LevelNumber");
        store.SetInt("totalXP", 9);
        store.Save();

        Assert.Equal(new[] { "prefs.json", "prefs.json.bak" }, _dir.FileNames());
        // With prefs.json still in place this store reads the third save, not the backup; it also
        // shows that the clock argument is optional.
        var backup = new JsonFilePreferenceStore(_dir.Path, _log);
        Assert.Equal(9, backup.GetInt("totalXP"));
        File.Delete(_dir.File("prefs.json"));
        // With the main file gone, the backup holds the save before the last one.
        var previous = Open();
        Assert.Equal(2, previous.GetInt("LevelNumber"));
        Assert.False(previous.HasKey("totalXP"));
    }

    public static TheoryData<string> DamagedFiles => new()
    {
        "",
        """{ "LevelNumber": 4, "totalXP": 1""",
        "\u0001\u0002garbage\u00ff",
        "[1, 2, 3]",
        "\"just a text\"",
    };

    /// <summary>
    /// The cases are an empty file, an object cut off before its brace, bytes that are not JSON,
    /// and two valid JSON texts whose root is not an object. All must take the same path as damage.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_main_file_is_set_aside_untouched_and_the_backup_loaded(string damaged)
    {
        File.WriteAllText(_dir.File("prefs.json"), damaged);
        File.WriteAllText(_dir.File("prefs.json.bak"), GoodBackup);

        var store = Open();

        Assert.Equal(4, store.GetInt("LevelNumber"));
        Assert.Equal("AwQE|BombKick", store.GetString("PlayerWeapons"));
        // The main file was renamed, not copied: prefs.json is gone until the next save.
        Assert.Equal(new[] { "prefs.json.bak", $"prefs.json.corrupt-{Stamp}" }, _dir.FileNames());
        Assert.Equal(damaged, File.ReadAllText(_dir.File($"prefs.json.corrupt-{Stamp}")));
        Assert.Contains(Messages(LogLevel.Warning), m => m.Contains($"prefs.json.corrupt-{Stamp}"));

        // The next save puts a main file back even if nothing changed.
        store.Save();
        Assert.Equal(4, Open().GetInt("LevelNumber"));
        // There was no main file to turn into a backup at that save, so the good backup must stay
        // as it was.
        Assert.Equal(GoodBackup, File.ReadAllText(_dir.File("prefs.json.bak")));
    }

    [Fact]
    public void When_both_files_are_unreadable_both_are_set_aside_and_the_defaults_used()
    {
        File.WriteAllText(_dir.File("prefs.json"), "{ \"LevelNumber\": ");
        File.WriteAllText(_dir.File("prefs.json.bak"), "");

        var store = Open();

        Assert.False(store.HasKey("LevelNumber"));
        Assert.Equal(1, store.GetInt("LevelNumber", 1));
        // FileNames sorts by ordinal value, so the name with ".bak" comes before the one with
        // ".corrupt".
        Assert.Equal(new[] { $"prefs.json.bak.corrupt-{Stamp}", $"prefs.json.corrupt-{Stamp}" }, _dir.FileNames());
        Assert.Equal("{ \"LevelNumber\": ", File.ReadAllText(_dir.File($"prefs.json.corrupt-{Stamp}")));
        Assert.Contains(Messages(LogLevel.Warning), m => m.Contains("defaults"));
        // Falling back to the defaults is a warning; an error is what a failed save logs.
        Assert.Empty(Messages(LogLevel.Error));
    }

    [Fact]
    public void A_file_set_aside_earlier_is_never_written_over()
    {
        File.WriteAllText(_dir.File($"prefs.json.corrupt-{Stamp}"), "first");
        File.WriteAllText(_dir.File($"prefs.json.corrupt-{Stamp}-1"), "second");
        File.WriteAllText(_dir.File("prefs.json"), "third");

        // The store is not needed: opening it already moves the damaged file. The stamped name and
        // its "-1" form are taken, so the next free name ends in "-2".
        Open();

        Assert.Equal("first", File.ReadAllText(_dir.File($"prefs.json.corrupt-{Stamp}")));
        Assert.Equal("second", File.ReadAllText(_dir.File($"prefs.json.corrupt-{Stamp}-1")));
        Assert.Equal("third", File.ReadAllText(_dir.File($"prefs.json.corrupt-{Stamp}-2")));
        Assert.False(File.Exists(_dir.File("prefs.json")));
    }

    /// <summary>
    /// Besides the other JSON types, the cases hold numbers that are no int: a fraction, one above
    /// int.MaxValue (2147483647), and one just below int.MinValue (-2147483648).
    /// </summary>
    [Theory]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{ "a": 1 }""")]
    [InlineData("1.5")]
    [InlineData("3000000000")]
    [InlineData("-2147483649")]
    public void A_value_of_another_json_type_is_dropped_alone_with_a_warning_naming_its_key(string json)
    {
        // With two dollar signs single braces are plain text and the doubled ones insert the
        // value, unquoted, so that it keeps its JSON type.
        File.WriteAllText(_dir.File("prefs.json"), $$"""{ "totalXP": 30, "HapticState": {{json}}, "SoundState": "Off" }""");

        var store = Open();

        Assert.False(store.HasKey("HapticState"));
        Assert.Equal(30, store.GetInt("totalXP"));
        Assert.Equal("Off", store.GetString("SoundState"));
        Assert.Single(Messages(LogLevel.Warning), m => m.Contains("\"HapticState\""));
        // One bad value does not make the file damaged, so it is not set aside.
        Assert.Equal(new[] { "prefs.json" }, _dir.FileNames());
    }

    [Fact]
    public void A_save_that_cannot_replace_the_file_is_logged_and_removes_its_temp_file()
    {
        var store = Open();
        store.SetInt("LevelNumber", 3);
        store.Save();
        string before = File.ReadAllText(_dir.File("prefs.json"));
        // A folder in the backup's place makes the final rename fail, even for a user whom file modes do not stop.
        Directory.CreateDirectory(_dir.File("prefs.json.bak/in-the-way"));

        store.SetInt("LevelNumber", 4);
        store.Save();

        Assert.Single(Messages(LogLevel.Error), m => m.Contains("not saved"));
        Assert.Equal(before, File.ReadAllText(_dir.File("prefs.json")));
        // FileNames lists files and not folders, so the blocking folder does not show, while a
        // temp file left behind would.
        Assert.Equal(new[] { "prefs.json" }, _dir.FileNames());
    }

    [Fact]
    public void A_save_whose_temp_file_cannot_be_written_is_logged_and_keeps_the_old_file()
    {
        var store = Open();
        store.SetInt("LevelNumber", 3);
        store.Save();
        string before = File.ReadAllText(_dir.File("prefs.json"));
        // A folder where the temp file goes stops the write for every user, root as well.
        Directory.CreateDirectory(_dir.File("prefs.json.tmp/in-the-way"));

        store.SetInt("LevelNumber", 4);
        store.Save();
        // Nothing was set since the failed save, yet this one must try again: a failure keeps the
        // changes pending, hence two errors below.
        store.Save();

        Assert.Equal(2, Messages(LogLevel.Error).Count(m => m.Contains("not saved")));
        Assert.Equal(before, File.ReadAllText(_dir.File("prefs.json")));
        Assert.Equal(new[] { "prefs.json" }, _dir.FileNames());
        // The value in memory survives the failure, so the game can go on and save later.
        Assert.Equal(4, store.GetInt("LevelNumber"));
    }

    [Fact]
    public void After_the_backup_was_loaded_the_next_save_writes_a_main_file_again()
    {
        File.WriteAllText(_dir.File("prefs.json.bak"), GoodBackup);

        // No key is set here; loading from the backup must by itself count as something to write.
        Open().Save();

        Assert.Equal(4, JsonDocument.Parse(File.ReadAllText(_dir.File("prefs.json"))).RootElement.GetProperty("LevelNumber").GetInt32());
    }

    [Fact]
    public void Deleting_a_key_alone_is_saved()
    {
        var store = Open();
        store.SetInt("LevelNumber", 3);
        store.SetInt("totalXP", 80);
        store.Save();

        var again = Open();
        again.DeleteKey("totalXP");
        again.Save();

        Assert.False(Open().HasKey("totalXP"));
        Assert.Equal(3, Open().GetInt("LevelNumber"));
    }

    /// <summary>
    /// Deleting "absent" changes nothing, and must not make the store forget that LevelNumber is
    /// still waiting to be saved.
    /// </summary>
    [Theory]
    [InlineData("totalXP")]
    [InlineData("absent")]
    public void A_value_set_and_then_a_key_deleted_are_both_saved(string deleted)
    {
        var store = Open();
        store.SetInt("LevelNumber", 3);
        store.SetInt("totalXP", 80);
        store.Save();

        var again = Open();
        again.SetInt("LevelNumber", 4);
        again.DeleteKey(deleted);
        again.Save();

        var read = Open();
        Assert.Equal(4, read.GetInt("LevelNumber"));
        // Deleting "totalXP" expects the key gone; deleting "absent" expects it kept.
        Assert.Equal(deleted != "totalXP", read.HasKey("totalXP"));
    }

    [Fact]
    public void A_save_with_no_changes_rewrites_nothing()
    {
        var store = Open();
        store.SetInt("LevelNumber", 3);
        store.Save();
        var written = File.GetLastWriteTimeUtc(_dir.File("prefs.json"));
        // Moving the time back an hour makes a rewrite show even if it came within the same clock
        // tick.
        File.SetLastWriteTimeUtc(_dir.File("prefs.json"), written.AddHours(-1));

        store.Save();
        // Setting the value a key already has must not count as a change.
        store.SetInt("LevelNumber", 3);
        store.Save();

        // A rewrite would also have turned the old file into the backup.
        Assert.Equal(new[] { "prefs.json" }, _dir.FileNames());
        Assert.Equal(written.AddHours(-1), File.GetLastWriteTimeUtc(_dir.File("prefs.json")));
    }
}

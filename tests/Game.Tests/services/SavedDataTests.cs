/*
 * Checks the saved values of the game: their defaults, their exact keys and types, when they are
 * written to disk, and the text form of the owned weapons. Each test works on a SavedData
 * component and on the in-memory store beneath it, so it can write raw values for the component to
 * read and see exactly what the component wrote. Refused or unreadable weapon data shows up as
 * logged errors, which the tester collects.
 */
using Platform;

namespace Game.Tests.services;

public class SavedDataTests
{
    private readonly MemoryPreferenceStore _store = new();
    private readonly SceneTester _t;
    private readonly SavedData _sd;

    public SavedDataTests()
    {
        SavedData? sd = null;
        // The scene is built while the tester is being constructed, so the component has been
        // assigned by the time the next line reads it.
        _t = new SceneTester(new SceneBuildList().Add("t", _ => sd = new SceneObject("Services").AddComponent<SavedData>()), "t", prefs: _store);
        _sd = sd!;
    }

    private static readonly string[] Keys = { "HighScore", "totalXP", "SavedScene", "LevelNumber", "SoundState", "HapticState", "PlayerWeapons" };

    [Fact]
    public void A_fresh_install_reads_the_defaults_and_writes_nothing()
    {
        Assert.Equal(1, _sd.GetLevelNumber());
        Assert.Equal(0, _sd.GetTotalXP());
        Assert.Equal(0, _sd.GetHighScore());
        Assert.Equal("On", _sd.GetSoundState());
        Assert.Equal("On", _sd.GetHepaticState());
        Assert.Equal("1", _sd.GetSavedScene());
        Assert.Equal(1, _sd.GetSavedSceneByInt());
        Assert.Equal(new[] { "Bomb", "Kick" }, _sd.GetPlayerWeapons());

        // Defaults are supplied on reading only. The keys stay absent, which other code can tell
        // apart from a stored value.
        Assert.All(Keys, k => Assert.False(_store.HasKey(k)));
        Assert.Equal(0, _store.SaveCount);
    }

    /// <summary>
    /// Each row holds a setter, the matching getter, the key and the value. SavedScene appears
    /// twice because the same key can hold either a string or a number.
    /// </summary>
    public static TheoryData<Action<SavedData>, Func<SavedData, object>, string, object> Setters => new()
    {
        { sd => sd.SetHighScore(12), sd => sd.GetHighScore(), "HighScore", 12 },
        { sd => sd.SetTotalXP(340), sd => sd.GetTotalXP(), "totalXP", 340 },
        { sd => sd.SetSavedScene("4"), sd => sd.GetSavedScene(), "SavedScene", "4" },
        { sd => sd.SetSavedSceneByInt(5), sd => sd.GetSavedSceneByInt(), "SavedScene", 5 },
        { sd => sd.SetLevelNumber(6), sd => sd.GetLevelNumber(), "LevelNumber", 6 },
        { sd => sd.SetSoundState("Off"), sd => sd.GetSoundState(), "SoundState", "Off" },
        { sd => sd.SetHepaticState("Off"), sd => sd.GetHepaticState(), "HapticState", "Off" },
    };

    [Theory]
    [MemberData(nameof(Setters))]
    public void Each_value_lives_under_its_exact_key_and_type_and_setters_do_not_save(
        Action<SavedData> set, Func<SavedData, object> get, string key, object value)
    {
        set(_sd);

        // The fallbacks differ from every tested value, so a wrong key or a value stored under the
        // other type fails the comparison.
        object stored = value is int ? _store.GetInt(key, int.MinValue) : _store.GetString(key, "(absent)");
        Assert.Equal(value, stored);
        Assert.Equal(value, get(_sd));
        Assert.Equal(0, _store.SaveCount);
    }

    [Fact]
    public void SaveLevel_on_a_fresh_install_stores_2_and_writes_to_disk()
    {
        // An absent level counts as 1, so the first call stores 2. Unlike the plain setters, this
        // one also saves the store.
        _sd.SaveLevel();

        Assert.Equal(2, _store.GetInt("LevelNumber"));
        Assert.Equal(1, _store.SaveCount);
        _sd.SaveLevel();
        Assert.Equal(3, _sd.GetLevelNumber());
    }

    /// <summary>
    /// A stored list is a Base64 head, a bar and the names run together, with their lengths held in
    /// the head. Only the first bar separates, so a name may contain one, and text beyond the
    /// stated lengths is ignored. A missing bar, a bad head or too little text gives an empty list
    /// and a logged error, not an exception.
    /// </summary>
    public static TheoryData<string, string[], string?> StoredLists => new()
    {
        { "AwQE|BombKick", new[] { "Bomb", "Kick" }, null },
        { "AwQEBQ==|BombKickKnife", new[] { "Bomb", "Kick", "Knife" }, null },
        { "Aw==|", Array.Empty<string>(), null },
        { "AwQE|BombKickLeftOver", new[] { "Bomb", "Kick" }, null },
        { "AwU=|Bo|mb", new[] { "Bo|mb" }, null },
        { "AwQ|BombKick", Array.Empty<string>(), "Corrupt preference file for PlayerWeapons" },
        { "AwQEBombKick", Array.Empty<string>(), "Corrupt preference file for PlayerWeapons" },
        { "", Array.Empty<string>(), "Corrupt preference file for PlayerWeapons" },
        { "AwQE|BombKic", Array.Empty<string>(), "Corrupt preference file for PlayerWeapons" },
        { "A*Q=|BombKick", Array.Empty<string>(), "Corrupt preference file for PlayerWeapons" },
        { "AgQE|BombKick", Array.Empty<string>(), "PlayerWeapons is not a string array" },
    };

    [Theory]
    [MemberData(nameof(StoredLists))]
    public void The_owned_weapons_are_read_from_the_string_array_text(string stored, string[] expected, string? error)
    {
        _store.SetString("PlayerWeapons", stored);

        Assert.Equal(expected, _sd.GetPlayerWeapons());

        Assert.Equal(error == null ? Array.Empty<string>() : new[] { error }, _t.Errors);
        // Reading does not repair or replace a corrupt entry.
        Assert.Equal(stored, _store.GetString("PlayerWeapons"));
    }

    [Fact]
    public void The_first_weapon_gained_on_a_fresh_install_joins_the_two_starting_ones()
    {
        _sd.SetPlayerWeapons("Knife");

        // The two starting weapons exist only as a default while the key is absent, so the first
        // write must include them or they would be lost.
        Assert.Equal("AwQEBQ==|BombKickKnife", _store.GetString("PlayerWeapons"));
        _sd.SetPlayerWeapons("Teddy Bear");
        // Names compare exactly: "knife" is another weapon than "Knife".
        _sd.SetPlayerWeapons("knife");
        Assert.Equal(new[] { "Bomb", "Kick", "Knife", "Teddy Bear", "knife" }, _sd.GetPlayerWeapons());
    }

    [Theory]
    [InlineData(null, "Bomb")]
    [InlineData(null, "Kick")]
    [InlineData("AwQEBQ==|BombKickKnife", "Knife")]
    public void Adding_an_owned_weapon_writes_nothing(string? stored, string weapon)
    {
        if (stored != null) _store.SetString("PlayerWeapons", stored);

        _sd.SetPlayerWeapons(weapon);

        // The starting weapons count as owned even before anything is stored, so adding one must
        // not create the key.
        if (stored == null) Assert.False(_store.HasKey("PlayerWeapons"));
        else Assert.Equal(stored, _store.GetString("PlayerWeapons"));
    }

    [Theory]
    [InlineData(255, true)]
    [InlineData(256, false)]
    public void A_weapon_name_may_be_255_units_long_but_not_256(int length, bool stored)
    {
        string name = new('x', length);

        _sd.SetPlayerWeapons(name);

        if (stored)
        {
            // The head is the byte 3 followed by one length byte for each name: 4, 4 and 255 here.
            // A single byte holds at most 255, which is why a name of 256 is refused.
            Assert.Equal(Convert.ToBase64String(new byte[] { 3, 4, 4, 255 }) + "|BombKick" + name, _store.GetString("PlayerWeapons"));
            Assert.Equal(new[] { "Bomb", "Kick", name }, _sd.GetPlayerWeapons());
            Assert.Empty(_t.Errors);
        }
        else
        {
            Assert.False(_store.HasKey("PlayerWeapons"));
            Assert.Equal(new[] { "Strings cannot be longer than 255 characters when setting PlayerWeapons" }, _t.Errors);
        }
    }

    [Fact]
    public void A_missing_entry_is_refused_and_leaves_the_stored_list_as_it_was()
    {
        // A list is stored first so that a refused write can be told from one that clears or
        // replaces it.
        _store.SetString("PlayerWeapons", "AwQE|BombKick");

        _sd.SetPlayerWeapons(null!);

        Assert.Equal("AwQE|BombKick", _store.GetString("PlayerWeapons"));
        Assert.Equal(new[] { "Can't save null entries in the string array when setting PlayerWeapons" }, _t.Errors);
    }
}

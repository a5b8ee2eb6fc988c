using Platform;

namespace Game.Services;

/// <summary>
/// The game's progress and switches in the preference store: key names, types and defaults. It keeps nothing in
/// memory; only <see cref="SaveData"/> and <see cref="SaveLevel"/> write the store to disk.
/// </summary>
public sealed class SavedData : Component
{
    public const string highScore = "HighScore";
    public const string totalXP = "totalXP";
    public const string savedScene = "SavedScene";
    public const string levelNumber = "LevelNumber";
    public const string audioState = "SoundState";
    public const string hepaticState = "HapticState";
    public const string playerWeapons = "PlayerWeapons";

    private static readonly string[] StartingWeapons = { "Bomb", "Kick" };

    public int GetHighScore() => ReadInt(highScore, 0);
    public void SetHighScore(int val) => Prefs.SetInt(highScore, val);

    public int GetTotalXP() => ReadInt(totalXP, 0);
    public void SetTotalXP(int val) => Prefs.SetInt(totalXP, val);

    public string GetSavedScene() => Prefs.GetString(savedScene, "1");
    public void SetSavedScene(string val) => Prefs.SetString(savedScene, val);
    public int GetSavedSceneByInt() => Prefs.GetInt(savedScene, 1);
    public void SetSavedSceneByInt(int val) => Prefs.SetInt(savedScene, val);

    /// <summary>The stored level, at least 1: levels count from 1, and a lower one would never load a battle.</summary>
    public int GetLevelNumber()
    {
        int level = ReadInt(levelNumber, 1);
        if (level >= 1) return level;
        Log.Warning($"The stored level {level} is below 1 and is read as 1.");
        // Mended in the store, so that the warning is given once and the next save keeps the mended value.
        SetLevelNumber(1);
        return 1;
    }
    public void SetLevelNumber(int val) => Prefs.SetInt(levelNumber, val);

    public string GetSoundState() => Prefs.GetString(audioState, "On");
    public void SetSoundState(string state) => Prefs.SetString(audioState, state);

    public string GetHepaticState() => Prefs.GetString(hepaticState, "On");
    public void SetHepaticState(string state) => Prefs.SetString(hepaticState, state);

    /// <summary>The owned weapons' display names in the order gained; "Bomb", "Kick" on a fresh install, empty if the value is damaged.</summary>
    public string[] GetPlayerWeapons() => StringArrayPrefs.GetStringArray(playerWeapons, StartingWeapons);

    /// <summary>Adds a weapon to the owned list unless it is already there (exact text); a refused write is not reported.</summary>
    public void SetPlayerWeapons(string NewWeapon)
    {
        if (GetPlayerWeapons().Contains(NewWeapon, StringComparer.Ordinal)) return;
        var weapons = GetPlayerWeapons().ToList();
        weapons.Add(NewWeapon);
        StringArrayPrefs.SetStringArray(playerWeapons, weapons);
    }

    public void SaveData() => Prefs.Save();

    /// <summary>Raises the stored level by one (stopping at the largest integer) and writes the store to disk.</summary>
    public void SaveLevel()
    {
        SetLevelNumber(AddSaturating(GetLevelNumber(), 1));
        SaveData();
    }

    /// <summary><paramref name="value"/> + <paramref name="amount"/>, held at the integer range's ends rather than wrapping round.</summary>
    public static int AddSaturating(int value, int amount) => (int)Math.Clamp((long)value + amount, int.MinValue, int.MaxValue);

    // A text under a number's key (a hand-edited file) would read as the default for ever while the file kept it:
    // it is dropped, as the store drops values of other types when it loads.
    private static int ReadInt(string key, int defaultValue)
    {
        if (Prefs.HasKey(key) && !Prefs.HasInt(key))
        {
            Log.Warning($"Preference \"{key}\" holds a text where an integer belongs and is dropped.");
            Prefs.DeleteKey(key);
        }
        return Prefs.GetInt(key, defaultValue);
    }
}

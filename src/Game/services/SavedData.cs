using Platform;

namespace Game;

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

    public int GetHighScore() => Prefs.GetInt(highScore, 0);
    public void SetHighScore(int val) => Prefs.SetInt(highScore, val);

    public int GetTotalXP() => Prefs.GetInt(totalXP, 0);
    public void SetTotalXP(int val) => Prefs.SetInt(totalXP, val);

    public string GetSavedScene() => Prefs.GetString(savedScene, "1");
    public void SetSavedScene(string val) => Prefs.SetString(savedScene, val);
    public int GetSavedSceneByInt() => Prefs.GetInt(savedScene, 1);
    public void SetSavedSceneByInt(int val) => Prefs.SetInt(savedScene, val);

    public int GetLevelNumber() => Prefs.GetInt(levelNumber, 1);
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

    /// <summary>Raises the stored level by one and writes the store to disk.</summary>
    public void SaveLevel()
    {
        SetLevelNumber(GetLevelNumber() + 1);
        SaveData();
    }
}

namespace Platform;

/// <summary>The current world's preference store.</summary>
public static class Prefs
{
    private static IPreferenceStore Store => World.Current.Prefs;

    /// <summary>
    /// The integer under <paramref name="key"/>; <paramref name="defaultValue"/> when the key is missing or holds a
    /// text.
    /// </summary>
    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);
    /// <summary>Stores an integer under <paramref name="key"/>; it reaches the disk on <see cref="Save"/>.</summary>
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    /// <summary>
    /// The text under <paramref name="key"/>; <paramref name="defaultValue"/> when the key is missing or holds an
    /// integer.
    /// </summary>
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);
    /// <summary>Stores a text under <paramref name="key"/>; it reaches the disk on <see cref="Save"/>.</summary>
    public static void SetString(string key, string value) => Store.SetString(key, value);
    /// <summary>Whether the key holds a value of either kind.</summary>
    public static bool HasKey(string key) => Store.HasKey(key);
    /// <summary>Whether the key holds an integer (not a text).</summary>
    public static bool HasInt(string key) => Store.HasInt(key);
    /// <summary>Removes the key and its value; a missing key is ignored.</summary>
    public static void DeleteKey(string key) => Store.DeleteKey(key);
    /// <summary>Writes every value to disk; a failure is logged, never thrown.</summary>
    public static void Save() => Store.Save();
}

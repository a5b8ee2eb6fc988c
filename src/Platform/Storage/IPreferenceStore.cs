namespace Platform;

/// <summary>The persistent key-value store of integers and texts; values reach the disk only on <see cref="Save"/>.</summary>
public interface IPreferenceStore
{
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    string GetString(string key, string defaultValue = "");
    void SetString(string key, string value);
    bool HasKey(string key);

    /// <summary>Every stored key.</summary>
    IReadOnlyCollection<string> Keys { get; }

    /// <summary>True when the key holds an integer (not a text).</summary>
    bool HasInt(string key);
    void DeleteKey(string key);

    /// <summary>Writes every value to disk; a failure is logged and the old file kept.</summary>
    void Save();
}

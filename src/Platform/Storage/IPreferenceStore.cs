namespace Platform;

/// <summary>The persistent key-value store of integers and texts; values reach the disk only on <see cref="Save"/>.</summary>
public interface IPreferenceStore
{
    /// <summary>
    /// The integer under <paramref name="key"/>; <paramref name="defaultValue"/> when the key is missing or holds a
    /// text.
    /// </summary>
    int GetInt(string key, int defaultValue = 0);
    /// <summary>Stores an integer under <paramref name="key"/>, replacing a text stored there.</summary>
    void SetInt(string key, int value);
    /// <summary>
    /// The text under <paramref name="key"/>; <paramref name="defaultValue"/> when the key is missing or holds an
    /// integer.
    /// </summary>
    string GetString(string key, string defaultValue = "");
    /// <summary>Stores a text under <paramref name="key"/>, replacing an integer stored there.</summary>
    void SetString(string key, string value);
    /// <summary>Whether the key holds a value of either kind.</summary>
    bool HasKey(string key);

    /// <summary>Every stored key.</summary>
    IReadOnlyCollection<string> Keys { get; }

    /// <summary>True when the key holds an integer (not a text).</summary>
    bool HasInt(string key);
    /// <summary>Removes the key and its value; a missing key is ignored.</summary>
    void DeleteKey(string key);

    /// <summary>Writes every value to disk; a failure is logged and the old file kept.</summary>
    void Save();

    /// <summary>
    /// Why progress cannot be saved now, in a few plain words for the player (the log has the details); null while
    /// saving works. Set when the store finds it cannot write, cleared by the next save that works.
    /// </summary>
    string? SaveProblem { get; }
}

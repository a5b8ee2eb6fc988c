namespace Platform;

/// <summary>A preference store that lives in memory only, for tests and simulations.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);

    /// <summary>How many times <see cref="Save"/> was called, for tests that check the game saves.</summary>
    public int SaveCount { get; private set; }

    /// <inheritdoc/>
    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    /// <inheritdoc/>
    public void SetInt(string key, int value) => _values[key] = value;
    /// <inheritdoc/>
    public string GetString(string key, string defaultValue = "") => _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
    /// <inheritdoc/>
    public void SetString(string key, string value) => _values[key] = value;
    /// <inheritdoc/>
    public IReadOnlyCollection<string> Keys => _values.Keys;
    /// <inheritdoc/>
    public bool HasKey(string key) => _values.ContainsKey(key);
    /// <inheritdoc/>
    public bool HasInt(string key) => _values.TryGetValue(key, out var v) && v is int;
    /// <inheritdoc/>
    public void DeleteKey(string key) => _values.Remove(key);
    /// <summary>Counts the save; nothing is written.</summary>
    public void Save() => SaveCount++;
    /// <summary>Always null: memory never fails to take the values.</summary>
    public string? SaveProblem => null;
}

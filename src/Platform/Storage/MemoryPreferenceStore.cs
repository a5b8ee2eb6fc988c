namespace Platform;

/// <summary>A preference store that lives in memory only, for tests and simulations.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);

    public int SaveCount { get; private set; }

    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    public void SetInt(string key, int value) => _values[key] = value;
    public string GetString(string key, string defaultValue = "") => _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
    public void SetString(string key, string value) => _values[key] = value;
    public IReadOnlyCollection<string> Keys => _values.Keys;
    public bool HasKey(string key) => _values.ContainsKey(key);
    public bool HasInt(string key) => _values.TryGetValue(key, out var v) && v is int;
    public void DeleteKey(string key) => _values.Remove(key);
    public void Save() => SaveCount++;
}

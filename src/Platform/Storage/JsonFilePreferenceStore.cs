using System.Globalization;

namespace Platform;

/// <summary>
/// The preference store on disk: <c>prefs.json</c> in the data folder, written atomically (temp file, flush, rename)
/// with the previous good file kept as <c>prefs.json.bak</c>. A damaged file is set aside and never written over.
/// </summary>
public sealed class JsonFilePreferenceStore : IPreferenceStore
{
    public const string FileName = "prefs.json";

    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly Logger _log;
    private readonly Func<DateTime> _utcNow;
    private bool _dirty;

    // Set when a damaged file could not be moved out of the way: saving would then overwrite it.
    private string? _saveBlockedBy;

    /// <param name="folder">The data folder; it must exist for saves to succeed.</param>
    /// <param name="log">Receives warnings about damaged files and errors about failed saves.</param>
    /// <param name="utcNow">Clock for the names of set-aside files (the system's UTC time by default).</param>
    public JsonFilePreferenceStore(string folder, Logger log, Func<DateTime>? utcNow = null)
    {
        Folder = folder;
        _log = log;
        _utcNow = utcNow ?? (() => DateTime.UtcNow);
        Load();
    }

    public string Folder { get; }
    public string MainPath => Path.Combine(Folder, FileName);
    public string BackupPath => MainPath + ".bak";
    private string TempPath => MainPath + ".tmp";

    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    public string GetString(string key, string defaultValue = "") => _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
    public bool HasKey(string key) => _values.ContainsKey(key);
    public void SetInt(string key, int value) => Set(key, value);
    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => _dirty |= _values.Remove(key);

    private void Set(string key, object value)
    {
        if (_values.TryGetValue(key, out var old) && old.Equals(value)) return;
        _values[key] = value;
        _dirty = true;
    }

    /// <summary>Writes the values if they changed since the last load or save; never throws, a failure is logged.</summary>
    public void Save()
    {
        if (!_dirty) return;
        if (_saveBlockedBy != null)
        {
            _log.Error($"Preferences not saved: the damaged file {_saveBlockedBy} could not be set aside and would be written over.");
            return;
        }
        try
        {
            WriteTemp(PreferenceJson.Write(_values));
            // Replace keeps the old main file as the backup in the same step that puts the new one in place.
            if (File.Exists(MainPath)) File.Replace(TempPath, MainPath, BackupPath);
            else File.Move(TempPath, MainPath);
            _dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"Preferences not saved to {MainPath}: {e.Message}");
            TryDelete(TempPath);
        }
    }

    private void WriteTemp(byte[] bytes)
    {
        using var file = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing more can be done; the temp file is never read.
        }
    }

    private void Load()
    {
        bool mainExists = File.Exists(MainPath);
        if (mainExists && TryLoad(MainPath)) return;
        string? mainAside = mainExists ? SetAside(MainPath) : null;
        bool backupExists = File.Exists(BackupPath);
        if (backupExists && TryLoad(BackupPath))
        {
            // The next save puts a main file back, so that the progress does not live in the backup alone.
            _dirty = true;
            _log.Warning(mainAside == null
                ? $"{MainPath} is missing; its backup was loaded instead."
                : $"{MainPath} was damaged and is kept as {mainAside}; its backup was loaded instead.");
            return;
        }
        string? backupAside = backupExists ? SetAside(BackupPath) : null;
        if (mainAside != null || backupAside != null)
            _log.Warning($"No readable preferences: {Describe(mainAside, MainPath)} and {Describe(backupAside, BackupPath)}; the game starts from the defaults.");
    }

    private static string Describe(string? setAsideAs, string path) =>
        setAsideAs == null ? $"{path} is missing" : $"{path} is kept as {setAsideAs}";

    private bool TryLoad(string path)
    {
        PreferenceFileContents? contents;
        string? problem;
        try
        {
            contents = PreferenceJson.Parse(File.ReadAllBytes(path), out problem);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            contents = null;
            problem = e.Message;
        }
        if (contents == null)
        {
            _log.Warning($"Cannot read {path}: {problem}");
            return false;
        }
        foreach (var key in contents.DroppedKeys)
            _log.Warning($"Preference \"{key}\" in {path} is neither an integer nor a text and is dropped.");
        foreach (var (key, value) in contents.Values) _values[key] = value;
        return true;
    }

    /// <summary>Renames a damaged file to a name that is not taken yet, and returns that name.</summary>
    private string SetAside(string path)
    {
        string stem = $"{path}.corrupt-{_utcNow().ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture)}";
        for (int n = 0; ; n++)
        {
            string target = n == 0 ? stem : $"{stem}-{n}";
            if (File.Exists(target)) continue;
            try
            {
                File.Move(path, target, overwrite: false);
                return target;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (File.Exists(target)) continue;
                _log.Warning($"Cannot set aside the damaged file {path}: {e.Message}");
                _saveBlockedBy = path;
                return path;
            }
        }
    }
}

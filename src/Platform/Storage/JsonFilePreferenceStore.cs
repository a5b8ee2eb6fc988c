using System.Globalization;

namespace Platform;

/// <summary>
/// The preference store on disk: <c>prefs.json</c> in the data folder, written atomically (temp file, flush, rename)
/// with the previous good file kept as <c>prefs.json.bak</c>. A damaged file is set aside and never written over.
/// </summary>
public sealed class JsonFilePreferenceStore : IPreferenceStore
{
    /// <summary>Name of the preference file in the data folder.</summary>
    public const string FileName = "prefs.json";

    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly Logger _log;
    private readonly Func<DateTime> _utcNow;
    private readonly PreferenceFiles _files;
    private bool _dirty;

    // Set when saving would write over a file that could not be read or set aside: the player's progress may be in it.
    private string? _saveBlockedBecause;

    /// <inheritdoc/>
    public string? SaveProblem { get; private set; }

    /// <param name="folder">The data folder; it must exist for saves to succeed.</param>
    /// <param name="log">Receives warnings about damaged files and errors about failed saves.</param>
    /// <param name="utcNow">Clock for the names of set-aside files (the system's UTC time by default).</param>
    public JsonFilePreferenceStore(string folder, Logger log, Func<DateTime>? utcNow = null)
        : this(folder, log, utcNow, PreferenceFiles.System)
    {
    }

    /// <summary>A store in a folder that is deleted when the process ends (a simulation's): saved the same way, never flushed to disk.</summary>
    public static JsonFilePreferenceStore InScratchFolder(string folder, Logger log) => new(folder, log, null, PreferenceFiles.Scratch);

    internal JsonFilePreferenceStore(string folder, Logger log, Func<DateTime>? utcNow, PreferenceFiles files)
    {
        Folder = folder;
        _log = log;
        _utcNow = utcNow ?? (() => DateTime.UtcNow);
        _files = files;
        Load();
        if (_saveBlockedBecause == null) ProbeWriting();
    }

    /// <summary>The data folder the files live in.</summary>
    public string Folder { get; }
    /// <summary>The preference file.</summary>
    public string MainPath => Path.Combine(Folder, FileName);
    /// <summary>The previous good preference file, kept by every save.</summary>
    public string BackupPath => MainPath + ".bak";
    private string TempPath => MainPath + ".tmp";

    /// <inheritdoc/>
    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    /// <inheritdoc/>
    public string GetString(string key, string defaultValue = "") => _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
    /// <inheritdoc/>
    public IReadOnlyCollection<string> Keys => _values.Keys;
    /// <inheritdoc/>
    public bool HasKey(string key) => _values.ContainsKey(key);
    /// <inheritdoc/>
    public bool HasInt(string key) => _values.TryGetValue(key, out var v) && v is int;
    /// <inheritdoc/>
    public void SetInt(string key, int value) => Set(key, value);
    /// <inheritdoc/>
    public void SetString(string key, string value) => Set(key, value);

    /// <inheritdoc/>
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
        if (!_dirty)
        {
            // Nothing to write, but the player is told as soon as the folder takes files again.
            if (SaveProblem != null && _saveBlockedBecause == null) ProbeWriting();
            return;
        }
        if (_saveBlockedBecause != null)
        {
            _log.Error($"Preferences not saved: {_saveBlockedBecause}");
            return;
        }
        try
        {
            // The temp file only replaces the good one once it is whole on disk: a failed flush leaves the old file.
            _files.WriteDurably(TempPath, PreferenceJson.Write(_values));
            // Replace keeps the old main file as the backup in the same step that puts the new one in place.
            if (File.Exists(MainPath)) File.Replace(TempPath, MainPath, BackupPath);
            else File.Move(TempPath, MainPath);
            _dirty = false;
            SaveProblem = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            _log.Error($"Preferences not saved to {MainPath}: {e.Message}");
            DurableFile.TryDelete(TempPath);
            if (e is not ArgumentException) SaveProblem = Plainly(e);
        }
    }

    // A folder that takes no files is found at the start, before the player has played a level for nothing.
    private void ProbeWriting()
    {
        try
        {
            _files.WriteDurably(TempPath, []);
            File.Delete(TempPath);
            SaveProblem = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (SaveProblem == null) _log.Warning($"The data folder {Folder} cannot be written, so progress will not be saved: {e.Message}");
            DurableFile.TryDelete(TempPath);
            SaveProblem = Plainly(e);
        }
    }

    // The system's words without the file's path, which the log has and the screen has no room for.
    private string Plainly(Exception e) => e is UnauthorizedAccessException
        ? "the data folder is read-only"
        : e.Message.Replace($" : '{TempPath}'", "", StringComparison.Ordinal).Replace($" : '{MainPath}'", "", StringComparison.Ordinal)
            .Replace(Folder, "the data folder", StringComparison.Ordinal).TrimEnd('.');

    private enum FileState { Missing, Loaded, Damaged, Unreadable }

    // Why the last file found unreadable could not be read.
    private string? _unreadableBecause;

    private void Load()
    {
        var main = TryLoad(MainPath);
        if (main == FileState.Loaded) return;
        if (main == FileState.Unreadable)
        {
            BlockSaves(MainPath, _unreadableBecause!);
            return;
        }
        string? mainAside = main == FileState.Damaged ? SetAside(MainPath) : null;
        var backup = TryLoad(BackupPath);
        if (backup == FileState.Loaded)
        {
            // The next save puts a main file back, so that the progress does not live in the backup alone.
            _dirty = true;
            _log.Warning(mainAside == null
                ? $"{MainPath} is missing; its backup was loaded instead."
                : $"{MainPath} was damaged and is kept as {mainAside}; its backup was loaded instead.");
            return;
        }
        if (backup == FileState.Unreadable)
        {
            // The second save would turn the main file into the backup, over this one.
            BlockSaves(BackupPath, _unreadableBecause!);
            return;
        }
        string? backupAside = backup == FileState.Damaged ? SetAside(BackupPath) : null;
        if (mainAside != null || backupAside != null)
            _log.Warning($"No readable preferences: {Describe(mainAside, MainPath)} and {Describe(backupAside, BackupPath)}; the game starts from the defaults.");
    }

    private void BlockSaves(string path, string why)
    {
        _saveBlockedBecause = $"{path} could not be read and would be written over.";
        SaveProblem = $"{Path.GetFileName(path)} cannot be read ({why})";
        _log.Warning($"{path} is left as it is; the game runs on the defaults and saves nothing this time.");
    }

    private static string Describe(string? setAsideAs, string path) =>
        setAsideAs == null ? $"{path} is missing" : $"{path} is kept as {setAsideAs}";

    /// <summary>Loads the values of one file; a file that was read but does not parse is damaged, one that cannot be read is not.</summary>
    private FileState TryLoad(string path)
    {
        // A folder under the file's name is not a missing file: saving would fail on it.
        if (!File.Exists(path) && !Directory.Exists(path)) return FileState.Missing;
        byte[]? data;
        string? problem = null;
        try
        {
            data = _files.Read(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"Cannot read {path}: {e.Message}");
            _unreadableBecause = e.Message;
            return FileState.Unreadable;
        }
        var contents = data == null ? null : PreferenceJson.Parse(data, out problem);
        if (contents == null)
        {
            _log.Warning($"{path} is damaged: {problem ?? $"it is larger than {PreferenceJson.MaxFileBytes} bytes"}");
            return FileState.Damaged;
        }
        foreach (var key in contents.DroppedKeys)
            _log.Warning($"Preference \"{key}\" in {path} is neither an integer nor a text and is dropped.");
        foreach (var (key, value) in contents.Values) _values[key] = value;
        return FileState.Loaded;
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
                _saveBlockedBecause = $"the damaged file {path} could not be set aside and would be written over.";
                SaveProblem = $"the damaged {Path.GetFileName(path)} cannot be set aside";
                return path;
            }
        }
    }
}

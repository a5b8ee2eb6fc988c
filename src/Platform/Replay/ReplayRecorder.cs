using System.Globalization;

namespace Platform;

/// <summary>
/// Records every battle of a world: from each scene load it notes the start (the scene, a fresh seed it gives the
/// random source, the stored values, the clock) and then each frame's input; when the game marks the battle's end, it
/// writes the replay into its folder, keeping the latest <see cref="KeptFiles"/>.
/// </summary>
public sealed class ReplayRecorder
{
    /// <summary>Replay files kept in the folder; older ones are deleted when a new one is written.</summary>
    public const int KeptFiles = 20;

    private readonly World _world;
    private readonly string _folder;
    private readonly string _version;
    private readonly IReplayState? _state;
    private readonly Func<DateTime> _now;
    private ReplayRecording? _current;

    /// <summary>
    /// Starts recording every battle of <paramref name="world"/> from its next scene load, into <paramref
    /// name="folder"/> (made when the first replay is written); <paramref name="version"/> goes into each file, and
    /// <paramref name="now"/> names the files (the clock by default).
    /// </summary>
    public ReplayRecorder(World world, string folder, string version, IReplayState? state = null, Func<DateTime>? now = null)
    {
        _state = state;
        _world = world;
        _folder = folder;
        _version = version;
        _now = now ?? (() => DateTime.Now);
        world.Replays.Recorder = this;
        world.Scenes.sceneBuilding += Begin;
    }

    // The random source's state cannot be written down, so each scene starts from a seed of its own, drawn from the run's.
    private void Begin(string scene)
    {
        // Noted before the reseed: noting may settle a value by a draw of its own.
        var state = _state?.Note() ?? new Dictionary<string, string>();
        int seed = _world.Random.Range(int.MinValue, int.MaxValue);
        _world.Random.Reseed(seed);
        var clock = _world.Time.State with { fixedBacklog = _world.FixedBacklog };
        _current = new ReplayRecording(seed, scene, clock, _world.Prefs, state);
    }

    internal void Capture(float seconds) => _current?.Add(seconds, _world);

    /// <summary>Ends the battle being recorded and writes it; its file, or null when nothing was recorded or it could not be written.</summary>
    public string? Finish()
    {
        if (_current is not { } recording) return null;
        _current = null;
        var replay = recording.ToReplay();
        try
        {
            Directory.CreateDirectory(_folder);
            string path = FreeName(replay.Scene);
            ReplayFiles.Save(path, replay, _version);
            DropOldest(path);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _world.Log.Warning($"The replay of this battle could not be saved in {_folder}: {e.Message}");
            return null;
        }
    }

    private const string TimeFormat = "yyyy-MM-dd_HH-mm-ss";

    private string FreeName(string scene)
    {
        string stem = Path.Combine(_folder, $"{_now().ToString(TimeFormat, CultureInfo.InvariantCulture)}_{scene}");
        string path = stem + ReplayFiles.Extension;
        for (int i = 2; File.Exists(path); i++) path = $"{stem}_{i}{ReplayFiles.Extension}";
        return path;
    }

    // Newest by the time in their names, which the game wrote: a file's modification time can be anything (copied,
    // touched, from a clock that was wrong), and the replay just written is kept whatever the others say.
    private void DropOldest(string written)
    {
        var older = new DirectoryInfo(_folder).GetFiles("*" + ReplayFiles.Extension)
            .Where(f => f.FullName != Path.GetFullPath(written))
            .OrderByDescending(f => WrittenAt(f.Name)).ThenByDescending(f => Counter(f.Name)).ToList();
        foreach (var old in older.Skip(KeptFiles - 1)) old.Delete();
    }

    private static DateTime WrittenAt(string name) =>
        name.Length >= TimeFormat.Length
        && DateTime.TryParseExact(name[..TimeFormat.Length], TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var at)
            ? at
            : DateTime.MinValue;

    // The second and later replay of one second and scene end in _2, _3, ...
    private static int Counter(string name)
    {
        string stem = Path.GetFileNameWithoutExtension(name);
        int mark = stem.LastIndexOf('_');
        return mark > TimeFormat.Length && int.TryParse(stem.AsSpan(mark + 1), NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : 1;
    }
}

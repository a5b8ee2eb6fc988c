namespace Platform;

/// <summary>Headless audio: plays nothing, records what was played, and counts a sound as playing for its clip's length.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    private readonly Func<double> _now;
    private readonly Dictionary<AudioSource, double> _endsAt = new();
    private readonly bool _keepLists;
    private double _pausedAt;

    /// <summary>Whether the sounds are held by a pause; a held sound's end moves on by the time the pause lasted.</summary>
    public bool Paused { get; private set; }

    /// <param name="now">Real seconds since start, so that playing time ignores the time scale.</param>
    /// <param name="keepLists">Whether <see cref="Played"/> and <see cref="Stopped"/> are kept: for tests, not for a run of thousands of battles.</param>
    public RecordingAudio(Func<double> now, bool keepLists = true) => (_now, _keepLists) = (now, keepLists);


    /// <inheritdoc/>
    public float volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0f, 1f);
    }

    private float _volume = 1f;

    /// <summary>Whether it stands for a device (headless, true) or for the lack of one (a window without sound).</summary>
    public bool deviceOpen { get; set; } = true;

    /// <summary>Clip names in the order they were started.</summary>
    public List<string> Played { get; } = new();

    /// <summary>Clip names in the order they were stopped (stops of sources that were not playing included).</summary>
    public List<string> Stopped { get; } = new();

    /// <summary>
    /// Records the clip's name and counts it as playing for its length at its pitch, or for ever when it loops.
    /// </summary>
    public void Play(AudioSource source)
    {
        if (_keepLists) Played.Add(source.clip?.name ?? "");
        _endsAt[source] = source.loop ? double.PositiveInfinity : _now() + (source.clip?.length ?? 0) / Math.Max(0.01f, MathF.Abs(source.pitch));
    }

    /// <summary>Records the clip's name and ends its sound.</summary>
    public void Stop(AudioSource source)
    {
        if (_keepLists) Stopped.Add(source.clip?.name ?? "");
        _endsAt.Remove(source);
    }

    /// <summary>Whether the source's sound has not run its length yet; a pause holds it.</summary>
    public bool IsPlaying(AudioSource source) => _endsAt.TryGetValue(source, out var end) && (_now() < end || Paused && _pausedAt < end);

    /// <inheritdoc/>
    public void SetPaused(bool paused)
    {
        if (paused == Paused) return;
        Paused = paused;
        if (paused)
        {
            _pausedAt = _now();
            return;
        }
        double held = _now() - _pausedAt;
        foreach (var source in _endsAt.Keys.ToList()) _endsAt[source] += held;
    }
}

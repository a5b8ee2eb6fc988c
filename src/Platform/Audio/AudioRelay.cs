namespace Platform;

/// <summary>
/// An audio output that passes every call on to one attached later, so that a world can be built while the audio
/// device is still opening. Until then nothing plays and no device is open; the pause and the volume set meanwhile are
/// noted, and the output attached takes them over.
/// </summary>
public sealed class AudioRelay : IAudioOutput
{
    private IAudioOutput? _target;
    private bool _paused;
    private float _volume = 1f;

    /// <summary>Sends the calls from now on to <paramref name="target"/>, paused if the relay is and at its volume.</summary>
    public void Attach(IAudioOutput target)
    {
        _target = target;
        target.volume = _volume;
        if (_paused) target.SetPaused(true);
    }

    /// <inheritdoc/>
    public float volume
    {
        get => _target?.volume ?? _volume;
        set
        {
            _volume = value;
            if (_target != null) _target.volume = value;
        }
    }

    /// <inheritdoc/>
    public bool deviceOpen => _target?.deviceOpen ?? false;

    /// <inheritdoc/>
    public void Play(AudioSource source) => _target?.Play(source);

    /// <inheritdoc/>
    public void Stop(AudioSource source) => _target?.Stop(source);

    /// <inheritdoc/>
    public bool IsPlaying(AudioSource source) => _target?.IsPlaying(source) ?? false;

    /// <inheritdoc/>
    public void SetPaused(bool paused)
    {
        _paused = paused;
        _target?.SetPaused(paused);
    }
}

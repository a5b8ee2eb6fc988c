namespace Platform;

/// <summary>
/// An audio output that passes every call on to one attached later, so that a world can be built while the audio
/// device is still opening. Until then nothing plays and a pause is only noted; the output attached takes it over.
/// </summary>
public sealed class AudioRelay : IAudioOutput
{
    private IAudioOutput? _target;
    private bool _paused;

    /// <summary>Sends the calls from now on to <paramref name="target"/>, paused if the relay is.</summary>
    public void Attach(IAudioOutput target)
    {
        _target = target;
        if (_paused) target.SetPaused(true);
    }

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

namespace Platform;

/// <summary>Where audio sources send their sound: the audio device in the window, a recorder headless.</summary>
public interface IAudioOutput
{
    void Play(AudioSource source);
    void Stop(AudioSource source);
    bool IsPlaying(AudioSource source);

    /// <summary>Holds every playing sound where it is, or lets them all go on.</summary>
    void SetPaused(bool paused);
}

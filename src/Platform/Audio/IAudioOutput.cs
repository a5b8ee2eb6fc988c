namespace Platform;

/// <summary>Where audio sources send their sound: the audio device in the window, a recorder headless.</summary>
public interface IAudioOutput
{
    /// <summary>
    /// Starts the source's clip from the beginning with its volume, pitch and loop flag, cutting off what it played
    /// before.
    /// </summary>
    void Play(AudioSource source);
    /// <summary>Stops the source's sound, if any.</summary>
    void Stop(AudioSource source);
    /// <summary>Whether the source's sound has started and not yet ended or been stopped.</summary>
    bool IsPlaying(AudioSource source);

    /// <summary>Holds every playing sound where it is, or lets them all go on.</summary>
    void SetPaused(bool paused);

    /// <summary>Loudness of everything played, from 0 to 1, on top of each source's own volume.</summary>
    float volume { get; set; }

    /// <summary>Whether the sound reaches a device (or stands for one, in tests): false when none could be opened.</summary>
    bool deviceOpen { get; }
}

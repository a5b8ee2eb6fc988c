using Platform;

namespace Game.Services;

/// <summary>One entry of the sound table: the name callers pass, the clip and its settings, and the source made for it.</summary>
public sealed class Sounds
{
    /// <summary>The key callers pass; compared exactly.</summary>
    public string name = "";
    public bool mute;
    public bool loop;
    public AudioClip? clip;

    /// <summary>Loudness from 0 to 1.</summary>
    public float volume = 1f;

    /// <summary>Playback speed factor; 1 is the clip's own pitch.</summary>
    public float pitch = 1f;

    public int priority = 128;

    /// <summary>The player made for this entry when the service is created.</summary>
    public AudioSource? source;

    /// <summary>Takes <paramref name="AS"/> as this entry's source and copies the entry's settings to it.</summary>
    public void GetRead(AudioSource AS)
    {
        source = AS;
        AS.clip = clip;
        AS.mute = mute;
        AS.loop = loop;
        AS.pitch = pitch;
        AS.volume = volume;
        AS.priority = priority;
    }

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play() => source?.Play();

    public void Stop() => source?.Stop();

    /// <summary>Enables or disables the source; a disabled source plays nothing.</summary>
    public void AudioSourceState(bool state)
    {
        if (source != null) source.enabled = state;
    }
}

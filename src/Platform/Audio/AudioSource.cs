namespace Platform;

/// <summary>Plays one audio clip through the world's audio output; a disabled source plays nothing.</summary>
public sealed class AudioSource : Component
{
    /// <summary>The clip <see cref="Play"/> starts; nothing plays while it is null.</summary>
    public AudioClip? clip;
    /// <summary>Silences the source while it goes on playing (and counting as playing).</summary>
    public bool mute;
    /// <summary>Starts the clip over each time it ends, until <see cref="Stop"/>.</summary>
    public bool loop;

    /// <summary>Playback speed factor; 1 is the clip's own pitch.</summary>
    public float pitch = 1f;

    /// <summary>Loudness from 0 to 1.</summary>
    public float volume = 1f;

    /// <summary>0 is the most important, 256 the least (kept for the game's sound table).</summary>
    public int priority = 128;

    /// <summary>
    /// Whether the output is playing this source's clip now; a paused sound that has not ended still counts.
    /// </summary>
    public bool isPlaying => world.Audio.IsPlaying(this);

    /// <summary>Starts the clip from its beginning (restarting it if it plays).</summary>
    public void Play()
    {
        if (!isActiveAndEnabled || clip == null) return;
        world.Audio.Play(this);
    }

    /// <summary>Stops this source's sound; nothing happens when it is not playing.</summary>
    public void Stop() => world.Audio.Stop(this);

    /// <summary>A switched-off source falls silent.</summary>
    protected override void OnDisable() => Stop();

    /// <summary>A destroyed source falls silent.</summary>
    protected override void OnDestroy() => Stop();
}

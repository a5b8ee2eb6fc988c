namespace Platform;

/// <summary>Plays one audio clip through the world's audio output; a disabled source plays nothing.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? clip;
    public bool mute;
    public bool loop;

    /// <summary>Playback speed factor; 1 is the clip's own pitch.</summary>
    public float pitch = 1f;

    /// <summary>Loudness from 0 to 1.</summary>
    public float volume = 1f;

    /// <summary>0 is the most important, 256 the least (kept for the game's sound table).</summary>
    public int priority = 128;

    public bool isPlaying => world.Audio.IsPlaying(this);

    /// <summary>Starts the clip from its beginning (restarting it if it plays).</summary>
    public void Play()
    {
        if (!isActiveAndEnabled || clip == null) return;
        world.Audio.Play(this);
    }

    public void Stop() => world.Audio.Stop(this);

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();
}

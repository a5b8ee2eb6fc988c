using Platform;

namespace Game.Services;

/// <summary>
/// Plays and stops the game's sounds by name and makes the phone vibrate; the stored sound and vibration switches
/// ("Off" exactly) silence it, read afresh on every call.
/// </summary>
public sealed class SoundHapticManager : Component
{
    private const string Off = "Off";

    /// <summary>The sound table; when two entries share a name, the first one is used.</summary>
    public Sounds[] sounds = Array.Empty<Sounds>();

    public GameEssentials? gameEssentials;

    /// <summary>The vibration plugin (the desktop one by default).</summary>
    public IVibration vibration = new DesktopVibration();

    protected override void Awake()
    {
        vibration.Init();
        SetupAudioSources();
    }

    protected override void Start() => gameEssentials = GameEssentials.instance;

    /// <summary>Adds one audio source per table entry, in table order, to this object.</summary>
    public void SetupAudioSources()
    {
        foreach (var sound in sounds) sound.GetRead(sceneObject.AddComponent<AudioSource>());
    }

    public void PlayAudio(string SoundName)
    {
        if (IsOff(sd => sd.GetSoundState())) return;
        Find(SoundName)?.Play();
    }

    public void StopAudio(string SoundName)
    {
        if (IsOff(sd => sd.GetSoundState())) return;
        Find(SoundName)?.Stop();
    }

    public void Vibrate(long MilliSecs)
    {
        if (IsOff(sd => sd.GetHepaticState())) return;
        vibration.Vibrate(MilliSecs);
    }

    public void Audio_On() => SetSourcesEnabled(true);

    public void Audio_Off() => SetSourcesEnabled(false);

    private void SetSourcesEnabled(bool state)
    {
        foreach (var sound in sounds) sound.AudioSourceState(state);
    }

    private Sounds? Find(string soundName) => Array.Find(sounds, s => s.name == soundName);

    private bool IsOff(Func<SavedData, string> readSwitch)
    {
        // Before Start the field is still empty; the registered services object is the one it will hold.
        var services = gameEssentials != null ? gameEssentials : GameEssentials.instance;
        return services != null && readSwitch(services.sd) == Off;
    }
}

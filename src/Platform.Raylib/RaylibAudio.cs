using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>
/// Plays audio sources through the audio device: each clip is uploaded once, each source plays its own alias of it
/// (so sources overlap and a replay restarts only that source); volume, pitch and mute follow the source while it plays.
/// </summary>
internal sealed class RaylibAudio : IAudioOutput, IDisposable
{
    private sealed class Voice
    {
        public AudioClip clip = null!;
        public Sound sound;
        public bool playing;
    }

    private readonly Dictionary<AudioClip, Sound> _clips = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioSource, Voice> _voices = new(ReferenceEqualityComparer.Instance);
    private readonly List<AudioSource> _gone = new();
    private bool _paused;

    /// <summary>Opens the audio device; without one (or muted) the game runs silent, which the log says once.</summary>
    public static IAudioOutput Open(bool mute, Logger log, Func<double> realSeconds)
    {
        var silent = new RecordingAudio(realSeconds) { deviceOpen = false };
        if (mute) return silent;
        if (!SoundHardware.SurelyAbsent())
        {
            RaylibLog.Quietly(InitAudioDevice);
            if (IsAudioDeviceReady()) return new RaylibAudio();
        }
        log.Warning("No audio device could be opened; the game runs without sound.");
        return silent;
    }

    public void Play(AudioSource source)
    {
        if (source.clip == null) return;
        if (_voices.TryGetValue(source, out var v) && !ReferenceEquals(v.clip, source.clip))
        {
            StopSound(v.sound);
            UnloadSoundAlias(v.sound);
            _voices.Remove(source);
            v = null;
        }
        if (v == null)
        {
            v = new Voice { clip = source.clip, sound = LoadSoundAlias(ClipSound(source.clip)) };
            _voices[source] = v;
        }
        Follow(source, v);
        PlaySound(v.sound);
        v.playing = true;
    }

    public void Stop(AudioSource source)
    {
        if (!_voices.TryGetValue(source, out var v)) return;
        StopSound(v.sound);
        v.playing = false;
    }

    public float volume
    {
        get => GetMasterVolume();
        set => SetMasterVolume(Math.Clamp(value, 0f, 1f));
    }

    public bool deviceOpen => true;

    public bool IsPlaying(AudioSource source) => _voices.TryGetValue(source, out var v) && v.playing;

    public void SetPaused(bool paused)
    {
        _paused = paused;
        foreach (var v in _voices.Values)
        {
            if (!v.playing) continue;
            if (paused) PauseSound(v.sound);
            else ResumeSound(v.sound);
        }
    }

    /// <summary>Once a frame: restarts looping sources that ended, marks ended ones stopped, follows volume and pitch changes.</summary>
    public void Update()
    {
        foreach (var (source, v) in _voices)
        {
            if (source.IsDestroyed)
            {
                _gone.Add(source);
                continue;
            }
            // A paused sound is not playing on the device, but it has not ended.
            if (!v.playing || _paused) continue;
            Follow(source, v);
            if (IsSoundPlaying(v.sound)) continue;
            if (source.loop) PlaySound(v.sound);
            else v.playing = false;
        }
        foreach (var source in _gone)
        {
            StopSound(_voices[source].sound);
            UnloadSoundAlias(_voices[source].sound);
            _voices.Remove(source);
        }
        _gone.Clear();
    }

    private static void Follow(AudioSource source, Voice v)
    {
        SetSoundVolume(v.sound, DeviceSignal.Gain(source.mute, source.volume));
        SetSoundPitch(v.sound, DeviceSignal.Pitch(source.pitch));
    }

    private unsafe Sound ClipSound(AudioClip clip)
    {
        if (_clips.TryGetValue(clip, out var s)) return s;
        fixed (short* data = clip.samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.samples.Length,
                SampleRate = (uint)clip.sampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            s = LoadSoundFromWave(wave);
        }
        _clips[clip] = s;
        return s;
    }

    public void Dispose()
    {
        foreach (var v in _voices.Values) UnloadSoundAlias(v.sound);
        foreach (var s in _clips.Values) UnloadSound(s);
        _voices.Clear();
        _clips.Clear();
        CloseAudioDevice();
    }
}

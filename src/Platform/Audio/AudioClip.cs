#pragma warning disable CS1591
namespace Platform;

/// <summary>A sound as mono float samples in [-1, 1]; the game synthesises its clips in code.</summary>
public sealed class AudioClip
{
    private float[]? _samples;
    private Func<float[]>? _synthesize;
    private readonly Lock? _synthesizing;

    public AudioClip(string name, float[] samples, int sampleRate = 44100)
    {
        this.name = name;
        _samples = samples;
        this.sampleRate = sampleRate;
    }

    /// <summary>
    /// A sound synthesised when its samples are first read (by a host loading it to play), so that a run without
    /// sound output never synthesises it. <paramref name="synthesize"/> runs once.
    /// </summary>
    public AudioClip(string name, int sampleRate, Func<float[]> synthesize)
    {
        this.name = name;
        this.sampleRate = sampleRate;
        _synthesize = synthesize;
        _synthesizing = new Lock();
    }

    public string name { get; }
    public float[] samples => _samples ?? Synthesize();
    public int sampleRate { get; }

    /// <summary>Length in seconds.</summary>
    public float length => samples.Length / (float)sampleRate;

    private float[] Synthesize()
    {
        lock (_synthesizing!)
        {
            if (_samples != null) return _samples;
            _samples = _synthesize!();
            _synthesize = null;
            return _samples;
        }
    }
}

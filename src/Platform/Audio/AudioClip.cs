namespace Platform;

/// <summary>
/// A mono sound kept as 16-bit samples (half the memory of float ones, and what a sound device plays anyway); the game
/// synthesises its clips in code as float samples in [-1, 1].
/// </summary>
public sealed class AudioClip
{
    /// <summary>The 16-bit sample that stands for a float sample of 1 (full scale).</summary>
    public const float FullScale = short.MaxValue;

    private short[]? _samples;
    private Func<float[]>? _synthesize;
    private readonly Lock? _synthesizing;
    private volatile int _measuredLength = -1;

    /// <summary>A sound made of the given float samples, which are kept as 16-bit ones.</summary>
    /// <param name="name">The name the game plays it by.</param>
    /// <param name="samples">Mono samples in [-1, 1]; samples beyond that are clipped.</param>
    /// <param name="sampleRate">Samples a second.</param>
    public AudioClip(string name, float[] samples, int sampleRate = 44100)
    {
        this.name = name;
        _samples = ToPcm16(samples);
        this.sampleRate = sampleRate;
    }

    /// <summary>
    /// A sound synthesised when its samples are first read (by a host loading it to play), so that a run without
    /// sound output never synthesises it. <paramref name="synthesize"/> runs once.
    /// </summary>
    /// <param name="name">The name the game plays it by.</param>
    /// <param name="sampleRate">Samples a second.</param>
    /// <param name="synthesize">Makes the mono samples in [-1, 1]; samples beyond that are clipped.</param>
    public AudioClip(string name, int sampleRate, Func<float[]> synthesize)
    {
        this.name = name;
        this.sampleRate = sampleRate;
        _synthesize = synthesize;
        _synthesizing = new Lock();
    }

    /// <summary>The name the game plays the clip by.</summary>
    public string name { get; }

    /// <summary>The mono samples, full scale at <see cref="FullScale"/>; reading them first synthesises a deferred clip.</summary>
    public short[] samples => _samples ?? Synthesize();

    /// <summary>Samples a second.</summary>
    public int sampleRate { get; }

    /// <summary>Length in seconds; a deferred clip is synthesised for it unless <see cref="Measure"/> has found it.</summary>
    public float length => (_samples?.Length ?? (_measuredLength >= 0 ? _measuredLength : samples.Length)) / (float)sampleRate;

    /// <summary>
    /// Synthesises a deferred clip for its length alone and keeps only that, so that a host that plays nothing but
    /// counts a sound as playing for its length can learn every length on a worker and never hold the samples.
    /// Reading <see cref="samples"/> later synthesises the clip again.
    /// </summary>
    public void Measure()
    {
        if (_samples != null || _measuredLength >= 0) return;
        lock (_synthesizing!)
        {
            if (_samples == null && _measuredLength < 0) _measuredLength = _synthesize!().Length;
        }
    }

    /// <summary>Float samples in [-1, 1] as 16-bit ones, rounded to the nearest step and clipped at full scale; not-a-number is silence.</summary>
    public static short[] ToPcm16(ReadOnlySpan<float> samples)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            float v = samples[i];
            pcm[i] = float.IsNaN(v) ? (short)0 : (short)MathF.Round(Math.Clamp(v, -1f, 1f) * FullScale);
        }
        return pcm;
    }

    private short[] Synthesize()
    {
        lock (_synthesizing!)
        {
            if (_samples != null) return _samples;
            _samples = ToPcm16(_synthesize!());
            _synthesize = null;
            return _samples;
        }
    }
}

using System.Runtime.CompilerServices;

namespace Synth;

/// <summary>A buffer of fixed length that layers are added into, each with a gain and a start time in seconds.</summary>
public sealed class Mixdown
{
    public Mixdown(float seconds) => samples = new float[SynthTime.Count(seconds)];

    public float[] samples { get; }

    /// <summary>Adds <paramref name="layer"/> from <paramref name="atSeconds"/> on; whatever runs past the end is cut.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Mixdown Add(float[] layer, float gain = 1f, float atSeconds = 0f)
    {
        var start = (int)MathF.Round(atSeconds * SynthTime.Rate);
        var count = Math.Min(layer.Length, samples.Length - start);
        for (var i = 0; i < count; i++) samples[start + i] += layer[i] * gain;
        return this;
    }
}

using System.Runtime.CompilerServices;

namespace Synth;

/// <summary>Loudness shapes over a clip's time in seconds, and applying them.</summary>
public static class Envelope
{
    /// <summary>Multiplies each sample by the gain at its time; in place, returns the same array.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Apply(float[] samples, Func<float, float> gainAt)
    {
        var gain = new ControlRamp(gainAt, samples.Length);
        for (var i = 0; i < samples.Length;)
        {
            var (end, g, dg) = gain.Block(i);
            for (; i < end; i++, g += dg) samples[i] *= g;
        }
        return samples;
    }

    /// <summary>Multiplies sample by sample by a gain track of the same length or longer; in place, returns the same array.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Apply(float[] samples, float[] gains)
    {
        for (var i = 0; i < samples.Length; i++) samples[i] *= gains[i];
        return samples;
    }

    /// <summary>A hit: rises over <paramref name="attack"/> seconds, then falls by e every <paramref name="tau"/> seconds.</summary>
    public static Func<float, float> Decay(float tau, float attack = 0.001f) =>
        t => t < attack ? t / attack : MathF.Exp(-(t - attack) / tau);

    /// <summary>Attack, decay to the sustain level, hold, and a release that reaches silence at <paramref name="seconds"/>.</summary>
    public static Func<float, float> Adsr(float attack, float decay, float sustain, float release, float seconds) => t =>
    {
        var level = t < attack ? t / attack
            : t < attack + decay ? 1f - (1f - sustain) * (t - attack) / decay
            : sustain;
        var releaseStart = seconds - release;
        return t <= releaseStart ? level : level * MathF.Max(0f, (seconds - t) / release);
    };

    /// <summary>A smooth swell that peaks at <paramref name="peakAt"/> seconds and is silent at both ends.</summary>
    public static Func<float, float> Hump(float seconds, float peakAt) => t =>
    {
        var half = t < peakAt ? t / peakAt : (seconds - t) / (seconds - peakAt);
        var s = MathF.Sin(MathF.PI / 2 * Math.Clamp(half, 0f, 1f));
        return s * s;
    };

    /// <summary>Pulses between 1 and 1 - <paramref name="depth"/>, <paramref name="rateHz"/> times a second (spinning, chugging).</summary>
    public static Func<float, float> Tremolo(float rateHz, float depth) =>
        t => 1f - depth * 0.5f * (1f - Oscillator.Sine(rateHz * t));
}

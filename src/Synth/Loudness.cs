using System.Runtime.CompilerServices;

namespace Synth;

/// <summary>Level shaping: saturation and peak normalising; in place.</summary>
public static class Loudness
{
    /// <summary>Rounds off peaks (tanh); a higher <paramref name="drive"/> squashes harder and sounds louder and grittier.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] SoftClip(float[] x, float drive)
    {
        var scale = 1f / MathF.Tanh(drive);
        for (var i = 0; i < x.Length; i++) x[i] = MathF.Tanh(x[i] * drive) * scale;
        return x;
    }

    /// <summary>Subtracts the mean, so the clip carries no DC offset (a constant shift keeps a loop seamless).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] RemoveOffset(float[] x)
    {
        double sum = 0;
        foreach (var v in x) sum += v;
        var mean = (float)(sum / x.Length);
        for (var i = 0; i < x.Length; i++) x[i] -= mean;
        return x;
    }

    /// <summary>Scales so that the largest sample is <paramref name="peak"/>; silence stays silence.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Normalize(float[] x, float peak)
    {
        var max = 0f;
        foreach (var v in x) max = MathF.Max(max, MathF.Abs(v));
        if (max == 0f) return x;
        var gain = peak / max;
        for (var i = 0; i < x.Length; i++) x[i] *= gain;
        return x;
    }
}

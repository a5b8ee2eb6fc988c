using System.Runtime.CompilerServices;

namespace Synth;

/// <summary>One-pole low and high pass filters with a cutoff that may move over time; all in place.</summary>
public static class OnePole
{
    public static float[] LowPass(float[] x, float cutoffHz) => Run(x, _ => cutoffHz, highPass: false);

    public static float[] LowPass(float[] x, Func<float, float> cutoffHzAt) => Run(x, cutoffHzAt, highPass: false);

    public static float[] HighPass(float[] x, float cutoffHz) => Run(x, _ => cutoffHz, highPass: true);

    public static float[] HighPass(float[] x, Func<float, float> cutoffHzAt) => Run(x, cutoffHzAt, highPass: true);

    /// <summary>Keeps the band between the two cutoffs (a high pass, then a low pass).</summary>
    public static float[] BandPass(float[] x, float lowHz, float highHz) => LowPass(HighPass(x, lowHz), highHz);

    // The high pass is what the low pass takes away.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] Run(float[] x, Func<float, float> cutoffHzAt, bool highPass)
    {
        var cutoff = new ControlRamp(t => Coefficient(cutoffHzAt(t)), x.Length);
        var low = 0f;
        for (var i = 0; i < x.Length;)
        {
            var (end, a, da) = cutoff.Block(i);
            for (; i < end; i++, a += da)
            {
                // low + a (x - low), arranged so that only one fused step depends on the last sample.
                low = MathF.FusedMultiplyAdd(1f - a, low, a * x[i]);
                x[i] = highPass ? x[i] - low : low;
            }
        }
        return x;
    }

    private static float Coefficient(float cutoffHz) =>
        1f - MathF.Exp(-2f * MathF.PI * Math.Clamp(cutoffHz, 1f, SynthTime.Rate * 0.45f) / SynthTime.Rate);
}

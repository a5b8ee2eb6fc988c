using System.Runtime.CompilerServices;

namespace Synth;

/// <summary>Seeded noise sources.</summary>
public static class Noise
{
    /// <summary>Uniform white noise in [-1, 1).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] White(float seconds, uint seed)
    {
        var random = new XorShift(seed);
        var x = new float[SynthTime.Count(seconds)];
        for (var i = 0; i < x.Length; i++) x[i] = random.NextSigned();
        return x;
    }

    /// <summary>Sparse single-sample pops of random size and sign, about <paramref name="popsPerSecond"/> of them.</summary>
    public static float[] Crackle(float seconds, float popsPerSecond, uint seed)
    {
        var random = new XorShift(seed);
        var x = new float[SynthTime.Count(seconds)];
        var meanGap = SynthTime.Rate / popsPerSecond;
        // Gaps between random events are exponentially distributed.
        for (var i = Gap(ref random, meanGap); i < x.Length; i += 1 + Gap(ref random, meanGap)) x[i] = random.NextSigned();
        return x;
    }

    private static int Gap(ref XorShift random, float meanGap) => (int)(-MathF.Log(1f - random.NextUnit()) * meanGap);

    /// <summary>A smooth random wander between <paramref name="low"/> and <paramref name="high"/> that changes about <paramref name="hz"/> times a second (flicker, crunch).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Drift(float seconds, float hz, float low, float high, uint seed)
    {
        // Random levels hz times a second, eased from one to the next.
        var random = new XorShift(seed);
        var x = new float[SynthTime.Count(seconds)];
        var step = hz / SynthTime.Rate;
        float from = random.NextUnit(), to = random.NextUnit(), at = 0f;
        for (var i = 0; i < x.Length; i++, at += step)
        {
            if (at >= 1f)
            {
                at -= 1f;
                from = to;
                to = random.NextUnit();
            }
            var ease = at * at * (3f - 2f * at);
            x[i] = low + (high - low) * (from + (to - from) * ease);
        }
        return x;
    }
}

using Synth;

namespace Game.Tests.sounds;

/// <summary>Measures of how smoothly a looping clip joins its end to its start.</summary>
internal static class LoopAssert
{
    /// <summary>The jump from the last sample back to the first.</summary>
    public static float WrapStep(float[] s) => MathF.Abs(s[0] - s[^1]);

    /// <summary>The largest jump between neighbouring samples inside the clip.</summary>
    public static float LargestStep(float[] s)
    {
        var largest = 0f;
        for (var i = 1; i < s.Length; i++) largest = MathF.Max(largest, MathF.Abs(s[i] - s[i - 1]));
        return largest;
    }

    /// <summary>The loudness (RMS) of each window of the loop, the last window running over the seam into the start.</summary>
    public static float[] WindowLoudness(float[] s, int window)
    {
        var result = new float[s.Length / window];
        for (var w = 0; w < result.Length; w++)
        {
            double sum = 0;
            for (var i = 0; i < window; i++)
            {
                var v = s[(w * window + window / 2 + i) % s.Length];
                sum += v * v;
            }
            result[w] = (float)Math.Sqrt(sum / window);
        }
        return result;
    }
}

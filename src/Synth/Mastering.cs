namespace Synth;

/// <summary>The last pass every clip gets: no DC offset, a common peak level, and no click at either end.</summary>
public static class Mastering
{
    /// <summary>The peak level of every clip, a little under full scale (about -1 dB).</summary>
    public const float Peak = 0.89f;

    /// <summary>How much longer than the loop a looping recipe renders: that tail is folded over the loop's start.</summary>
    public const float LoopCrossfadeSeconds = 0.3f;

    private const float FadeInSeconds = 0.001f;
    private const float FadeOutSeconds = 0.005f;

    public static float[] Finish(float[] x)
    {
        Loudness.Normalize(Loudness.RemoveOffset(x), Peak);
        var fadeIn = Math.Min(SynthTime.Count(FadeInSeconds), x.Length);
        var fadeOut = Math.Min(SynthTime.Count(FadeOutSeconds), x.Length);
        for (var i = 0; i < fadeIn; i++) x[i] *= i / (float)fadeIn;
        for (var i = 0; i < fadeOut; i++) x[x.Length - 1 - i] *= i / (float)fadeOut;
        return x;
    }

    /// <summary>Like <see cref="Finish"/> for a sound that repeats: its end is folded into its start instead of faded.</summary>
    public static float[] FinishLoop(float[] x) =>
        Loudness.Normalize(SeamlessLoop.Make(x, LoopCrossfadeSeconds), Peak);
}

namespace Synth;

/// <summary>The sample rate of every synthesised clip and the conversion from seconds to samples.</summary>
public static class SynthTime
{
    public const int Rate = 44100;

    /// <summary>Seconds per sample.</summary>
    public const float Step = 1f / Rate;

    public static int Count(float seconds) => Math.Max(1, (int)MathF.Round(seconds * Rate));
}

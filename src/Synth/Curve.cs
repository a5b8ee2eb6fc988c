namespace Synth;

/// <summary>Values that change over a clip's time in seconds: pitch sweeps, filter sweeps, wobbles.</summary>
public static class Curve
{
    /// <summary>From <paramref name="from"/> to <paramref name="to"/> by equal ratios over <paramref name="seconds"/>, then held.</summary>
    public static Func<float, float> Exp(float from, float to, float seconds)
    {
        var rate = MathF.Log(to / from) / seconds;
        return t => from * MathF.Exp(rate * MathF.Min(t, seconds));
    }

    /// <summary>A straight line from <paramref name="from"/> to <paramref name="to"/> over <paramref name="seconds"/>, then held.</summary>
    public static Func<float, float> Line(float from, float to, float seconds) =>
        t => from + (to - from) * MathF.Min(t / seconds, 1f);

    /// <summary>Wobbles a curve up and down by the fraction <paramref name="depth"/>, <paramref name="rateHz"/> times a second.</summary>
    public static Func<float, float> Vibrato(Func<float, float> curve, float rateHz, float depth) =>
        t => curve(t) * (1f + depth * Oscillator.Sine(rateHz * t));
}

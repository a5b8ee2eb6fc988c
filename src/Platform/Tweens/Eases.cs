namespace Platform;

/// <summary>Evaluates easing curves: progress 0..1 in, eased progress out, exactly 0 at 0 and exactly 1 at 1.</summary>
public static class Eases
{
    private const float BackOvershoot = 1.70158f;
    private const float FlashSharpness = 8f;

    /// <summary>Eased progress of <paramref name="ease"/> at <paramref name="t"/>; t is clamped to 0..1.</summary>
    public static float Evaluate(Ease ease, float t)
    {
        // The ends are pinned so that tweens land exactly on their values whatever the formula rounds to.
        if (!(t > 0f)) return 0f;
        if (t >= 1f) return 1f;
        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => Sine(t),
            Ease.OutSine => Out(Sine, t),
            Ease.InOutSine => InOut(Sine, t),
            Ease.InQuad => Quad(t),
            Ease.OutQuad => Out(Quad, t),
            Ease.InOutQuad => InOut(Quad, t),
            Ease.InCubic => Cubic(t),
            Ease.OutCubic => Out(Cubic, t),
            Ease.InOutCubic => InOut(Cubic, t),
            Ease.InQuart => Quart(t),
            Ease.OutQuart => Out(Quart, t),
            Ease.InOutQuart => InOut(Quart, t),
            Ease.InQuint => Quint(t),
            Ease.OutQuint => Out(Quint, t),
            Ease.InOutQuint => InOut(Quint, t),
            Ease.InExpo => Expo(t),
            Ease.OutExpo => Out(Expo, t),
            Ease.InOutExpo => InOut(Expo, t),
            Ease.InCirc => Circ(t),
            Ease.OutCirc => Out(Circ, t),
            Ease.InOutCirc => InOut(Circ, t),
            Ease.InBack => Back(t),
            Ease.OutBack => Out(Back, t),
            Ease.InOutBack => InOut(Back, t),
            Ease.InElastic => Elastic(t),
            Ease.OutElastic => Out(Elastic, t),
            Ease.InOutElastic => InOut(Elastic, t),
            Ease.InBounce => Bounce(t),
            Ease.OutBounce => Out(Bounce, t),
            Ease.InOutBounce => InOut(Bounce, t),
            Ease.Flash => Flash(t),
            _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, "Unknown ease."),
        };
    }

    // Each family is written once as its "in" curve; the out and in-out forms mirror it.
    private static float Out(Func<float, float> shape, float t) => 1f - shape(1f - t);

    private static float InOut(Func<float, float> shape, float t) =>
        t < 0.5f ? shape(2f * t) * 0.5f : 1f - shape(2f - 2f * t) * 0.5f;

    private static float Sine(float t) => 1f - MathF.Cos(t * MathF.PI * 0.5f);
    private static float Quad(float t) => t * t;
    private static float Cubic(float t) => t * t * t;
    private static float Quart(float t) => t * t * t * t;
    private static float Quint(float t) => t * t * t * t * t;

    // Scaled so that it starts at 0 rather than at 2^-10.
    private static float Expo(float t) => (MathF.Pow(2f, 10f * t) - 1f) / 1023f;

    private static float Circ(float t) => 1f - MathF.Sqrt(1f - t * t);
    private static float Back(float t) => t * t * ((BackOvershoot + 1f) * t - BackOvershoot);

    private static float Elastic(float t) =>
        -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((10f * t - 10.75f) * (2f * MathF.PI / 3f));

    private static float Bounce(float t) => 1f - BounceOut(1f - t);

    // Four parabolic hops of shrinking height, landing on 1.
    private static float BounceOut(float t)
    {
        const float k = 7.5625f, w = 2.75f;
        if (t < 1f / w) return k * t * t;
        if (t < 2f / w) { t -= 1.5f / w; return k * t * t + 0.75f; }
        if (t < 2.5f / w) { t -= 2.25f / w; return k * t * t + 0.9375f; }
        t -= 2.625f / w;
        return k * t * t + 0.984375f;
    }

    // An exponential approach, rescaled so that it reaches 1 at the end instead of only nearing it.
    private static float Flash(float t) =>
        (1f - MathF.Pow(2f, -FlashSharpness * t)) / (1f - MathF.Pow(2f, -FlashSharpness));
}

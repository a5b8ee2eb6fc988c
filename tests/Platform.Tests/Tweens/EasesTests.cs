/*
 * Checks the easing curves by their end points, by known values and by the relations between the
 * in, out and in-out forms of a family, then through real tweens. The known values pin down the in
 * curves; the mirror test derives the others from them, so the two tests need each other. The
 * lists of eases come from the enum, so a new member is tested without being added here.
 */
namespace Platform.Tests.Tweening;

public class EasesTests
{
    public static TheoryData<Ease> AllEases => new(Enum.GetValues<Ease>());

    /// <summary>
    /// Takes names that start with "In" but not "InOut" and cuts the two letters: "InQuad" gives
    /// "Quad". Names such as Linear and Flash have no family and drop out.
    /// </summary>
    public static TheoryData<string> Families =>
        new(Enum.GetNames<Ease>().Where(n => n.StartsWith("In", StringComparison.Ordinal) && !n.StartsWith("InOut", StringComparison.Ordinal)).Select(n => n[2..]));

    [Theory, MemberData(nameof(AllEases))]
    public void Every_ease_is_exactly_0_at_the_start_and_1_at_the_end_without_a_jump(Ease ease)
    {
        // The ends are compared without tolerance, and times outside 0 to 1 must clamp. The
        // samples close to the ends allow 0.01, because steep curves move quickly there: InCirc is
        // still about 0.0014 short of 1 at 1 - 1e-6.
        Assert.Equal(0f, Eases.Evaluate(ease, 0f));
        Assert.Equal(1f, Eases.Evaluate(ease, 1f));
        Assert.Equal(0f, Eases.Evaluate(ease, -0.5f));
        Assert.Equal(1f, Eases.Evaluate(ease, 1.5f));
        Assert.InRange(Eases.Evaluate(ease, 1e-6f), -0.01f, 0.01f);
        Assert.InRange(Eases.Evaluate(ease, 1f - 1e-6f), 0.99f, 1.01f);
    }

    /// <summary>
    /// In-out values follow from the in curve at double time, halved: InOutElastic at 0.45 is
    /// InElastic at 0.9, -0.25, divided by 2. The tolerance of 0.0005 still tells InExpo's 0.03030
    /// from 0.03125.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.3f, 0.3f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutQuart, 0.5f, 0.9375f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    // The third hop and the last one, which lands on 1.
    [InlineData(Ease.OutBounce, 0.85f, 0.945156f)]
    [InlineData(Ease.OutBounce, 0.95f, 0.984531f)]
    [InlineData(Ease.InBounce, 0.05f, 0.015469f)]
    [InlineData(Ease.InBack, 0.5f, -0.08770f)]
    [InlineData(Ease.Flash, 0.25f, 0.75294f)]
    [InlineData(Ease.Flash, 0.5f, 0.94118f)]
    // The "in" curves of every family, which the mirror test below cannot check: it holds for any "in" curve.
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.InQuint, 0.5f, 0.03125f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03030f)]
    [InlineData(Ease.InCirc, 0.5f, 0.13397f)]
    [InlineData(Ease.InBounce, 0.5f, 0.234375f)]
    [InlineData(Ease.InElastic, 0.5f, -0.015625f)]
    [InlineData(Ease.InElastic, 0.9f, -0.25f)]
    [InlineData(Ease.InOutElastic, 0.25f, -0.0078125f)]
    [InlineData(Ease.InOutElastic, 0.75f, 1.0078125f)]
    [InlineData(Ease.InOutElastic, 0.45f, -0.125f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.14645f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.04385f)]
    public void Eases_have_their_known_values(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Eases.Evaluate(ease, t), 0.0005f);

    [Theory, MemberData(nameof(Families))]
    public void Out_mirrors_in_and_in_out_is_symmetric(string family)
    {
        var inEase = Enum.Parse<Ease>("In" + family);
        var outEase = Enum.Parse<Ease>("Out" + family);
        var inOut = Enum.Parse<Ease>("InOut" + family);
        for (float t = 0.05f; t < 1f; t += 0.1f)
        {
            Assert.Equal(1f - Eases.Evaluate(inEase, 1f - t), Eases.Evaluate(outEase, t), 1e-5f);
            Assert.Equal(1f - Eases.Evaluate(inOut, 1f - t), Eases.Evaluate(inOut, t), 1e-5f);
        }
        // The first half is the in curve at half size: for Quad at 0.25, 0.5 squared is 0.25,
        // halved 0.125. The symmetry checked above covers the second half.
        for (float t = 0.05f; t < 0.5f; t += 0.1f)
            Assert.Equal(Eases.Evaluate(inEase, 2f * t) / 2f, Eases.Evaluate(inOut, t), 1e-5f);
    }

    [Fact]
    public void Flash_rises_fast_and_never_falls_back()
    {
        float previous = 0f;
        for (float t = 0.02f; t < 1f; t += 0.02f)
        {
            float f = Eases.Evaluate(Ease.Flash, t);
            Assert.True(f > t, $"Flash({t}) = {f} is not ahead of linear.");
            Assert.True(f > previous, $"Flash falls back at {t}.");
            previous = f;
        }
    }

    [Fact]
    public void A_tween_that_names_no_ease_uses_out_quad()
    {
        var s = new TweenStage();
        // Calls the runner directly because TweenValue would set Linear. After 30 of 60 frames
        // OutQuad gives 0.75, so 7.5; linear would give 5.
        s.Runner.To(s, () => s.Value, v => s.Value = v, 10f, 1f);
        s.Step(30);
        Assert.Equal(7.5f, s.Value, 0.01f);
    }

    [Theory, MemberData(nameof(AllEases))]
    public void A_tween_lands_exactly_on_its_end_value_with_every_ease(Ease ease)
    {
        // 1.7 + (0.7 - 1.7) is not 0.7 in floats, so a plain lerp at the end would miss it.
        var s = new TweenStage { Value = 1.7f };
        s.TweenValue(0.7f, 0.7f).SetEase(ease);
        // 42 frames at 60 per second are the full 0.7 seconds.
        s.Step(42);
        Assert.Equal(1, s.Completions);
        Assert.Equal(0.7f, s.Value);
    }
}

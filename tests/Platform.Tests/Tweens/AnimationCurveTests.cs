namespace Platform.Tests.Tweening;

public class AnimationCurveTests
{
    // Keys given out of order: up to 1 at half time and back down, flat at every key.
    private static readonly AnimationCurve Punch = new(new Keyframe(0.5f, 1f), new Keyframe(0f, 0f), new Keyframe(1f, 0f));

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.125f, 0.15625f)]
    [InlineData(0.25f, 0.5f)]
    [InlineData(0.5f, 1f)]
    [InlineData(0.75f, 0.5f)]
    [InlineData(1f, 0f)]
    [InlineData(3f, 0f)]
    public void A_curve_passes_through_its_keys_smoothly_and_holds_outside_them(float time, float expected) =>
        Assert.Equal(expected, Punch.Evaluate(time), 1e-6f);

    [Theory]
    [InlineData(0f, 0.25f, 0.15625f)]
    [InlineData(1f, 0.25f, 0.25f)]
    [InlineData(1f, 0.8f, 0.8f)]
    [InlineData(3f, 0.5f, 0.5f)]
    [InlineData(3f, 0.25f, 0.4375f)]
    public void Tangents_set_the_slopes_at_the_keys(float slope, float time, float expected)
    {
        var curve = new AnimationCurve(new Keyframe(0f, 0f, slope, slope), new Keyframe(1f, 1f, slope, slope));
        Assert.Equal(expected, curve.Evaluate(time), 1e-5f);
    }

    [Theory]
    // Slope 1 from (0, 0) to (2, 2) is a straight line: the slopes are per unit of time, not per key span.
    [InlineData(0f, 2f, 2f, 1f, 0.5f, 0.5f)]
    [InlineData(0f, 2f, 2f, 1f, 1.5f, 1.5f)]
    // Flat keys from (1, 0) to (1.5, 1): the smooth step over that half second.
    [InlineData(1f, 1.5f, 1f, 0f, 1.125f, 0.15625f)]
    [InlineData(1f, 1.5f, 1f, 0f, 1.25f, 0.5f)]
    public void Tangents_hold_for_keys_that_do_not_span_one_second(float from, float to, float end, float slope, float time, float expected)
    {
        var curve = new AnimationCurve(new Keyframe(from, 0f, slope, slope), new Keyframe(to, end, slope, slope));
        Assert.Equal(expected, curve.Evaluate(time), 1e-5f);
    }

    [Fact]
    public void A_curve_without_keys_is_0_and_one_key_holds_its_value()
    {
        Assert.Equal(0f, new AnimationCurve().Evaluate(0.5f));
        Assert.Equal(4f, new AnimationCurve(new Keyframe(2f, 4f)).Evaluate(0.5f));
    }

    [Fact]
    public void A_tween_can_follow_an_authored_curve()
    {
        var s = new TweenStage();
        s.TweenValue(10f, 1f).SetEase(Punch);
        s.Step(30);
        Assert.Equal(10f, s.Value, 1e-3f);
        s.Step(30);
        Assert.Equal(0f, s.Value);
        Assert.Equal(1, s.Completions);
    }
}

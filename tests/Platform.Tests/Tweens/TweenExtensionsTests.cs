/*
 * Runs the tween extension methods on transforms and colour targets and compares what they changed
 * with the requested values. The table-driven test covers the transform methods by end value and
 * ownership; the other two look at the path in between, for rotations and for colours.
 */
using System.Numerics;

namespace Platform.Tests.Tweening;

public class TweenExtensionsTests
{
    /// <summary>
    /// Each row holds a label for failure messages, the call that starts the tween, the property to
    /// read, and the expected value worked out from the transform before the tween starts.
    /// Single-axis rows copy the other two axes from that state, so a tween that disturbs them
    /// fails.
    /// </summary>
    public static TheoryData<string, Func<Transform, Tween>, Func<Transform, Vector3>, Func<Transform, Vector3>> Cases => new()
    {
        { "position", t => t.TweenPosition(new Vector3(1, 2, 3), 0.5f), t => t.position, _ => new Vector3(1, 2, 3) },
        { "position x", t => t.TweenPositionX(5, 0.5f), t => t.position, t => t.position with { X = 5 } },
        { "position y", t => t.TweenPositionY(5, 0.5f), t => t.position, t => t.position with { Y = 5 } },
        { "position z", t => t.TweenPositionZ(5, 0.5f), t => t.position, t => t.position with { Z = 5 } },
        { "local position", t => t.TweenLocalPosition(new Vector3(4, 5, 6), 0.5f), t => t.localPosition, _ => new Vector3(4, 5, 6) },
        { "local x", t => t.TweenLocalPositionX(-1, 0.5f), t => t.localPosition, t => t.localPosition with { X = -1 } },
        { "local y", t => t.TweenLocalPositionY(-1, 0.5f), t => t.localPosition, t => t.localPosition with { Y = -1 } },
        { "local z", t => t.TweenLocalPositionZ(-1, 0.5f), t => t.localPosition, t => t.localPosition with { Z = -1 } },
        { "rotation", t => t.TweenRotation(new Vector3(0, 90, 0), 0.5f), t => t.eulerAngles, _ => new Vector3(0, 90, 0) },
        { "local rotation", t => t.TweenLocalRotation(new Vector3(0, 90, 0), 0.5f), t => t.localEulerAngles, _ => new Vector3(0, 90, 0) },
        { "scale", t => t.TweenScale(new Vector3(1, 2, 3), 0.5f), t => t.localScale, _ => new Vector3(1, 2, 3) },
        { "uniform scale", t => t.TweenScale(2f, 0.5f), t => t.localScale, _ => new Vector3(2) },
    };

    [Theory, MemberData(nameof(Cases))]
    public void Transform_tweens_reach_their_values_and_belong_to_the_transform(
        string what, Func<Transform, Tween> start, Func<Transform, Vector3> read, Func<Transform, Vector3> expectedOf)
    {
        var s = new TweenStage();
        // A turned, moved parent tells world values from local ones.
        var parent = s.Make("parent").transform;
        // With the parent at x = 10 and turned 30 degrees, world and local position differ, as do
        // world and local rotation, so a method writing the wrong one of the two misses its value.
        parent.localPosition = new Vector3(10, 0, 0);
        parent.localEulerAngles = new Vector3(0, 30, 0);
        var t = new SceneObject(s.World, "child", parent).transform;
        t.localPosition = new Vector3(1, 2, 3);
        // Must be computed before the tween starts, while the untouched axes still hold their
        // first values.
        Vector3 expected = expectedOf(t);

        start(t);
        Assert.True(Tweens.IsTweening(t), what);
        // Half a second is 30 steps; one more absorbs rounding in the summed frame times.
        s.Step(31);

        Vector3 actual = read(t);
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{what}: expected {expected}, got {actual}");
        Assert.False(Tweens.IsTweening(t), what);
    }

    /// <summary>
    /// As orientations, 0 and 360 degrees are the same, so blending orientations would not turn the
    /// object at all. Blending the angles gives 90 after a quarter of the second and 180 after
    /// half.
    /// </summary>
    [Fact]
    public void Rotation_tweens_interpolate_the_angles_so_that_360_degrees_is_a_full_turn()
    {
        var s = new TweenStage();
        var t = s.Make().transform;
        t.TweenLocalRotation(new Vector3(0, 360, 0), 1f).SetEase(Ease.Linear);

        s.Step(15);
        Assert.Equal(90f, t.localEulerAngles.Y, 0.01f);
        s.Step(15);
        Assert.Equal(180f, t.localEulerAngles.Y, 0.01f);
        s.Step(30);
        // Compares the direction faced, since a full turn may read back as either 0 or 360
        // degrees.
        Assert.True(Vector3.Distance(Vector3.UnitZ, t.forward) < 1e-4f);
    }

    /// <summary>
    /// Halfway from red to blue, red has dropped to 0.5 and blue has risen to 0.5. The fade starts
    /// from a colour with three different channels, so the final comparison shows that they were
    /// left alone.
    /// </summary>
    [Fact]
    public void Colour_tweens_change_the_colour_and_fades_only_the_alpha()
    {
        var s = new TweenStage();
        var a = s.Make("a").AddComponent<Tint>();
        var b = s.Make("b").AddComponent<Tint>();
        a.color = Color.Red;
        b.color = new Color(0.2f, 0.4f, 0.6f, 1f);

        a.TweenColor(Color.Blue, 1f).SetEase(Ease.Linear);
        b.TweenFade(0f, 1f).SetEase(Ease.Linear);
        s.Step(30);
        Assert.Equal(0.5f, a.color.r, 1e-3f);
        Assert.Equal(0.5f, a.color.b, 1e-3f);
        Assert.Equal(0.5f, b.color.a, 1e-3f);

        s.Step(30);
        Assert.Equal(Color.Blue, a.color);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0f), b.color);
    }
}

/*
 * Makes each kind of user callback throw inside a running tween and checks that the runner logs it
 * once, drops that tween and goes on with the others.
 */
namespace Platform.Tests.Tweening;

public class TweenFaultTests
{
    public static TheoryData<string> Faults => new() { "delayed call", "setter", "getter", "completion" };

    [Theory, MemberData(nameof(Faults))]
    public void A_throwing_callback_is_logged_once_and_the_next_tween_still_runs(string fault)
    {
        var s = new TweenStage();
        var target = new object();
        switch (fault)
        {
            case "delayed call": s.Runner.DelayedCall(0.25f, Boom); break;
            case "setter": s.Runner.To(target, () => 0f, _ => Boom(), 1f, 0.5f); break;
            case "getter": s.Runner.To(target, Boom<float>, _ => { }, 1f, 0.5f); break;
            case "completion": s.Runner.To(target, () => 0f, _ => { }, 1f, 0.25f).OnComplete(Boom); break;
        }
        // Added after the faulty tween, so it stands behind it and would stall if the exception
        // left the update loop.
        s.TweenValue(1f, 0.5f);
        // Announces the error before the steps that raise it.
        s.Tester.ExpectError("boom");

        s.Step(60);
        Assert.Equal(1f, s.Value);
        Assert.Equal(1, s.Completions);
        // The setter and the getter would throw on each frame, so a single entry shows that the
        // tween was dropped at the first throw.
        var error = Assert.Single(s.Errors);
        Assert.Contains("tween callback", error);
        Assert.Contains("boom", error);
        Assert.False(s.Runner.IsTweening(target));
    }

    private static void Boom() => throw new InvalidOperationException("boom");

    private static T Boom<T>() => throw new InvalidOperationException("boom");
}

/*
 * Covers how a tween ends: forced to its end by Complete or by either completing kill, or played
 * out with a loop count of 0.
 */
namespace Platform.Tests.Tweening;

public class TweenCompletionTests
{
    public enum Ending { Complete, KillCompleting, KillTargetCompleting }

    [Theory]
    [InlineData(Ending.Complete, 1, LoopType.Restart, 10f)]
    [InlineData(Ending.KillCompleting, 1, LoopType.Restart, 10f)]
    [InlineData(Ending.KillTargetCompleting, 1, LoopType.Restart, 10f)]
    // The end of the last loop: a yoyo of two loops ends where it started.
    [InlineData(Ending.Complete, 2, LoopType.Yoyo, 0f)]
    [InlineData(Ending.KillCompleting, 3, LoopType.Incremental, 30f)]
    public void Completing_sets_the_end_value_and_runs_the_callback_at_once(Ending how, int loops, LoopType type, float end)
    {
        var s = new TweenStage();
        var tween = s.TweenValue(10f, 1f).SetLoops(loops, type);
        // Stops 0.2 s into the first loop, so the end value must be computed rather than reached.
        // Three incremental loops of 10 end at 30.
        s.Step(12);

        switch (how)
        {
            case Ending.Complete: tween.Complete(); break;
            case Ending.KillCompleting: tween.Kill(complete: true); break;
            default: Tweens.Kill(s, complete: true); break;
        }

        Assert.Equal(end, s.Value);
        Assert.Equal(1, s.Completions);
        Assert.False(tween.IsActive);
        // Stepping past the natural end shows that the finished tween neither moves the value nor
        // calls back again.
        s.Step(120);
        Assert.Equal(end, s.Value);
        Assert.Equal(1, s.Completions);
    }

    /// <summary>
    /// Zero is treated as one loop. A second yoyo loop would bring the value back to 0, which the
    /// last assert would catch.
    /// </summary>
    [Fact]
    public void A_loop_count_of_0_plays_once()
    {
        var s = new TweenStage();
        s.TweenValue(10f, 0.5f).SetLoops(0, LoopType.Yoyo);

        s.Step(30);
        Assert.Equal(10f, s.Value);
        Assert.Equal(1, s.Completions);
        s.Step(30);
        Assert.Equal(10f, s.Value);
    }
}

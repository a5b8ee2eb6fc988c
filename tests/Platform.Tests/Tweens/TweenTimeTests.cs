/*
 * Checks which clock tweens and delayed calls follow, and on which frame callbacks and the tweens
 * they start take effect. Each test steps a TweenStage at 60 frames per second, so 60 frames are
 * one real second.
 */
namespace Platform.Tests.Tweening;

public class TweenTimeTests
{
    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 1f)]
    public void Tweens_follow_game_time_unless_set_to_real_time(bool realTime, float afterTwoSeconds)
    {
        var s = new TweenStage();
        // At a quarter speed, 120 frames are 2 real seconds but 0.5 game seconds, half of the 1 s
        // tween.
        s.World.Time.timeScale = 0.25f;
        s.TweenValue(1f, 1f).SetUpdate(realTime);

        s.Step(120);
        Assert.Equal(afterTwoSeconds, s.Value, 1e-3f);
    }

    [Fact]
    public void A_delayed_call_counts_real_time_whatever_the_time_scale()
    {
        var s = new TweenStage();
        s.World.Time.timeScale = 0.25f;
        int calls = 0;
        s.Runner.DelayedCall(1f, () => calls++);

        // By scaled time the call would need 240 frames; it fires on frame 60.
        s.Step(59);
        Assert.Equal(0, calls);
        s.Step();
        Assert.Equal(1, calls);
        s.Step(120);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_killed_delayed_call_never_fires()
    {
        var s = new TweenStage();
        int calls = 0;
        var call = s.Runner.DelayedCall(1f, () => calls++);

        s.Step(30);
        // A null target matches no delayed call, so the count is 0 and the call stays active.
        Assert.Equal(0, s.Runner.KillTarget(null!, false));
        Assert.True(call.IsActive);
        call.Kill();
        s.Step(60);
        Assert.Equal(0, calls);
        Assert.False(call.IsActive);
    }

    [Fact]
    public void A_tween_started_from_a_callback_gets_its_first_frame_in_the_next_pass()
    {
        var s = new TweenStage();
        int doneOnFrame = 0;
        s.Runner.DelayedCall(0.5f, () => s.TweenValue(1f, 0.5f).OnComplete(() => doneOnFrame = s.World.Time.frameCount));

        s.Step(30);
        // The callback ran on frame 30, but its tween has not advanced yet. Frame 31 gives the
        // first 1/30, and the 30th step falls on frame 60.
        Assert.Equal(0f, s.Value);
        s.Step();
        Assert.Equal(1f / 30f, s.Value, 1e-4f);
        s.Step(29);
        Assert.Equal(60, doneOnFrame);
    }
}

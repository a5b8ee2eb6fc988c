/*
 * Checks how looping tweens move a value and when they finish, by stepping a TweenStage frame by
 * frame. The stage runs at 60 frames per second, so a 0.5 s loop lasts 30 frames and the asserted
 * values follow from frame counts. The tests stop one frame before the expected end and then step
 * once more, which pins the finishing frame as well as the final value.
 */
using System.Numerics;

namespace Platform.Tests.Tweening;

public class TweenLoopTests
{
    // 0 to 10 in 0.5 s (30 frames), linear; 36 frames in is a fifth of the way through the second loop.
    [Theory]
    [InlineData(LoopType.Restart, 3, 2f, 10f)]
    [InlineData(LoopType.Yoyo, 2, 8f, 0f)]
    [InlineData(LoopType.Yoyo, 3, 8f, 10f)]
    [InlineData(LoopType.Incremental, 3, 12f, 30f)]
    public void Loops_play_their_count_then_complete_once_on_the_exact_value(LoopType type, int loops, float inSecondLoop, float final)
    {
        var s = new TweenStage();
        var tween = s.TweenValue(10f, 0.5f).SetLoops(loops, type);

        s.Step(36);
        Assert.Equal(inSecondLoop, s.Value, 0.01f);

        // Stops one frame short of the end: with 3 loops this steps 53 frames, 89 of 90 in total.
        s.Step(loops * 30 - 36 - 1);
        Assert.True(tween.IsActive);
        Assert.Equal(0, s.Completions);

        s.Step();
        Assert.False(tween.IsActive);
        Assert.Equal(final, s.Value);
        Assert.Equal(1, s.Completions);

        // A further second shows that a finished tween neither moves the value nor completes
        // again.
        s.Step(60);
        Assert.Equal(final, s.Value);
        Assert.Equal(1, s.Completions);
    }

    [Fact]
    public void Incremental_loops_add_the_first_change_every_time()
    {
        var s = new TweenStage();
        var t = s.Make().transform;
        // Each loop takes 6 frames, so 60 frames make ten loops (-1) and 66 make all eleven
        // (-1.1).
        t.TweenLocalPositionY(-0.1f, 0.1f).SetLoops(11, LoopType.Incremental);

        s.Step(60);
        Assert.Equal(-1f, t.localPosition.Y, 1e-4f);
        Assert.True(Tweens.IsTweening(t));

        s.Step(6);
        Assert.Equal(-1.1f, t.localPosition.Y, 1e-6f);
        Assert.False(Tweens.IsTweening(t));
    }

    [Fact]
    public void Endless_loops_run_until_killed_and_never_complete()
    {
        var s = new TweenStage();
        var tween = s.TweenValue(10f, 0.5f).SetLoops(-1, LoopType.Yoyo);

        s.Step(600);
        Assert.True(tween.IsActive);
        Assert.Equal(0, s.Completions);

        // Fifteen frames is half a loop, so the kill lands between the two ends.
        s.Step(15);
        tween.Kill();
        float stopped = s.Value;
        s.Step(60);
        Assert.False(tween.IsActive);
        Assert.Equal(stopped, s.Value);
        Assert.Equal(0, s.Completions);
    }

    [Fact]
    public void A_delay_comes_once_before_the_first_loop_and_the_start_is_read_when_it_ends()
    {
        var s = new TweenStage();
        var tween = s.TweenValue(10f, 0.5f).SetDelay(0.5f).SetLoops(2);

        s.Step(15);
        // Changed during the delay, so the tween must start from 4 and not from the 0 it was
        // created at.
        s.Value = 4f;
        s.Step(14);
        Assert.Equal(4f, s.Value);

        // Frame 45 is 15 frames after the delay: halfway from 4 to 10 is 7.
        s.Step(16);
        Assert.Equal(7f, s.Value, 0.01f);

        // One delay and two loops take 90 frames; a delay before each loop would take 120.
        s.Step(44);
        Assert.True(tween.IsActive);
        s.Step();
        Assert.False(tween.IsActive);
        Assert.Equal(10f, s.Value);
        Assert.Equal(1, s.Completions);
    }

    [Fact]
    public void A_relative_tween_moves_by_its_offset_from_where_it_starts()
    {
        var s = new TweenStage();
        var t = s.Make().transform;
        t.localPosition = new Vector3(3f, 1f, 0f);
        // The first loop ends at (5, 1, -1) and the second adds the same offset again.
        t.TweenLocalPosition(new Vector3(2f, 0f, -1f), 0.5f).SetRelative().SetLoops(2, LoopType.Incremental);

        s.Step(60);
        Assert.Equal(new Vector3(7f, 1f, -2f), t.localPosition);
    }
}

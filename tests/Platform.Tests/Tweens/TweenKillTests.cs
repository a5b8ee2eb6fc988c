/*
 * Covers tweens that stop before their natural end: killed by target from outside, from another
 * tween's callback or from their own setter, or dropped because the target was destroyed or its
 * scene replaced. The tests step a TweenStage at 60 steps a second and count completions, so a
 * callback that runs twice or after the end shows up.
 */
using System.Numerics;

namespace Platform.Tests.Tweening;

public class TweenKillTests
{
    public enum Death { ObjectDestroyed, ComponentDestroyed, SceneLoaded }

    [Theory]
    [InlineData(false, 5f, 1f, 0)]
    [InlineData(true, 10f, 3f, 1)]
    public void Killing_a_target_stops_its_tweens_where_they_are_or_completes_them(bool complete, float x, float scale, int completions)
    {
        var s = new TweenStage();
        var t = s.Make().transform;
        int done = 0;
        t.TweenLocalPositionX(10f, 1f).SetEase(Ease.Linear).OnComplete(() => done++);
        // Still in its delay when the kill comes at 0.5 s. A plain kill leaves the scale at 1,
        // while a completing one jumps to 3 without having started.
        t.TweenScale(3f, 1f).SetDelay(2f);

        s.Step(30);
        // Returns how many tweens were killed, the delayed one included; the repeated call at the
        // end finds none and returns 0.
        Assert.Equal(2, Tweens.Kill(t, complete));
        s.Step(150);

        Assert.False(Tweens.IsTweening(t));
        Assert.Equal(x, t.localPosition.X, 1e-3f);
        Assert.Equal(new Vector3(scale), t.localScale);
        Assert.Equal(completions, done);
        Assert.Equal(0, Tweens.Kill(t, complete));
    }

    /// <summary>
    /// Both tweens last 0.5 s and so end in the same pass. The first one started runs first, and
    /// its callback kills the other while that is still a frame short of its end.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_callback_can_kill_a_tween_that_has_not_yet_run_in_the_same_pass(bool complete, int completions)
    {
        var s = new TweenStage();
        var other = s.Make().transform;
        // NaN fails the later "less than 1" check, so the test cannot pass if the callback never
        // ran.
        float before = float.NaN;
        s.TweenValue(1f, 0.5f).OnComplete(() =>
        {
            before = other.localPosition.X;
            Tweens.Kill(other, complete);
        });
        int otherDone = 0;
        other.TweenLocalPositionX(1f, 0.5f).OnComplete(() => otherDone++);

        s.Step(90);
        Assert.Equal(completions, otherDone);
        Assert.Equal(complete ? 1f : before, other.localPosition.X);
        Assert.True(before < 1f);
        Assert.Empty(s.Errors);
    }

    [Fact]
    public void A_tween_that_completes_itself_from_its_own_setter_ends_once()
    {
        var s = new TweenStage();
        var target = new object();
        s.Runner.To(target, () => s.Value, v =>
        {
            s.Value = v;
            // Completing sets the end value through this same setter, which then asks for
            // completion again; the nested request must not run the callback a second time.
            if (v > 0.5f) s.Runner.KillTarget(target, true);
        }, 1f, 1f).SetEase(Ease.Linear).OnComplete(() => s.Completions++);

        s.Step(60);
        Assert.Equal(1f, s.Value);
        Assert.Equal(1, s.Completions);
    }

    [Theory]
    [InlineData(Death.ObjectDestroyed, false)]
    [InlineData(Death.ComponentDestroyed, true)]
    [InlineData(Death.SceneLoaded, false)]
    public void A_tween_whose_target_dies_is_dropped_silently(Death death, bool transformTweenLives)
    {
        var s = new TweenStage();
        var box = s.Make();
        var tint = box.AddComponent<Tint>();
        int done = 0;
        tint.TweenFade(0f, 1f).OnComplete(() => done++);
        box.transform.TweenPositionX(5f, 1f).OnComplete(() => done++);
        // Inactive objects keep their tweens running, so only the death that follows may stop
        // them.
        box.SetActive(false);
        s.Step(30);
        float alpha = tint.color.a;
        Assert.True(alpha < 1f, "tweens run on inactive objects too");

        switch (death)
        {
            case Death.ObjectDestroyed: SceneObject.Destroy(box); break;
            case Death.ComponentDestroyed: SceneObject.Destroy(tint); break;
            case Death.SceneLoaded: s.World.Scenes.LoadNow("next"); break;
        }

        Assert.False(Tweens.IsTweening(tint));
        // Destroying the component ends only the tweens that belong to it. The transform's tween
        // goes on and completes, since 30 + 60 steps exceed its one second.
        Assert.Equal(transformTweenLives, Tweens.IsTweening(box.transform));
        s.Step(60);
        Assert.Equal(alpha, tint.color.a);
        Assert.Equal(transformTweenLives ? 1 : 0, done);
        Assert.Empty(s.Errors);
    }

    [Fact]
    public void A_scene_load_cancels_the_pending_delayed_calls_and_later_ones_still_run()
    {
        var s = new TweenStage();
        var box = s.Make();
        int before = 0, after = 0;
        // The callback reaches into the old scene, as a battle's clean-up does.
        Tweens.DelayedCall(1f, () => { before++; box.SetActive(false); });
        s.Step(10);

        s.World.Scenes.LoadNow("next");
        Tweens.DelayedCall(0.5f, () => after++);
        // Two seconds are enough for both delays to run out, so a count of 0 for the first call
        // means it was cancelled and not merely pending.
        s.Step(120);

        Assert.Equal((0, 1), (before, after));
        Assert.Empty(s.Errors);
    }
}

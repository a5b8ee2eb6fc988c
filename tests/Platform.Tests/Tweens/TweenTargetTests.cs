/*
 * Checks when a tween stops because its target is gone, and that a Vector2 tween moves both axes
 * together. Tweens run on a stage stepped at 60 frames per second; the first test changes the
 * target's fate halfway and then runs past the planned end.
 */
using System.Numerics;

namespace Platform.Tests.Tweening;

/// <summary>Tweens aimed at components and at objects that outlive a scene, and the values a 2D tween passes.</summary>
public class TweenTargetTests
{
    public enum Fate { ComponentDestroyed, ObjectKeptAcrossALoad, ObjectLeftInTheScene }

    [Theory]
    [InlineData(Fate.ComponentDestroyed, false)]
    [InlineData(Fate.ObjectKeptAcrossALoad, true)]
    [InlineData(Fate.ObjectLeftInTheScene, false)]
    public void A_tween_runs_to_its_end_and_calls_back_exactly_while_its_target_lives(Fate fate, bool lives)
    {
        var s = new TweenStage();
        var box = s.Make();
        var tint = box.AddComponent<Tint>();
        float value = 0f;
        int done = 0;
        // Aimed at the component itself, not at its object or transform.
        s.Runner.To(tint, () => value, v => value = v, 1f, 1f).SetEase(Ease.Linear).OnComplete(() => done++);
        s.Step(30);

        switch (fate)
        {
            case Fate.ComponentDestroyed: SceneObject.Destroy(tint); break;
            case Fate.ObjectKeptAcrossALoad:
                box.KeepAcrossLoads();
                s.World.Scenes.LoadNow("next");
                break;
            case Fate.ObjectLeftInTheScene: s.World.Scenes.LoadNow("next"); break;
        }
        // Taken after the fate is applied and before more steps, so a dead target must leave the
        // value exactly here.
        float left = value;
        s.Step(60);

        Assert.Equal(lives ? (1f, 1) : (left, 0), (value, done));
        // About 0.5 shows that the tween was really under way when its target's fate was decided.
        Assert.InRange(left, 0.45f, 0.55f);
        Assert.Empty(s.Errors);
    }

    [Fact]
    public void A_2d_tween_passes_through_its_midpoints_on_both_axes()
    {
        var s = new TweenStage();
        var v = new Vector2(1f, 3f);
        s.Runner.To(s, () => v, x => v = x, new Vector2(5f, -1f), 1f).SetEase(Ease.Linear);
        var seen = new List<Vector2>();
        // The whole way is (4, -4), so each 15 frames, a quarter second, add (1, -1). Rounding
        // below removes float drift from the frame steps.
        for (int quarter = 0; quarter < 4; quarter++)
        {
            s.Step(15);
            seen.Add(v);
        }

        Assert.Equal([new(2f, 2f), new(3f, 1f), new(4f, 0f), new(5f, -1f)], seen.Select(p => new Vector2(MathF.Round(p.X, 3), MathF.Round(p.Y, 3))));
    }
}

using Platform;

namespace Game.Tests.showcase;

/// <summary>The showcase figures' getting up, played on a stick figure with the showcase controller.</summary>
[Collection("Game")]
public sealed class ShowcaseAnimationsTests
{
    /// <summary>A height of the hips between lying and crouching.</summary>
    private const float LyingHips = 0.55f;

    [Theory]
    [InlineData("Electrocuted", "Recover", false)]
    [InlineData("DownIdle", "StandUp", true)]
    public void Getting_up_goes_through_its_own_state_back_to_the_guard_and_a_shock_is_shaken_off_without_lying_down(
        string from, string through, bool fromTheGround)
    {
        SceneObject figure = null!;
        var t = GameTester.Open(new SceneBuildList().Add("figure", _ =>
        {
            figure = StickFigureModel.Build("Figure", StickFigureLook.Player);
            figure.AddComponent<Animator>().controller = ShowcaseAnimations.CreateController();
        }), "figure");
        var animator = figure.GetComponent<Animator>()!;
        var hips = figure.transform.Find(StickFigureModel.Hips)!;
        animator.SetTrigger(from);
        t.RunFor(0.5f);

        animator.SetTrigger("StandUp");
        t.Step();
        Assert.Equal(through, animator.GetCurrentStateName());
        float lowest = float.MaxValue;
        t.RunUntil(() =>
        {
            lowest = Math.Min(lowest, hips.position.Y);
            return animator.IsInState("Idle");
        }, 3f, "the guard after " + through);
        // Lying, the hips are about 0.3 above the ground; crouched, about 0.8.
        Assert.True(lowest < LyingHips == fromTheGround, $"the hips went no lower than {lowest}");
        Assert.Empty(t.Errors);
    }
}

using Platform;

namespace Game.Tests.level;

public class StickFigureAnimationsTests
{
    private const string Ready = "GetReadyForAction", Release = "ThrowTheObj", GetUp = "GetUp", ToIdle = "ToIdle";

    // Every trigger the battle sets, with the calls its clip makes over a long stretch: poses ready the weapon once,
    // throws and shots release it once, the fall asks to get up, the ends of reactions end the turn once, loops never call.
    public static TheoryData<string, string[]> TriggersAndCalls => new()
    {
        { "Idle", [] }, { "Walk", [] }, { "CrawlBack", [] }, { "Burned", [] }, { "WalkBack", [] }, { "Help", [] },
        { "Laugh", [ToIdle] }, { "Hurt", [] }, { "Love", [ToIdle] }, { "Victory", [] },
        { "Kick", [Ready] }, { "Attack", [] }, { "Kiss", [Ready] }, { "PistolShoot", [] },
        { "Shoot", [Release] }, { "ShootPos", [Ready] }, { "Aim", [Ready] }, { "Throw", [Release] },
        { "FallDown", [GetUp] }, { "GetUp", [ToIdle] }, { "Dead", [] }, { "Nuclear", [Ready] }, { "PullDown", [Ready] },
    };

    [Theory]
    [MemberData(nameof(TriggersAndCalls))]
    public void Each_trigger_plays_its_state_and_makes_the_calls_of_its_part_once(string trigger, string[] calls)
    {
        var figure = new AnimatedStickFigure();
        figure.Fire(trigger);
        figure.Tester.RunFor(8f);

        Assert.Equal(trigger, figure.Animator.GetCurrentStateName());
        Assert.Equal(calls, figure.Recorder.calls.Select(c => c.call));
        Assert.DoesNotContain(figure.Tester.Log.Entries, e => e.level != LogLevel.Info);
    }

    [Fact]
    public void Every_state_has_a_trigger_of_its_own_name_reaching_it_from_any_state()
    {
        var controller = StickFigureAnimations.CreateController();
        var reached = controller.anyStateTransitions.ToDictionary(t => t.trigger!, t => t.to.name);
        Assert.Equal(controller.states.Select(s => s.name).Order(), reached.Keys.Order());
        Assert.All(reached, r => Assert.Equal(r.Key, r.Value));
        Assert.Equal("Idle", controller.defaultState!.name);
    }

    // A reaction must outlast every later contact that can ask for it again, or that contact starts a second one:
    // the knocked-away teddy bear lands again until it is put back 3.05 s after its hit; the rifle's last round lands
    // about a second after the first.
    [Theory]
    [InlineData("Laugh", ToIdle, 3.3f)]
    [InlineData("FallDown", GetUp, 1.5f)]
    public void A_reaction_ends_only_after_the_last_contact_that_can_ask_for_it_again(string trigger, string call, float notBefore)
    {
        var figure = new AnimatedStickFigure();
        float start = figure.Fire(trigger);
        figure.Tester.RunFor(5f);

        var (_, time) = Assert.Single(figure.Recorder.calls, c => c.call == call);
        Assert.True(time - start >= notBefore, $"{trigger} calls {call} {time - start:0.00} s after it starts.");
    }
}

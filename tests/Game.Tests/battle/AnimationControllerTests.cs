/*
 * Tests how AnimationController turns a requested state into an animator trigger. A test writes
 * currentAnimState, steps one frame, and reads which triggers were set; the controller compares
 * the request with previousAnimState, so a repeated state stays silent. The fixture's animator has
 * triggers but nothing that consumes them, which is why the tests clear them by hand.
 */
using Platform;

namespace Game.Tests.battle;

[Collection("Game")]
public class AnimationControllerTests
{
    private readonly BattleFixture _f = new();

    private AnimationController Ac => _f.Pm.enemyAC;

    /// <summary>
    /// Returns the triggers set since the last call and clears them. ToArray has to run before the
    /// reset, because the lazy query would otherwise look again at triggers already cleared.
    /// </summary>
    private string[] SetTriggers()
    {
        var set = BattleFixture.TriggerNames.Where(Ac.myAnimator.IsTriggerSet).ToArray();
        foreach (var t in set) Ac.myAnimator.ResetTrigger(t);
        return set;
    }

    [Theory]
    [InlineData(AnimationStates.Idle, "Idle")]
    [InlineData(AnimationStates.Walk, "Walk")]
    [InlineData(AnimationStates.CrawlBack, "CrawlBack")]
    [InlineData(AnimationStates.Burned, "Burned")]
    [InlineData(AnimationStates.WalkBack, "WalkBack")]
    [InlineData(AnimationStates.Help, "Help")]
    [InlineData(AnimationStates.Laughing, "Laugh")]
    [InlineData(AnimationStates.Hurt, "Hurt")]
    [InlineData(AnimationStates.Love, "Love")]
    [InlineData(AnimationStates.Victory, "Victory")]
    [InlineData(AnimationStates.Kick, "Kick")]
    [InlineData(AnimationStates.KnifeAttack, "Attack")]
    [InlineData(AnimationStates.Kiss, "Kiss")]
    [InlineData(AnimationStates.PistolShoot, "PistolShoot")]
    [InlineData(AnimationStates.Shoot, "Shoot")]
    [InlineData(AnimationStates.ShootPos, "ShootPos")]
    [InlineData(AnimationStates.Aim, "Aim")]
    [InlineData(AnimationStates.Throw, "Throw")]
    [InlineData(AnimationStates.FallDown, "FallDown")]
    [InlineData(AnimationStates.GetUp, "GetUp")]
    [InlineData(AnimationStates.Dead, "Dead")]
    [InlineData(AnimationStates.NuclearButtonPress, "Nuclear")]
    [InlineData(AnimationStates.PullDown, "PullDown")]
    [InlineData((AnimationStates)99, null)]
    public void A_new_state_sets_its_one_trigger_in_the_next_frame(AnimationStates state, string? trigger)
    {
        // Some triggers are named differently from their state, such as Laughing and "Laugh". The
        // undefined value 99 sets no trigger, yet is still recorded as the previous state.
        Ac.currentAnimState = state;
        Assert.Empty(SetTriggers());

        _f.T.Step();

        Assert.Equal(trigger == null ? Array.Empty<string>() : new[] { trigger }, SetTriggers());
        Assert.Equal(state, Ac.previousAnimState);
    }

    [Fact]
    public void Asking_again_for_the_last_state_sets_nothing_and_only_the_last_write_of_a_frame_counts()
    {
        Ac.currentAnimState = AnimationStates.FallDown;
        _f.T.Step();
        SetTriggers();

        Ac.currentAnimState = AnimationStates.FallDown;
        _f.T.Step();
        Assert.Empty(SetTriggers());

        // Idle is overwritten before the frame runs, so the controller sees FallDown twice in a
        // row and does nothing.
        Ac.currentAnimState = AnimationStates.Idle;
        Ac.currentAnimState = AnimationStates.FallDown;
        _f.T.Step();
        Assert.Empty(SetTriggers());

        // Moves the previous state away from FallDown, so that the next request for it counts as
        // new.
        Ac.currentAnimState = AnimationStates.Idle;
        _f.T.Step();
        SetTriggers();
        Ac.currentAnimState = AnimationStates.Hurt;
        Ac.currentAnimState = AnimationStates.FallDown;
        _f.T.Step();
        Assert.Equal(new[] { "FallDown" }, SetTriggers());
    }

    [Theory]
    [InlineData(1, AnimationStates.GetUp)]
    [InlineData(0, AnimationStates.FallDown)]
    public void Only_a_living_combatant_gets_up(int health, AnimationStates after)
    {
        _f.Enemy.health = health;
        Ac.currentAnimState = AnimationStates.FallDown;

        // Takes effect at once, without a frame; a health of 1 is already enough.
        Ac.GetUp();

        Assert.Equal(after, Ac.currentAnimState);
    }
}

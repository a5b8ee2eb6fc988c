/*
 * Tests how an animator moves between states: by trigger, exit time, parameter conditions, from
 * any state and with a crossfade. Each test completes a controller, builds a figure on it, sets
 * parameters and steps whole frames. The frame that takes a transition shows the new clip at time
 * 0, so n further frames mean n/60 s of play. The last test needs no figure, since wrong set-ups
 * are refused while the controller or clip is being built.
 */
using System.Numerics;
using static Platform.Tests.Animation.AnimatedFigure;

namespace Platform.Tests.Animation;

public class AnimatorTransitionTests
{
    private static readonly Vector3 IdleArm = new(0, 0, 10);

    /// <summary>Idle (looping) and Wave (1 s: arm 90 -> 0 degrees about x, hips raised 1 -> 2), joined by the "wave" trigger.</summary>
    private static AnimatorController WaveController()
    {
        // Only the way out of Wave is added here; each test adds its own way in, with the
        // parameters declared on this line.
        var c = new AnimatorController().AddTrigger("wave").AddTrigger("hit").AddBool("armed");
        c.AddState("Idle", Hold("Idle", 1f, IdleArm, loop: true));
        c.AddState("Wave", new AnimationClip("Wave", 1f)
            .Pose(0f, (Arm, new Vector3(90, 0, 0)))
            .Pose(1f, (Arm, Vector3.Zero))
            .Move(0f, "Hips", new Vector3(0, 1, 0))
            .Move(1f, "Hips", new Vector3(0, 2, 0)));
        c.AddTransition("Wave", "Idle", exitTime: 1f);
        return c;
    }

    [Fact]
    public void TriggerMovesToItsStateAtOnce_AndTheNewClipPosesTheBones()
    {
        var c = WaveController();
        c.AddTransition("Idle", "Wave", trigger: "wave");
        var f = new AnimatedFigure(c);
        var head = f.Bone("Hips/Spine/Chest/Head");
        // No clip here keys the head, so this turn must survive both states.
        head.localRotation = MathUtil.Euler(0, 30, 0);
        Assert.True(AngleTo(f.Bone(Arm), IdleArm) < 0.5f);

        f.Animator.SetTrigger("wave");
        f.Tester.Step();
        Assert.True(f.Animator.IsInState("Wave"));
        // Taking the transition uses the trigger up, otherwise it would fire again later.
        Assert.False(f.Animator.IsTriggerSet("wave"));
        Assert.True(AngleTo(f.Bone(Arm), new Vector3(90, 0, 0)) < 0.5f);

        // Half of the one-second clip: the arm is halfway from 90 to 0 degrees and the hips
        // halfway from 1 to 2.
        f.Tester.Step(30);
        Assert.True(AngleTo(f.Bone(Arm), new Vector3(45, 0, 0)) < 0.5f);
        Assert.Equal(1.5f, f.Bone("Hips").localPosition.Y, 3);
        Assert.True(AngleTo(head, new Vector3(0, 30, 0)) < 0.5f, "a bone the clip does not key keeps its pose");
    }

    [Fact]
    public void ExitTimeLeavesAtTheEndOfTheClip_AfterItsEndEvent()
    {
        var c = new AnimatorController();
        c.AddState("Idle", Hold("Idle", 1f, IdleArm, loop: true));
        // The event sits on the very end of the clip, the same moment at which the exit time
        // leaves it, so it must fire before the state changes.
        c.AddState("Attack", Hold("Attack", 0.5f, new Vector3(60, 0, 0)).AddEvent(0.5f, "Hit"));
        c.AddTransition("Attack", "Idle", exitTime: 1f);
        var f = new AnimatedFigure(c, o => o.AddComponent<EventProbe>());
        var probe = f.Root.GetComponent<EventProbe>()!;

        f.Animator.Play("Attack");
        // 24 frames of play are 0.4 s, and 0.4 / 0.5 gives the normalized time of 0.8.
        f.PlayFor(0.4f);
        Assert.True(f.Animator.IsInState("Attack"));
        Assert.Equal(0.8f, f.Animator.normalizedTime, 2);

        // Takes the clip to about 0.57 s, past its end at 0.5 s.
        f.Tester.Step(10);
        Assert.True(f.Animator.IsInState("Idle"));
        Assert.True(AngleTo(f.Bone(Arm), IdleArm) < 0.5f);
        // Another second in Idle shows that the end event came once and is not repeated.
        f.Tester.Step(60);
        Assert.Equal(1, probe.Count("Hit"));
    }

    /// <summary>
    /// Greater is strict, so a speed of exactly 0.5 stays in Idle, and Equal rejects a stance of 1
    /// when it wants 2.
    /// </summary>
    [Theory]
    [InlineData("float", "speed", 0.6f, "Run")]
    [InlineData("float", "speed", 0.5f, "Idle")]
    [InlineData("float", "speed", -1f, "Back")]
    [InlineData("bool", "guarding", 1f, "Guard")]
    [InlineData("bool", "guarding", 0f, "Idle")]
    [InlineData("int", "stance", 2f, "Crouch")]
    [InlineData("int", "stance", 1f, "Idle")]
    public void ConditionsChooseTheTransition(string kind, string parameter, float value, string expected)
    {
        var c = new AnimatorController().AddFloat("speed").AddBool("guarding").AddInt("stance");
        foreach (var name in new[] { "Idle", "Run", "Back", "Guard", "Crouch" })
            c.AddState(name, Hold(name, 1f, Vector3.Zero, loop: true));
        // The parameters a row leaves alone keep their defaults, which meet none of these
        // conditions, so only the value set can move the state.
        c.AddTransition("Idle", "Run", conditions: AnimatorCondition.Greater("speed", 0.5f));
        c.AddTransition("Idle", "Back", conditions: AnimatorCondition.Less("speed", 0f));
        c.AddTransition("Idle", "Guard", conditions: AnimatorCondition.If("guarding"));
        c.AddTransition("Idle", "Crouch", conditions: AnimatorCondition.Equal("stance", 2));
        var f = new AnimatedFigure(c);

        // One float column carries all three kinds: non-zero means true for a bool, and an int is
        // cast.
        switch (kind)
        {
            case "float": f.Animator.SetFloat(parameter, value); break;
            case "bool": f.Animator.SetBool(parameter, value != 0f); break;
            default: f.Animator.SetInteger(parameter, (int)value); break;
        }
        f.Tester.Step();

        Assert.Equal(expected, f.Animator.GetCurrentStateName());
    }

    [Theory]
    [InlineData(false, "Wave")]
    [InlineData(true, "Idle")]
    public void ATriggerNoTransitionTakesStaysSetUntilTakenOrReset(bool reset, string expected)
    {
        var c = WaveController();
        // Needs both the trigger and the bool, so the trigger alone has to wait.
        c.AddTransition("Idle", "Wave", trigger: "wave", conditions: AnimatorCondition.If("armed"));
        var f = new AnimatedFigure(c);

        f.Animator.SetTrigger("wave");
        f.Tester.Step(5);
        Assert.True(f.Animator.IsInState("Idle"));
        Assert.True(f.Animator.IsTriggerSet("wave"));

        // A trigger still waiting fires as soon as "armed" turns true; after a reset the same bool
        // moves nothing.
        if (reset) f.Animator.ResetTrigger("wave");
        f.Animator.SetBool("armed", true);
        f.Tester.Step();
        Assert.Equal(expected, f.Animator.GetCurrentStateName());
    }

    [Fact]
    public void AnyStateTriggerRestartsItsOwnState_ButAConditionOnlyOneDoesNot()
    {
        var c = WaveController();
        c.AddAnyStateTransition("Wave", trigger: "hit");
        c.AddAnyStateTransition("Idle", conditions: AnimatorCondition.If("armed"));
        var f = new AnimatedFigure(c);

        f.Animator.SetTrigger("hit");
        f.PlayFor(0.5f);
        // Wave is half played here, so a normalized time of 0 on the next frame can only come from
        // a restart.
        f.Animator.SetTrigger("hit");
        f.Tester.Step();
        Assert.True(f.Animator.IsInState("Wave"));
        Assert.Equal(0f, f.Animator.normalizedTime);

        f.Animator.SetBool("armed", true);
        f.Tester.Step(30);
        Assert.True(f.Animator.IsInState("Idle"));
        // The bool stays true for all 30 frames. One frame enters Idle and 29 play its one-second
        // clip; if the condition re-entered Idle each frame, the time would stay at 0.
        Assert.Equal(29f / 60f, f.Animator.normalizedTime, 3);
    }

    [Fact]
    public void CrossfadeBlendsFromTheOldPoseOverItsDuration()
    {
        var c = new AnimatorController().AddTrigger("raise");
        c.AddState("Idle", Hold("Idle", 1f, Vector3.Zero, loop: true));
        c.AddState("Raised", Hold("Raised", 1f, new Vector3(90, 0, 0), loop: true));
        c.AddTransition("Idle", "Raised", trigger: "raise", duration: 0.5f);
        var f = new AnimatedFigure(c);

        f.Animator.SetTrigger("raise");
        f.Tester.Step();
        // The new state counts as current from the start of the fade, although the pose is still
        // wholly the old one.
        Assert.True(f.Animator.IsInState("Raised"));
        Assert.True(f.Animator.isInTransition);
        Assert.True(AngleTo(f.Bone(Arm), Vector3.Zero) < 0.5f);

        // 15 frames are 0.25 s of the 0.5 s fade, so the arm is halfway between 0 and 90 degrees.
        f.Tester.Step(15);
        Assert.True(AngleTo(f.Bone(Arm), new Vector3(45, 0, 0)) < 0.5f);

        // 35 frames in all exceed the 30 of the fade, so only the new clip's pose is left.
        f.Tester.Step(20);
        Assert.False(f.Animator.isInTransition);
        Assert.True(AngleTo(f.Bone(Arm), new Vector3(90, 0, 0)) < 0.5f);
    }

    [Fact]
    public void AuthoringMistakesAreRefused()
    {
        var c = new AnimatorController().AddFloat("speed");
        c.AddState("Idle", Hold("Idle", 1f, Vector3.Zero));

        // Assert.Throws accepts only the exact exception type, so a derived one would fail here.
        // The four cases are an unknown target state, a transition with nothing to set it off, a
        // float used as a trigger and a float used as a bool.
        Assert.Throws<ArgumentException>(() => c.AddTransition("Idle", "Nowhere", exitTime: 1f));
        Assert.Throws<ArgumentException>(() => c.AddTransition("Idle", "Idle"));
        Assert.Throws<ArgumentException>(() => c.AddTransition("Idle", "Idle", trigger: "speed"));
        Assert.Throws<ArgumentException>(() => c.AddTransition("Idle", "Idle", conditions: AnimatorCondition.If("speed")));
        // The event time of 1.5 s lies beyond the one-second clip.
        Assert.Throws<ArgumentOutOfRangeException>(() => new AnimationClip("Short", 1f).AddEvent(1.5f, "Hit"));
    }
}

/*
 * Tests how an animator shares its bones with other code and with clones, and how it holds a pose.
 * Each test builds a figure, whose constructor already runs one frame, then disturbs a bone or
 * fires a trigger and measures the arm's angle after a set number of frames.
 */
using System.Numerics;
using static Platform.Tests.Animation.AnimatedFigure;

namespace Platform.Tests.Animation;

public class AnimatorLifecycleTests
{
    /// <summary>
    /// Not zero, so the Idle pose can be told from a bone that nothing has posed.
    /// </summary>
    private static readonly Vector3 IdleArm = new(0, 0, 10);

    private static AnimatorController Controller()
    {
        var c = new AnimatorController().AddTrigger("wave");
        c.AddState("Idle", Hold("Idle", 1f, IdleArm, loop: true));
        // The arm falls from 90 to 0 degrees in 60 frames, 1.5 degrees a frame, which the clone
        // test uses to read the clip time from the angle.
        c.AddState("Wave", new AnimationClip("Wave", 1f).Rotate(0f, Arm, new Vector3(90, 0, 0)).Rotate(1f, Arm, Vector3.Zero));
        c.AddTransition("Idle", "Wave", trigger: "wave");
        return c;
    }

    [Fact]
    public void ASwitchedOffAnimatorLeavesTheBonesToOthers()
    {
        var f = new AnimatedFigure(Controller());
        var arm = f.Bone(Arm);

        f.Animator.enabled = false;
        arm.localRotation = MathUtil.Euler(0, 45, 0);
        // Ten frames give an animator that still wrote to the bones ample chance to undo the turn.
        f.Tester.Step(10);
        Assert.True(AngleTo(arm, new Vector3(0, 45, 0)) < 0.5f);

        f.Animator.enabled = true;
        f.Tester.Step();
        Assert.True(AngleTo(arm, IdleArm) < 0.5f);
    }

    [Fact]
    public void ACloneAnimatesItsOwnBones_IndependentlyOfItsTemplate()
    {
        var f = new AnimatedFigure(Controller());
        var copy = SceneObject.Clone(f.Root, new Vector3(3, 0, 0), Quaternion.Identity);
        var copyAnimator = copy.GetComponent<Animator>()!;

        // The template has bound its Idle bones already: a clone sharing them would pose the template's arm.
        f.Animator.SetTrigger("wave");
        // One frame enters Wave and 30 play it: 90 - 30 * 1.5 = 45 degrees.
        f.Tester.Step(31);

        Assert.True(f.Animator.IsInState("Wave"));
        Assert.True(copyAnimator.IsInState("Idle"));
        Assert.True(AngleTo(f.Bone(Arm), new Vector3(45, 0, 0)) < 0.5f);

        copyAnimator.SetTrigger("wave");
        // The copy has now played 15 frames, 90 - 22.5 = 67.5 degrees, and the template 46, 90 -
        // 69 = 21 degrees. Different angles show that each keeps its own time and bones.
        f.Tester.Step(16);
        Assert.True(AngleTo(Bone(copy, Arm), new Vector3(67.5f, 0, 0)) < 0.5f);
        Assert.True(AngleTo(f.Bone(Arm), new Vector3(21f, 0, 0)) < 0.5f);
    }

    [Theory]
    [InlineData("turned")]
    [InlineData("moved")]
    [InlineData("turned and turned back")]
    public void AHeldPoseComesBackOnTheNextFrame_AfterOtherCodeMovesABone(string change)
    {
        var c = new AnimatorController();
        // Keys both a rotation and a position, so that either kind of change has a held value to
        // return to.
        c.AddState("Bow", new AnimationClip("Bow", 0.5f)
            .Pose(0f, (Arm, Vector3.Zero)).Pose(0.5f, (Arm, new Vector3(40, 0, 0)))
            .Move(0f, "Hips", Vector3.Zero).Move(0.5f, "Hips", new Vector3(0, 0.5f, 0)));
        var f = new AnimatedFigure(c);
        var arm = f.Bone(Arm);
        var hips = f.Bone("Hips");
        f.Tester.Step(60);    // the clip has ended and holds its last pose

        switch (change)
        {
            case "turned": arm.localRotation = MathUtil.Euler(0, 45, 0); break;
            case "moved": hips.localPosition = new Vector3(1, 0, 0); break;
            // Makes the same turn again after the animator has had a frame to restore the pose, so
            // one repair must not be the last.
            default:
                arm.localRotation = MathUtil.Euler(0, 45, 0);
                f.Tester.Step();
                arm.localRotation = MathUtil.Euler(0, 45, 0);
                break;
        }
        f.Tester.Step();

        Assert.True(AngleTo(arm, new Vector3(40, 0, 0)) < 0.5f);
        Assert.Equal(new Vector3(0, 0.5f, 0), hips.localPosition);
    }

    [Fact]
    public void ACrossfadeIntoAStandingClipEndsOnTheClipsPose_NotOnTheBlend()
    {
        var c = new AnimatorController().AddTrigger("freeze");
        c.AddState("Idle", Hold("Idle", 1f, IdleArm, loop: true));
        // A state of speed 0: its clip time stands still while the fade runs on.
        c.AddState("Frozen", Hold("Frozen", 1f, new Vector3(80, 0, 0)), speed: 0f);
        c.AddTransition("Idle", "Frozen", trigger: "freeze", duration: 0.25f);
        var f = new AnimatedFigure(c);

        f.Animator.SetTrigger("freeze");
        // The fade lasts 0.25 s, or 15 frames, so it is still running after 10 and over after 30.
        f.Tester.Step(10);
        Assert.True(f.Animator.isInTransition);
        f.Tester.Step(20);

        Assert.False(f.Animator.isInTransition);
        // The tolerance is far tighter than the 0.5 degrees used elsewhere, so a small remainder
        // of the Idle pose left by the blend would fail.
        Assert.True(AngleTo(f.Bone(Arm), new Vector3(80, 0, 0)) < 0.01f);
    }
}

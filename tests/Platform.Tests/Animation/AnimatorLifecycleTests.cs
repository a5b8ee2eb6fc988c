using System.Numerics;
using static Platform.Tests.Animation.AnimatedFigure;

namespace Platform.Tests.Animation;

public class AnimatorLifecycleTests
{
    private static readonly Vector3 IdleArm = new(0, 0, 10);

    private static AnimatorController Controller()
    {
        var c = new AnimatorController().AddTrigger("wave");
        c.AddState("Idle", Hold("Idle", 1f, IdleArm, loop: true));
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
        f.Tester.Step(31);

        Assert.True(f.Animator.IsInState("Wave"));
        Assert.True(copyAnimator.IsInState("Idle"));
        Assert.True(AngleTo(f.Bone(Arm), new Vector3(45, 0, 0)) < 0.5f);

        copyAnimator.SetTrigger("wave");
        f.Tester.Step(16);
        Assert.True(AngleTo(Bone(copy, Arm), new Vector3(67.5f, 0, 0)) < 0.5f);
        Assert.True(AngleTo(f.Bone(Arm), new Vector3(21f, 0, 0)) < 0.5f);
    }
}

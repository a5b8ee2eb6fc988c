using Game.Battle;
using Game.SceneData.Figures;
using Platform;
using static Game.SceneData.Figures.StickPoses;

namespace Game.SceneData.Showcase;

/// <summary>
/// The clips of the showcase figures. They call no battle operation: a showcase scripts every hit and reaction itself,
/// and only the caped hero's blade throw calls the game, once at each release.
/// </summary>
public static class ShowcaseClips
{
    /// <summary>When the throw clip lets each blade go, in seconds: more than a blade's 0.5 s flight apart, so that each blade lands before the next is thrown.</summary>
    public static readonly float[] WingReleases = [0.1f, 0.65f, 1.2f];

    private static readonly StickPose Struck = ReactionClips.Struck;

    // Fists up in front of the chest, weight on the back foot.
    private static readonly StickPose Guard = Stand with
    {
        spine = Deg(6),
        upperArmL = Deg(-60, 0, -10),
        lowerArmL = Deg(-110),
        upperArmR = Deg(-50, 0, 10),
        lowerArmR = Deg(-120),
        upperLegL = Deg(-18, 0, -3),
        lowerLegL = Deg(12),
        upperLegR = Deg(14, 0, 3),
        lowerLegR = Deg(10),
    };

    private static readonly StickPose ArmBack = Guard with
    {
        spine = Deg(-6),
        upperArmR = Deg(40, 0, 30),
        lowerArmR = Deg(-80),
    };

    private static readonly StickPose ArmOut = Guard with
    {
        spine = Deg(14),
        upperArmR = Deg(-95, 0, 6),
        lowerArmR = Deg(-5),
        upperLegL = Deg(-30),
        lowerLegL = Deg(24),
    };

    public static AnimationClip Idle() => new StickClip("Idle", 2f, loop: true).Cycle(Guard, Guard with { spine = Deg(2), head = Deg(-6) }).clip;

    /// <summary>How far the uppercut's leap carries the body towards the victim, who stands a few steps off.</summary>
    public const float UpperCutLeap = 3.2f;

    // Down into a squat, then a leap at the victim with the right fist driving up over the head, and back in place.
    public static AnimationClip UpperCut()
    {
        var load = Crouch with { upperArmR = Deg(30, 0, 14), lowerArmR = Deg(-100), hipsForward = -0.15f };
        var strike = Stand with
        {
            lift = 0.3f,
            hipsForward = UpperCutLeap,
            spine = Deg(-10),
            head = Deg(-20),
            upperArmR = Deg(-175, 0, 4),
            lowerArmR = Deg(-10),
            upperArmL = Deg(-30, 0, -14),
            lowerArmL = Deg(-90),
            upperLegL = Deg(-20),
            lowerLegL = Deg(10),
        };
        // The fist lands as the victim is thrown, a second after the start.
        return new StickClip("UpperCut", 1.3f).At(0f, Guard).At(0.35f, load).At(0.7f, strike).At(1.05f, strike).At(1.3f, Guard).clip;
    }

    // Arms and legs flailing in the air.
    public static AnimationClip Falling()
    {
        var a = Stand with
        {
            spine = Deg(-14),
            head = Deg(-25),
            upperArmL = Deg(-160, 0, -40),
            lowerArmL = Deg(-30),
            upperArmR = Deg(-140, 0, 50),
            lowerArmR = Deg(-20),
            upperLegL = Deg(-40),
            lowerLegL = Deg(60),
            upperLegR = Deg(10),
            lowerLegR = Deg(40),
        };
        return new StickClip("Falling", 0.5f, loop: true).Cycle(a, a.Mirrored()).clip;
    }

    public static AnimationClip DownIdle() => new StickClip("DownIdle", 1f, loop: true).At(0f, Lying).At(1f, Lying).clip;

    public static AnimationClip StandUp() =>
        new StickClip("StandUp", 1.4f).At(0f, Lying).At(0.4f, Lying).At(0.9f, Crouch).At(1.4f, Guard).clip;

    // Shaking a shock off on the feet: a stagger, a sag at the knees, then back on guard.
    public static AnimationClip Recover() =>
        new StickClip("Recover", 0.9f).At(0f, Struck).At(0.4f, Crouch).At(0.9f, Guard).clip;

    // Knocked back a step, then back on guard.
    public static AnimationClip Hurt() =>
        new StickClip("Hurt", 0.5f).At(0f, Guard).At(0.1f, Struck with { hipsForward = -0.25f }).At(0.5f, Guard).clip;

    // Thrown flat, a moment on the ground, then up again.
    public static AnimationClip FallDown() =>
        new StickClip("FallDown", 2.2f).At(0f, Struck).At(0.35f, Lying).At(1.2f, Lying).At(1.7f, Crouch).At(2.2f, Guard).clip;

    // Shaking all over with the limbs stiff and spread.
    public static AnimationClip Electrocuted()
    {
        var a = Stand with
        {
            spine = Deg(-8),
            head = Deg(-18),
            upperArmL = Deg(-20, 0, -60),
            lowerArmL = Deg(-20),
            upperArmR = Deg(-20, 0, 60),
            lowerArmR = Deg(-20),
            upperLegL = Deg(-6, 0, -12),
            upperLegR = Deg(6, 0, 12),
        };
        var b = a with { spine = Deg(6, 0, 6), head = Deg(10, 0, -10), upperArmL = Deg(-40, 0, -40), upperArmR = Deg(0, 0, 75) };
        return new StickClip("Electrocuted", 0.24f, loop: true).Cycle(a, b).clip;
    }

    // Leaning in, fists clenched at the hips, glaring: the eye beams come out.
    public static AnimationClip Laser()
    {
        var glare = Stand with
        {
            spine = Deg(12),
            head = Deg(-4),
            upperArmL = Deg(10, 0, -30),
            lowerArmL = Deg(-70),
            upperArmR = Deg(10, 0, 30),
            lowerArmR = Deg(-70),
            upperLegL = Deg(-20),
            lowerLegL = Deg(15),
            upperLegR = Deg(15),
        };
        return new StickClip("Laser", 0.3f, loop: true).Cycle(glare, glare with { spine = Deg(14), head = Deg(-2) }).clip;
    }

    public static AnimationClip ThrowStart() => new StickClip("ThrowStart", 0.25f).At(0f, Guard).At(0.25f, ArmBack).clip;

    // Three throws from the back swing, each letting a blade go as the arm comes out.
    public static AnimationClip ThrowContinue()
    {
        var c = new StickClip("ThrowContinue", 1.5f).At(0f, ArmBack);
        foreach (float release in WingReleases)
            c.At(release, ArmOut).At(release + 0.3f, ArmBack).Call(release, nameof(CharacterManager.ThrowBatWing));
        return c.At(1.5f, ArmBack).clip;
    }

    // The gun comes up into the shoulder, and in the shot it kicks back and rests on the aim.
    public static AnimationClip ShootPos() => new StickClip("ShootPos", 0.4f).At(0f, Guard).At(0.4f, GunAim).clip;

    public static AnimationClip Shoot() =>
        new StickClip("Shoot", 0.6f, loop: true).Cycle(GunAim, GunAim with { spine = Deg(-4), upperArmR = Deg(-80, 0, 4) }).clip;

    public static AnimationClip Aim() => new StickClip("Aim", 0.3f).At(0f, Guard).At(0.3f, ArmBack with { upperArmR = Deg(150, 0, 10) }).clip;

    public static AnimationClip Throw() =>
        new StickClip("Throw", 0.6f).At(0f, ArmBack with { upperArmR = Deg(150, 0, 10) }).At(0.15f, ArmOut).At(0.6f, Guard).clip;

    /// <summary>The winner jumps with both arms up, on and on.</summary>
    public static AnimationClip Victory()
    {
        var arms = Stand with { head = Deg(-10), upperArmL = Deg(-168, 0, -18), lowerArmL = Deg(-10), upperArmR = Deg(-168, 0, 18), lowerArmR = Deg(-10) };
        var air = arms with { lift = 0.35f, upperLegL = Deg(-25), lowerLegL = Deg(45), upperLegR = Deg(10), lowerLegR = Deg(50) };
        return new StickClip("Victory", 0.8f, loop: true).Cycle(arms, air).clip;
    }

    private static readonly StickPose GunAim = Guard with
    {
        spine = Deg(4),
        upperArmR = Deg(-88, 0, 4),
        lowerArmR = Deg(-8),
        upperArmL = Deg(-80, 0, -30),
        lowerArmL = Deg(-30),
    };
}

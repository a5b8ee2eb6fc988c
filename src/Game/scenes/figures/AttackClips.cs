using Platform;
using static Game.SceneData.Figures.StickPoses;

namespace Game.SceneData.Figures;

/// <summary>
/// The stick figure's attacks. A pose clip makes the weapon ready once (a loop would ready it again) and then holds
/// its last pose until the turn moves on; a throw or a shot releases the weapon once. None of them ends the turn:
/// the weapon's contact and the victim's reaction do.
/// </summary>
public static class AttackClips
{
    /// <summary>When the aim pose hands the weapon over, in seconds: the arm is fully back by then.</summary>
    public const float AimReady = 0.35f;

    /// <summary>When a throw lets go, in seconds: the hand passes over the head towards the target.</summary>
    public const float ThrowRelease = 0.2f;

    private static readonly StickPose WindUp = Stand with
    {
        spine = Deg(-8),
        chest = Deg(-4),
        head = Deg(2),
        upperArmR = Deg(150, 0, 10),
        lowerArmR = Deg(-70),
        upperArmL = Deg(-80, 0, -10),
        lowerArmL = Deg(-10),
        upperLegL = Deg(-18),
        lowerLegL = Deg(6),
        upperLegR = Deg(16),
        lowerLegR = Deg(10),
    };

    private static readonly StickPose GunUp = Stand with
    {
        spine = Deg(-3),
        head = Deg(4),
        upperArmR = Deg(-88, 0, -4),
        lowerArmR = Deg(-4),
        upperArmL = Deg(-78, 0, -18),
        lowerArmL = Deg(-38),
        upperLegL = Deg(-16, 0, -2),
        lowerLegL = Deg(8),
        upperLegR = Deg(14, 0, 2),
        lowerLegR = Deg(6),
    };

    private static readonly StickPose Recoil = GunUp with
    {
        spine = Deg(-7),
        head = Deg(-2),
        upperArmR = Deg(-102, 0, -4),
        lowerArmR = Deg(-14),
        upperArmL = Deg(-88, 0, -18),
    };

    // Runs in while the game carries the figure over to the opponent (most of the way in the first half second),
    // and has the leg out by the time the foot meets the opponent.
    public static AnimationClip Kick()
    {
        var run = Stride with { spine = Deg(14), upperArmL = Deg(-45, 0, -8), upperArmR = Deg(40, 0, 8) };
        var kick = new StickPose
        {
            hips = Deg(-8),
            spine = Deg(-14),
            chest = Deg(-6),
            head = Deg(10),
            upperArmL = Deg(-60, 0, -25),
            lowerArmL = Deg(-30),
            upperArmR = Deg(45, 0, 25),
            lowerArmR = Deg(-20),
            upperLegL = Deg(10),
            lowerLegL = Deg(8),
            upperLegR = Deg(-100),
            lowerLegR = Deg(4),
        };
        return new StickClip("Kick", 1.2f)
            .At(0f, Stand)
            .Call(0.05f, StickFigureAnimations.GetReadyForAction)
            .Every(0.12f, 0.1f, run, Passing.Mirrored(), run.Mirrored())
            .At(0.42f, kick)
            .At(1.2f, kick)
            .clip;
    }

    public static AnimationClip Aim() =>
        new StickClip("Aim", 0.5f).At(0f, Stand).At(AimReady, WindUp).Call(AimReady, StickFigureAnimations.GetReadyForAction).clip;

    // Over the top: straight up at 0.1 s, letting go ahead of the head, then following through.
    public static AnimationClip Throw()
    {
        var overhead = WindUp with { spine = Deg(0), upperArmR = Deg(178, 0, 6), lowerArmR = Deg(-40) };
        var release = WindUp with
        {
            spine = Deg(12),
            chest = Deg(4),
            head = Deg(-2),
            upperArmR = Deg(-120, 0, 6),
            lowerArmR = Deg(-6),
            upperArmL = Deg(-30, 0, -12),
            lowerArmL = Deg(-30),
        };
        var follow = release with
        {
            spine = Deg(22),
            chest = Deg(8),
            upperArmR = Deg(-45, 0, 4),
            lowerArmR = Deg(-10),
            upperArmL = Deg(20, 0, -12),
            upperLegL = Deg(-22),
            lowerLegL = Deg(18),
            upperLegR = Deg(24),
            lowerLegR = Deg(14),
        };
        return new StickClip("Throw", 0.8f)
            .At(0f, WindUp).At(0.1f, overhead).At(ThrowRelease, release).At(0.42f, follow).At(0.8f, follow)
            .Call(ThrowRelease, StickFigureAnimations.ThrowTheObj)
            .clip;
    }

    public static AnimationClip ShootPos() =>
        new StickClip("Shoot Pose", 0.5f).At(0f, Stand).At(0.35f, GunUp).At(0.5f, GunUp)
            .Call(0.4f, StickFigureAnimations.GetReadyForAction).clip;

    // Fires at once; the kicks back follow the rifle's rounds, half a second apart, each starting at its shot so that
    // the gun still points where it was aimed as the round leaves.
    public static AnimationClip Shoot()
    {
        var c = new StickClip("Shoot", 1.8f).At(0f, GunUp).Call(0.05f, StickFigureAnimations.ThrowTheObj);
        foreach (float shot in new[] { 0.05f, 0.55f, 1.05f })
            c.At(shot, GunUp).At(shot + 0.05f, Recoil).At(shot + 0.25f, GunUp);
        return c.At(1.8f, GunUp).clip;
    }

    // The hand goes to the lips, then sweeps out towards the opponent, which sends the kiss.
    public static AnimationClip Kiss()
    {
        var lips = Stand with { head = Deg(6), upperArmR = Deg(-70, 0, -28), lowerArmR = Deg(-138) };
        var blow = Stand with
        {
            spine = Deg(5),
            head = Deg(-8),
            upperArmR = Deg(-100, 0, 4),
            lowerArmR = Deg(-8),
            upperArmL = Deg(-20, 0, -20),
            lowerArmL = Deg(-40),
        };
        return new StickClip("Kiss", 1.2f)
            .At(0f, Stand).At(0.3f, lips).At(0.42f, lips).At(0.55f, blow).At(1.2f, blow with { upperArmR = Deg(-80, 0, 4) })
            .Call(0.5f, StickFigureAnimations.GetReadyForAction)
            .clip;
    }

    // The bunker comes up beside the figure in a quarter second and its button goes down at 0.62 s: the hand meets it then.
    public static AnimationClip Nuclear()
    {
        var reach = Stand with { spine = Deg(14), head = Deg(10), upperArmR = Deg(-55, 0, 6), lowerArmR = Deg(-30) };
        var press = reach with
        {
            spine = Deg(30),
            upperArmR = Deg(-38, 0, 6),
            lowerArmR = Deg(-4),
            upperLegL = Deg(-20),
            lowerLegL = Deg(20),
            upperLegR = Deg(14),
            lowerLegR = Deg(18),
        };
        var watch = Stand with { spine = Deg(-4), head = Deg(-22), upperArmR = Deg(-20, 0, 10), lowerArmR = Deg(-30) };
        return new StickClip("Nuclear Button", 1.3f)
            .At(0f, Stand).At(0.4f, reach).At(0.7f, press).At(0.95f, reach).At(1.3f, watch)
            .Call(0.1f, StickFigureAnimations.GetReadyForAction)
            .clip;
    }

    // Reaches up for a cord and pulls it down hard, which drops the piano on the opponent.
    public static AnimationClip PullDown()
    {
        var reach = Stand with
        {
            spine = Deg(-6),
            head = Deg(-28),
            upperArmR = Deg(-172, 0, 4),
            lowerArmR = Deg(-10),
            upperArmL = Deg(-165, 0, -4),
            lowerArmL = Deg(-15),
        };
        var pull = new StickPose
        {
            spine = Deg(22),
            chest = Deg(6),
            head = Deg(-10),
            upperArmR = Deg(-70, 0, 6),
            lowerArmR = Deg(-60),
            upperArmL = Deg(-60, 0, -6),
            lowerArmL = Deg(-70),
            upperLegL = Deg(-30),
            lowerLegL = Deg(45),
            upperLegR = Deg(-5),
            lowerLegR = Deg(40),
        };
        var lookUp = Stand with { spine = Deg(-6), head = Deg(-32), upperArmR = Deg(-40, 0, 8), lowerArmR = Deg(-50) };
        return new StickClip("Pull Down", 1f)
            .At(0f, Stand).At(0.3f, reach).At(0.55f, pull).At(1f, lookUp)
            .Call(0.55f, StickFigureAnimations.GetReadyForAction)
            .clip;
    }

    /// <summary>A stab with the knife in hand; no battle weapon asks for it.</summary>
    public static AnimationClip KnifeAttack()
    {
        var back = Stand with { spine = Deg(-6), upperArmR = Deg(60, 0, 10), lowerArmR = Deg(-90) };
        var thrust = Stand with { spine = Deg(16), upperArmR = Deg(-85, 0, 4), lowerArmR = Deg(0), upperLegL = Deg(-24), lowerLegL = Deg(20) };
        return new StickClip("Knife Attack", 0.8f).At(0f, Stand).At(0.25f, back).At(0.4f, thrust).At(0.8f, Stand).clip;
    }

    /// <summary>One pistol shot held at arm's length; no battle weapon asks for it.</summary>
    public static AnimationClip PistolShoot()
    {
        var aim = GunUp with { upperArmL = Deg(-10, 0, -8), lowerArmL = Deg(-20) };
        return new StickClip("Pistol Shoot", 0.8f).At(0f, aim).At(0.1f, Recoil).At(0.3f, aim).At(0.8f, aim).clip;
    }
}

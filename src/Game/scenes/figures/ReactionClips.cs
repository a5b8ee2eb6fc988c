using Platform;
using static Game.SceneData.Figures.StickPoses;

namespace Game.SceneData.Figures;

/// <summary>
/// How the stick figure answers a hit. A reaction that ends the turn calls it once, at its end, and lasts longer
/// than every later contact that can ask for it again: a knocked-away teddy bear lands again and again until it is
/// put back 3 s after its first knock-away (3.05 s after its hit), and the rifle's last round lands about a second
/// after the first. A later contact that asks for the state already playing changes nothing, so one long reaction
/// answers them all; a reaction that ended before them would let them start a second one.
/// </summary>
public static class ReactionClips
{
    /// <summary>When a laugh ends the turn, in seconds: after the teddy bear has been put back.</summary>
    public const float LaughEnd = 3.55f;

    /// <summary>When a fallen figure starts to get up, in seconds: after the rifle's last round.</summary>
    public const float FallGetUp = 1.9f;

    /// <summary>When getting up ends the turn, in seconds.</summary>
    public const float GetUpEnd = 1.05f;

    /// <summary>When being in love ends the turn, in seconds.</summary>
    public const float LoveEnd = 2.45f;

    /// <summary>Thrown back by the blow: chest open, arms flung forward.</summary>
    internal static readonly StickPose Struck = Stand with
    {
        spine = Deg(-22),
        chest = Deg(-8),
        head = Deg(-22),
        upperArmL = Deg(-110, 0, -20),
        lowerArmL = Deg(-20),
        upperArmR = Deg(-100, 0, 20),
        lowerArmR = Deg(-25),
    };

    private static readonly StickPose Toppling = Struck with
    {
        hips = Deg(-40),
        hipsForward = -0.25f,
        spine = Deg(-10),
        upperLegL = Deg(-30),
        lowerLegL = Deg(20),
        upperLegR = Deg(-20),
        lowerLegR = Deg(30),
    };

    // Doubled up, hands on the belly, then the head thrown back; the shaking runs until the end.
    public static AnimationClip Laugh()
    {
        var doubled = Stand with
        {
            spine = Deg(26),
            chest = Deg(10),
            head = Deg(-14),
            upperArmL = Deg(-28, 0, -18),
            lowerArmL = Deg(-100),
            upperArmR = Deg(-24, 0, 18),
            lowerArmR = Deg(-104),
            upperLegL = Deg(-14),
            lowerLegL = Deg(16),
            upperLegR = Deg(10),
            lowerLegR = Deg(14),
        };
        var headBack = doubled with { spine = Deg(10), chest = Deg(0), head = Deg(-34) };
        var c = new StickClip("Laugh", 3.6f).At(0f, Stand);
        float t = 0.2f;
        for (int i = 0; t < 3.2f; i++, t += 0.16f) c.At(t, i % 2 == 0 ? doubled : headBack);
        return c.At(LaughEnd, Stand).At(3.6f, Stand).Call(LaughEnd, StickFigureAnimations.ToIdle).clip;
    }

    // Hands on the heart, swaying dreamily.
    public static AnimationClip Love()
    {
        var swoonA = Stand with
        {
            spine = Deg(-8, 0, 6),
            head = Deg(-14, 0, 12),
            upperArmL = Deg(-38, 0, 18),
            lowerArmL = Deg(-118),
            upperArmR = Deg(-36, 0, -18),
            lowerArmR = Deg(-120),
        };
        var swoonB = swoonA with { spine = Deg(-4, 0, -6), head = Deg(-8, 0, -12), lift = 0.04f };
        return new StickClip("Love", 2.5f)
            .At(0f, Stand).Every(0.25f, 0.45f, swoonA, swoonB, swoonA, swoonB, swoonA)
            .At(LoveEnd, Stand).At(2.5f, Stand)
            .Call(LoveEnd, StickFigureAnimations.ToIdle)
            .clip;
    }

    /// <summary>A flinch; no battle hit asks for it.</summary>
    public static AnimationClip Hurt()
    {
        var flinch = Stand with
        {
            spine = Deg(-14),
            head = Deg(-16),
            upperArmL = Deg(-62, 0, -10),
            lowerArmL = Deg(-105),
            upperArmR = Deg(-58, 0, 10),
            lowerArmR = Deg(-110),
        };
        return new StickClip("Hurt", 0.6f).At(0f, Stand).At(0.12f, flinch).At(0.6f, Stand).clip;
    }

    public static AnimationClip FallDown()
    {
        var bounce = Lying with { lift = 0.06f, head = Deg(-4) };
        return new StickClip("Fall Down", 2.2f)
            .At(0f, Struck).At(0.15f, Toppling).At(0.42f, Lying).At(0.55f, bounce).At(0.7f, Lying).At(2.2f, Lying)
            .Call(FallGetUp, StickFigureAnimations.GetUp)
            .clip;
    }

    // Sits up, pulls the feet in, squats and stands; the in-between keys keep it on the ground on the way.
    public static AnimationClip GetUp()
    {
        var sit = new StickPose
        {
            hips = Deg(-25),
            hipsForward = -0.35f,
            spine = Deg(18),
            chest = Deg(6),
            head = Deg(6),
            upperArmL = Deg(40, 0, -12),
            lowerArmL = Deg(-10),
            upperArmR = Deg(40, 0, 12),
            lowerArmR = Deg(-10),
            upperLegL = Deg(-62),
            lowerLegL = Deg(12),
            upperLegR = Deg(-70),
            lowerLegR = Deg(30),
        };
        return new StickClip("Get Up", 1.1f)
            .At(0f, Lying)
            .Every(0.09f, 0.09f, StickPose.Between(Lying, sit, 0.25f), StickPose.Between(Lying, sit, 0.5f), StickPose.Between(Lying, sit, 0.75f))
            .At(0.35f, sit).At(0.52f, StickPose.Between(sit, Crouch, 0.5f)).At(0.7f, Crouch)
            .At(0.85f, StickPose.Between(Crouch, Stand, 0.5f)).At(1f, Stand).At(1.1f, Stand)
            .Call(GetUpEnd, StickFigureAnimations.ToIdle)
            .clip;
    }

    /// <summary>The loser falls and stays down.</summary>
    public static AnimationClip Dead()
    {
        var still = Lying with
        {
            head = Deg(0),
            upperArmL = Deg(-160, 0, -40),
            lowerArmL = Deg(-5),
            upperArmR = Deg(-10, 0, 80),
            lowerArmR = Deg(-5),
            upperLegL = Deg(-8, 0, -12),
            upperLegR = Deg(4, 0, 10),
        };
        return new StickClip("Dead", 1.4f).At(0f, Struck).At(0.15f, Toppling).At(0.42f, still).At(1.4f, still).clip;
    }

    /// <summary>The winner jumps with both arms up, on and on.</summary>
    public static AnimationClip Victory()
    {
        var arms = Stand with
        {
            head = Deg(-10),
            upperArmL = Deg(-168, 0, -18),
            lowerArmL = Deg(-10),
            upperArmR = Deg(-168, 0, 18),
            lowerArmR = Deg(-10),
        };
        var crouch = arms with
        {
            spine = Deg(10),
            upperLegL = Deg(-30),
            lowerLegL = Deg(50),
            upperLegR = Deg(-20),
            lowerLegR = Deg(45),
        };
        var air = arms with { lift = 0.3f, upperLegL = Deg(-25), lowerLegL = Deg(45), upperLegR = Deg(10), lowerLegR = Deg(50) };
        return new StickClip("Victory", 1f, loop: true).Cycle(crouch, arms, air, arms).clip;
    }

    /// <summary>Waving both arms overhead and hopping, as a giant closes in.</summary>
    public static AnimationClip Help()
    {
        var left = Stand with
        {
            head = Deg(-16),
            upperArmL = Deg(-172, 0, -30),
            lowerArmL = Deg(-12),
            upperArmR = Deg(-140, 0, 10),
            lowerArmR = Deg(-25),
        };
        var right = left with
        {
            lift = 0.06f,
            upperArmL = Deg(-140, 0, -10),
            lowerArmL = Deg(-25),
            upperArmR = Deg(-172, 0, 30),
            lowerArmR = Deg(-12),
        };
        return new StickClip("Help", 0.8f, loop: true).Cycle(left, right).clip;
    }

    /// <summary>Hopping about and beating at the flames.</summary>
    public static AnimationClip Burned()
    {
        var up = Stand with
        {
            lift = 0.16f,
            spine = Deg(-10),
            head = Deg(-20),
            upperArmL = Deg(-160, 0, -25),
            lowerArmL = Deg(-30),
            upperArmR = Deg(-120, 0, 40),
            lowerArmR = Deg(-20),
            upperLegL = Deg(-35),
            lowerLegL = Deg(60),
            upperLegR = Deg(10),
            lowerLegR = Deg(40),
        };
        var down = Stand with
        {
            spine = Deg(8),
            head = Deg(-8),
            upperArmL = Deg(-100, 0, -40),
            lowerArmL = Deg(-60),
            upperArmR = Deg(-165, 0, 20),
            lowerArmR = Deg(-30),
            upperLegL = Deg(-10),
            lowerLegL = Deg(20),
            upperLegR = Deg(-12),
            lowerLegR = Deg(22),
        };
        return new StickClip("Burned", 0.5f, loop: true).Cycle(up, down).clip;
    }
}

using System.Numerics;

namespace Game.SceneData.Figures;

/// <summary>The poses that several of the stick figure's clips start from, end in or pass through.</summary>
public static class StickPoses
{
    /// <summary>Euler degrees, shortened for pose tables.</summary>
    public static Vector3 Deg(float x, float y = 0, float z = 0) => new(x, y, z);

    /// <summary>At ease: feet apart, the back arm a little behind, the front one a little ahead.</summary>
    public static readonly StickPose Stand = new()
    {
        spine = Deg(2),
        head = Deg(-3),
        upperArmL = Deg(-12, 0, -8),
        lowerArmL = Deg(-22),
        upperArmR = Deg(10, 0, 8),
        lowerArmR = Deg(-15),
        upperLegL = Deg(-9, 0, -2),
        lowerLegL = Deg(5),
        upperLegR = Deg(9, 0, 2),
        lowerLegR = Deg(4),
    };

    /// <summary>The top of a breath: chest up, head back a little.</summary>
    public static readonly StickPose Inhale = Stand with
    {
        spine = Deg(-1),
        chest = Deg(-2),
        head = Deg(-6),
        upperArmL = Deg(-15, 0, -10),
        upperArmR = Deg(13, 0, 10),
    };

    /// <summary>Flat on the back, legs towards the opponent, arms out: the floor pose of a fall.</summary>
    public static readonly StickPose Lying = new()
    {
        hips = Deg(-90),
        hipsForward = -0.2f,
        head = Deg(8),
        upperArmL = Deg(-20, 0, -70),
        lowerArmL = Deg(-15),
        upperArmR = Deg(-20, 0, 70),
        lowerArmR = Deg(-15),
        upperLegL = Deg(-4, 0, -6),
        lowerLegL = Deg(6),
        upperLegR = Deg(2, 0, 6),
        lowerLegR = Deg(10),
    };

    /// <summary>A deep squat on the way up, hands forward for balance.</summary>
    public static readonly StickPose Crouch = new()
    {
        hips = Deg(8),
        hipsForward = -0.12f,
        spine = Deg(22),
        chest = Deg(8),
        head = Deg(-20),
        upperArmL = Deg(-45, 0, -10),
        lowerArmL = Deg(-30),
        upperArmR = Deg(-40, 0, 10),
        lowerArmR = Deg(-30),
        upperLegL = Deg(-85),
        lowerLegL = Deg(105),
        upperLegR = Deg(-70),
        lowerLegR = Deg(100),
    };

    /// <summary>A stride with the right foot forward, left arm ahead; its mirror is the other stride.</summary>
    public static readonly StickPose Stride = new()
    {
        spine = Deg(4),
        head = Deg(-3),
        upperArmL = Deg(-24, 0, -6),
        lowerArmL = Deg(-30),
        upperArmR = Deg(22, 0, 6),
        lowerArmR = Deg(-12),
        upperLegL = Deg(24),
        lowerLegL = Deg(14),
        upperLegR = Deg(-26),
        lowerLegR = Deg(4),
    };

    /// <summary>Mid-step with the left leg swinging through, knee lifted.</summary>
    public static readonly StickPose Passing = new()
    {
        spine = Deg(3),
        head = Deg(-3),
        upperArmL = Deg(-4, 0, -6),
        lowerArmL = Deg(-25),
        upperArmR = Deg(4, 0, 6),
        lowerArmR = Deg(-20),
        upperLegL = Deg(-22),
        lowerLegL = Deg(48),
        upperLegR = Deg(2),
        lowerLegR = Deg(2),
    };
}

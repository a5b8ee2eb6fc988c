using Platform;
using static Game.SceneData.Figures.StickPoses;

namespace Game.SceneData.Figures;

/// <summary>The stick figure's loops of standing and moving about; none of them calls into the game.</summary>
public static class LocomotionClips
{
    public static AnimationClip Idle() => new StickClip("Idle", 2.4f, loop: true).Cycle(Stand, Inhale).clip;

    public static AnimationClip Walk() =>
        new StickClip("Walk", 0.8f, loop: true).Cycle(Stride, Passing, Stride.Mirrored(), Passing.Mirrored()).clip;

    // Backing away from what comes at it: the steps run backwards, hands up in front of the face.
    public static AnimationClip WalkBack()
    {
        StickPose Guard(StickPose legs) => legs with
        {
            spine = Deg(-10),
            head = Deg(6),
            upperArmL = Deg(-75, 0, -15),
            lowerArmL = Deg(-95),
            upperArmR = Deg(-65, 0, 15),
            lowerArmR = Deg(-100),
        };
        return new StickClip("Walk Back", 0.9f, loop: true)
            .Cycle(Guard(Stride), Guard(Passing.Mirrored()), Guard(Stride.Mirrored()), Guard(Passing)).clip;
    }

    // Sitting on the ground, leaning on the hands behind and pushing away with the heels, one then the other.
    public static AnimationClip CrawlBack()
    {
        var sit = new StickPose
        {
            hips = Deg(-30),
            hipsForward = -0.1f,
            spine = Deg(12),
            chest = Deg(6),
            head = Deg(18),
            upperArmL = Deg(45, 0, -12),
            lowerArmL = Deg(-10),
            upperArmR = Deg(45, 0, 12),
            lowerArmR = Deg(-10),
            upperLegL = Deg(-40),
            lowerLegL = Deg(70),
            upperLegR = Deg(-65),
            lowerLegR = Deg(20),
        };
        var push = sit with
        {
            hipsForward = -0.18f,
            spine = Deg(6),
            upperArmL = Deg(55, 0, -12),
            upperArmR = Deg(55, 0, 12),
            upperLegL = Deg(-65),
            lowerLegL = Deg(20),
            upperLegR = Deg(-40),
            lowerLegR = Deg(70),
        };
        return new StickClip("Crawl Back", 1f, loop: true).Cycle(sit, push).clip;
    }
}

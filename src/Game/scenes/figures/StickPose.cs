using System.Numerics;
using Platform;

namespace Game.SceneData.Figures;

/// <summary>
/// A whole-body pose of a stick figure: every bone's local rotation as Euler degrees, and how the body sits on the
/// ground. The hips' height follows from the pose, so that its lowest point touches the ground unless lifted; every key
/// writes every bone, so that no clip inherits a limb from the one before.
/// Signs, with the figure facing +z: x below 0 swings an arm or leg forward and bends an elbow; x above 0 bends a knee
/// and leans the body forward; z above 0 lifts the right arm out, below 0 the left.
/// </summary>
public readonly record struct StickPose
{
    /// <summary>Where the hips sit on a figure standing straight, in the root's local units (the soles at the root).</summary>
    public static readonly Vector3 HipsRest = new(0, 1.04f, 0);

    /// <summary>Height of the body's lowest point above the ground, in world units (0: it stands or lies on it).</summary>
    public float lift { get; init; }

    /// <summary>How far the hips move forward (below 0: back) from above the root, in world units.</summary>
    public float hipsForward { get; init; }

    public Vector3 hips { get; init; }
    public Vector3 spine { get; init; }
    public Vector3 chest { get; init; }
    public Vector3 neck { get; init; }
    public Vector3 head { get; init; }
    public Vector3 upperArmL { get; init; }
    public Vector3 lowerArmL { get; init; }
    public Vector3 upperArmR { get; init; }
    public Vector3 lowerArmR { get; init; }
    public Vector3 upperLegL { get; init; }
    public Vector3 lowerLegL { get; init; }
    public Vector3 upperLegR { get; init; }
    public Vector3 lowerLegR { get; init; }

    /// <summary>
    /// The pose a fraction <paramref name="t"/> of the way from <paramref name="a"/> to <paramref name="b"/>, angle by angle;
    /// keyed between two far-apart poses, it keeps the body set down on the ground on the way.
    /// </summary>
    public static StickPose Between(StickPose a, StickPose b, float t)
    {
        Vector3 L(Vector3 x, Vector3 y) => Vector3.Lerp(x, y, t);
        return new StickPose
        {
            lift = MathUtil.Lerp(a.lift, b.lift, t),
            hipsForward = MathUtil.Lerp(a.hipsForward, b.hipsForward, t),
            hips = L(a.hips, b.hips),
            spine = L(a.spine, b.spine),
            chest = L(a.chest, b.chest),
            neck = L(a.neck, b.neck),
            head = L(a.head, b.head),
            upperArmL = L(a.upperArmL, b.upperArmL),
            lowerArmL = L(a.lowerArmL, b.lowerArmL),
            upperArmR = L(a.upperArmR, b.upperArmR),
            lowerArmR = L(a.lowerArmR, b.lowerArmR),
            upperLegL = L(a.upperLegL, b.upperLegL),
            lowerLegL = L(a.lowerLegL, b.lowerLegL),
            upperLegR = L(a.upperLegR, b.upperLegR),
            lowerLegR = L(a.lowerLegR, b.lowerLegR),
        };
    }

    /// <summary>The same pose seen in a mirror: left and right limbs swap and sideways angles change sign.</summary>
    public StickPose Mirrored() => this with
    {
        hips = Flip(hips),
        spine = Flip(spine),
        chest = Flip(chest),
        neck = Flip(neck),
        head = Flip(head),
        upperArmL = Flip(upperArmR),
        lowerArmL = Flip(lowerArmR),
        upperArmR = Flip(upperArmL),
        lowerArmR = Flip(lowerArmL),
        upperLegL = Flip(upperLegR),
        lowerLegL = Flip(lowerLegR),
        upperLegR = Flip(upperLegL),
        lowerLegR = Flip(lowerLegL),
    };

    /// <summary>The local rotation (Euler degrees) this pose gives the bone named <paramref name="bone"/>.</summary>
    public Vector3 Rotation(string bone) => bone switch
    {
        StickFigureModel.Hips => hips,
        StickFigureModel.Spine => spine,
        StickFigureModel.Chest => chest,
        StickFigureModel.Neck => neck,
        StickFigureModel.Head => head,
        StickFigureModel.UpperArmL => upperArmL,
        StickFigureModel.LowerArmL => lowerArmL,
        StickFigureModel.UpperArmR => upperArmR,
        StickFigureModel.LowerArmR => lowerArmR,
        StickFigureModel.UpperLegL => upperLegL,
        StickFigureModel.LowerLegL => lowerLegL,
        StickFigureModel.UpperLegR => upperLegR,
        StickFigureModel.LowerLegR => lowerLegR,
        _ => throw new ArgumentException($"A stick figure has no bone '{bone}'.", nameof(bone)),
    };

    /// <summary>Keys every bone of this pose into <paramref name="clip"/> at <paramref name="time"/> seconds.</summary>
    public void KeyInto(AnimationClip clip, float time)
    {
        clip.Move(time, StickFigureModel.BonePaths[StickFigureModel.Hips], new Vector3(0, lift + StickBody.DepthBelowHips(this), hipsForward));
        foreach (var (bone, _, _, _) in StickBody.Bones) clip.Rotate(time, StickFigureModel.BonePaths[bone], Rotation(bone));
    }

    private static Vector3 Flip(Vector3 euler) => new(euler.X, -euler.Y, -euler.Z);
}

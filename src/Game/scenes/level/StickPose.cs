using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// A whole-body pose of a stick figure: every bone's local rotation as Euler degrees, and the hips' shift from their
/// standing height in world units. Every key writes every bone, so that no clip inherits a limb from the one before.
/// Signs, with the figure facing +z: x below 0 swings an arm or leg forward and bends an elbow; x above 0 bends a knee
/// and leans the body forward; z above 0 lifts the right arm out, below 0 the left.
/// </summary>
public readonly record struct StickPose
{
    public Vector3 hips { get; init; }

    /// <summary>Shift of the hips from <see cref="StickBones.HipsRest"/>, in world units.</summary>
    public Vector3 hipsShift { get; init; }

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

    /// <summary>The same pose seen in a mirror: left and right limbs swap and sideways angles change sign.</summary>
    public StickPose Mirrored() => this with
    {
        hips = Flip(hips), spine = Flip(spine), chest = Flip(chest), neck = Flip(neck), head = Flip(head),
        hipsShift = new Vector3(-hipsShift.X, hipsShift.Y, hipsShift.Z),
        upperArmL = Flip(upperArmR), lowerArmL = Flip(lowerArmR), upperArmR = Flip(upperArmL), lowerArmR = Flip(lowerArmL),
        upperLegL = Flip(upperLegR), lowerLegL = Flip(lowerLegR), upperLegR = Flip(upperLegL), lowerLegR = Flip(lowerLegL),
    };

    /// <summary>Keys every bone of this pose into <paramref name="clip"/> at <paramref name="time"/> seconds.</summary>
    public void KeyInto(AnimationClip clip, float time)
    {
        clip.Move(time, StickBones.Hips, StickBones.HipsRest + hipsShift);
        clip.Pose(time,
            (StickBones.Hips, hips), (StickBones.Spine, spine), (StickBones.Chest, chest), (StickBones.Neck, neck), (StickBones.Head, head),
            (StickBones.UpperArmL, upperArmL), (StickBones.LowerArmL, lowerArmL), (StickBones.UpperArmR, upperArmR), (StickBones.LowerArmR, lowerArmR),
            (StickBones.UpperLegL, upperLegL), (StickBones.LowerLegL, lowerLegL), (StickBones.UpperLegR, upperLegR), (StickBones.LowerLegR, lowerLegR));
    }

    private static Vector3 Flip(Vector3 euler) => new(euler.X, -euler.Y, -euler.Z);
}

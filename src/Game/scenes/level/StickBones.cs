using System.Numerics;

namespace Game;

/// <summary>Paths of a stick figure's bones from the figure's root, as the animator finds them.</summary>
public static class StickBones
{
    public const string Hips = "Hips";
    public const string Spine = Hips + "/Spine";
    public const string Chest = Spine + "/Chest";
    public const string Neck = Chest + "/Neck";
    public const string Head = Neck + "/Head";
    public const string UpperArmL = Chest + "/UpperArm.L";
    public const string LowerArmL = UpperArmL + "/LowerArm.L";
    public const string UpperArmR = Chest + "/UpperArm.R";
    public const string LowerArmR = UpperArmR + "/LowerArm.R";
    public const string UpperLegL = Hips + "/UpperLeg.L";
    public const string LowerLegL = UpperLegL + "/LowerLeg.L";
    public const string UpperLegR = Hips + "/UpperLeg.R";
    public const string LowerLegR = UpperLegR + "/LowerLeg.R";

    /// <summary>Where the hips sit on a standing figure, in the root's local units (the soles at the root).</summary>
    public static readonly Vector3 HipsRest = new(0, 1.04f, 0);
}

using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// Builds a stick figure: a root at the feet (facing +z) with the bones Hips, Spine, Chest, Neck, Head,
/// UpperArm.L/R, LowerArm.L/R, UpperLeg.L/R and LowerLeg.L/R, each carrying its own low-poly mesh, and a blob shadow.
/// Every bone rests at identity rotation; arms and legs hang down their bone's -y, the body rises along +y, ".L" is the figure's left (-x).
/// </summary>
public static class StickFigureModel
{
    public const string Hips = "Hips", Spine = "Spine", Chest = "Chest", Neck = "Neck", Head = "Head";
    public const string UpperArmL = "UpperArm.L", LowerArmL = "LowerArm.L", UpperArmR = "UpperArm.R", LowerArmR = "LowerArm.R";
    public const string UpperLegL = "UpperLeg.L", LowerLegL = "LowerLeg.L", UpperLegR = "UpperLeg.R", LowerLegR = "LowerLeg.R";

    // Lengths in world units; the figure stands about 2.5 tall with its soles at the root.
    private const float HipsHeight = 1.04f, SpineLength = 0.34f, ChestLength = 0.38f, NeckLength = 0.12f;
    private const float HeadRadius = 0.36f, ShoulderHalfWidth = 0.3f, HipHalfWidth = 0.15f;
    private const float UpperArmLength = 0.42f, LowerArmLength = 0.4f, UpperLegLength = 0.48f, LowerLegLength = 0.44f;

    /// <summary>Makes a figure named <paramref name="name"/> under <paramref name="parent"/> (or at the top level).</summary>
    public static SceneObject Build(string name, StickFigureLook look, Transform? parent = null)
    {
        float arm = look.limbRadius, leg = look.limbRadius * 1.15f;
        var root = new SceneObject(name, parent);
        var shadow = root.AddComponent<BlobShadow>();
        shadow.radius = 0.7f;

        var hips = Bone(Hips, root.transform, new Vector3(0, HipsHeight, 0), look.torso,
            new MeshBuilder().Capsule(new Vector3(-HipHalfWidth, 0, 0), new Vector3(HipHalfWidth, 0, 0), leg));
        var spine = Bone(Spine, hips, new Vector3(0, 0.04f, 0), look.torso,
            new MeshBuilder().Capsule(Vector3.Zero, new Vector3(0, SpineLength, 0), 0.2f));
        var chest = Bone(Chest, spine, new Vector3(0, SpineLength, 0), look.torso,
            new MeshBuilder()
                .Capsule(Vector3.Zero, new Vector3(0, ChestLength - 0.06f, 0), 0.22f)
                .Capsule(new Vector3(-ShoulderHalfWidth, ChestLength - 0.06f, 0), new Vector3(ShoulderHalfWidth, ChestLength - 0.06f, 0), arm));
        var neck = Bone(Neck, chest, new Vector3(0, ChestLength, 0), look.limbs,
            new MeshBuilder().Capsule(Vector3.Zero, new Vector3(0, NeckLength, 0), 0.1f));
        Bone(Head, neck, new Vector3(0, NeckLength, 0), Color.White, HeadMesh(look));

        foreach (var (side, sign) in new[] { ("L", -1f), ("R", 1f) })
        {
            var upperArm = Bone("UpperArm." + side, chest, new Vector3(sign * ShoulderHalfWidth, ChestLength - 0.06f, 0), look.limbs,
                new MeshBuilder().Capsule(Vector3.Zero, new Vector3(0, -UpperArmLength, 0), arm));
            Bone("LowerArm." + side, upperArm, new Vector3(0, -UpperArmLength, 0), look.limbs,
                new MeshBuilder()
                    .Capsule(Vector3.Zero, new Vector3(0, -LowerArmLength, 0), arm * 0.95f)
                    .Sphere(new Vector3(0, -LowerArmLength - 0.04f, 0), arm * 1.35f));
            var upperLeg = Bone("UpperLeg." + side, hips, new Vector3(sign * HipHalfWidth, -0.02f, 0), look.limbs,
                new MeshBuilder().Capsule(Vector3.Zero, new Vector3(0, -UpperLegLength, 0), leg));
            Bone("LowerLeg." + side, upperLeg, new Vector3(0, -UpperLegLength, 0), look.limbs, LowerLegMesh(leg));
        }
        return root;
    }

    /// <summary>Every bone's path from the figure's root, as animation clips name their tracks ("Hips/Spine/Chest").</summary>
    public static readonly IReadOnlyDictionary<string, string> BonePaths = new Dictionary<string, string>
    {
        [Hips] = Hips,
        [Spine] = $"{Hips}/{Spine}",
        [Chest] = $"{Hips}/{Spine}/{Chest}",
        [Neck] = $"{Hips}/{Spine}/{Chest}/{Neck}",
        [Head] = $"{Hips}/{Spine}/{Chest}/{Neck}/{Head}",
        [UpperArmL] = $"{Hips}/{Spine}/{Chest}/{UpperArmL}",
        [LowerArmL] = $"{Hips}/{Spine}/{Chest}/{UpperArmL}/{LowerArmL}",
        [UpperArmR] = $"{Hips}/{Spine}/{Chest}/{UpperArmR}",
        [LowerArmR] = $"{Hips}/{Spine}/{Chest}/{UpperArmR}/{LowerArmR}",
        [UpperLegL] = $"{Hips}/{UpperLegL}",
        [LowerLegL] = $"{Hips}/{UpperLegL}/{LowerLegL}",
        [UpperLegR] = $"{Hips}/{UpperLegR}",
        [LowerLegR] = $"{Hips}/{UpperLegR}/{LowerLegR}",
    };

    private static Transform Bone(string name, Transform parent, Vector3 localPosition, Color color, MeshBuilder mesh)
    {
        var bone = new SceneObject(name, parent);
        bone.transform.localPosition = localPosition;
        var r = bone.AddComponent<SkinnedMeshRenderer>();
        r.mesh = mesh.ToMesh(name);
        r.color = color;
        return bone.transform;
    }

    // The lower leg ends in a foot pointing forward; its sole touches the root's ground level.
    private static MeshBuilder LowerLegMesh(float radius)
    {
        float shin = radius * 0.95f, foot = radius * 0.8f;
        float footY = -(HipsHeight - 0.02f - UpperLegLength) + foot;
        return new MeshBuilder()
            .Capsule(Vector3.Zero, new Vector3(0, footY + shin - foot, 0), shin)
            .Capsule(new Vector3(0, footY, -0.04f), new Vector3(0, footY, 0.2f), foot);
    }

    // Head colour and eye colour live in the vertices, so that one tint on the renderer recolours the face and keeps the eyes dark.
    private static MeshBuilder HeadMesh(StickFigureLook look)
    {
        var b = new MeshBuilder { color = look.head };
        b.Sphere(new Vector3(0, HeadRadius * 0.95f, 0), HeadRadius, 2);
        b.color = look.eyes;
        foreach (float x in new[] { -0.15f, 0.15f })
            b.Ellipsoid(new Vector3(x, HeadRadius * 1.08f, HeadRadius * 0.8f), new Vector3(0.065f, 0.09f, 0.06f), 1);
        return b;
    }
}

using System.Numerics;
using Platform;

namespace Game.SceneData.Figures;

/// <summary>
/// The bones every figure shares, whatever it looks like: a root at the feet (facing +z) with Hips, Spine, Chest, Neck,
/// Head, UpperArm.L/R, LowerArm.L/R, UpperLeg.L/R and LowerLeg.L/R, so that one animator, one set of clips and one
/// ragdoll serve every kind of figure. Every bone rests at identity rotation; arms and legs hang down their bone's -y,
/// the body rises along +y, ".L" is the figure's left (-x). What each bone carries comes from the figure's parts.
/// </summary>
public static class FigureRig
{
    // Lengths in world units; a figure stands about 2.5 tall with its soles at the root.
    public const float HipsHeight = 1.04f, SpineLength = 0.34f, ChestLength = 0.38f, NeckLength = 0.12f;
    public const float ShoulderHalfWidth = 0.3f, HipHalfWidth = 0.15f, ShoulderHeight = ChestLength - 0.06f;
    public const float UpperArmLength = 0.42f, LowerArmLength = 0.4f, UpperLegLength = 0.48f, LowerLegLength = 0.44f;

    /// <summary>Height of the soles below the knee.</summary>
    public const float KneeHeight = HipsHeight - 0.02f - UpperLegLength;

    /// <summary>Makes a figure named <paramref name="name"/> under <paramref name="parent"/> (or at the top level).</summary>
    public static SceneObject Build(string name, IFigureParts parts, Transform? parent = null)
    {
        var root = new SceneObject(name, parent);
        root.AddComponent<BlobShadow>().radius = 0.7f;
        var hips = Bone(StickFigureModel.Hips, root.transform, new Vector3(0, HipsHeight, 0), parts);
        var spine = Bone(StickFigureModel.Spine, hips, new Vector3(0, 0.04f, 0), parts);
        var chest = Bone(StickFigureModel.Chest, spine, new Vector3(0, SpineLength, 0), parts);
        var neck = Bone(StickFigureModel.Neck, chest, new Vector3(0, ChestLength, 0), parts);
        Bone(StickFigureModel.Head, neck, new Vector3(0, NeckLength, 0), parts);
        foreach (var (side, sign) in new[] { ("L", -1f), ("R", 1f) })
        {
            var upperArm = Bone("UpperArm." + side, chest, new Vector3(sign * ShoulderHalfWidth, ShoulderHeight, 0), parts);
            Bone("LowerArm." + side, upperArm, new Vector3(0, -UpperArmLength, 0), parts);
            var upperLeg = Bone("UpperLeg." + side, hips, new Vector3(sign * HipHalfWidth, -0.02f, 0), parts);
            Bone("LowerLeg." + side, upperLeg, new Vector3(0, -UpperLegLength, 0), parts);
        }
        parts.Finish(root);
        return root;
    }

    private static Transform Bone(string name, Transform parent, Vector3 localPosition, IFigureParts parts)
    {
        var bone = new SceneObject(name, parent);
        bone.transform.localPosition = localPosition;
        var (mesh, tint, garment) = parts.Part(name);
        Renderer(bone, mesh.ToMesh(name), tint, garment);
        return bone.transform;
    }

    /// <summary>
    /// Draws <paramref name="mesh"/> on <paramref name="o"/>: its first sub-mesh in <paramref name="tint"/> (the clothing
    /// colour when it is a garment) with the dark edge of <see cref="FigureOutline"/> around the whole part, every further
    /// sub-mesh in a white material of its own, its colours in the vertices.
    /// </summary>
    public static SkinnedMeshRenderer Renderer(SceneObject o, Mesh mesh, Color tint, bool garment)
    {
        var r = o.AddComponent<SkinnedMeshRenderer>();
        r.mesh = FigureOutline.Around(mesh);
        r.sharedMaterials = [new Material(tint), .. Enumerable.Range(1, mesh.subMeshCount - 1).Select(_ => new Material())];
        if (garment) o.AddComponent<Garment>();
        return r;
    }
}

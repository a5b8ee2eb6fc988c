using System.Numerics;
using Platform;

namespace Game.SceneData.Figures;

/// <summary>
/// Builds a stick figure on the shared bones of <see cref="FigureRig"/>: capsule limbs, a round head with dark eyes,
/// and a torso (hips, spine, chest) in the body colour.
/// </summary>
public static class StickFigureModel
{
    public const string Hips = "Hips", Spine = "Spine", Chest = "Chest", Neck = "Neck", Head = "Head";
    public const string UpperArmL = "UpperArm.L", LowerArmL = "LowerArm.L", UpperArmR = "UpperArm.R", LowerArmR = "LowerArm.R";
    public const string UpperLegL = "UpperLeg.L", LowerLegL = "LowerLeg.L", UpperLegR = "UpperLeg.R", LowerLegR = "LowerLeg.R";

    private const float HeadRadius = 0.36f;

    /// <summary>Makes a figure named <paramref name="name"/> under <paramref name="parent"/> (or at the top level).</summary>
    public static SceneObject Build(string name, StickFigureLook look, Transform? parent = null) =>
        FigureRig.Build(name, new Parts(look), parent);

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

    private sealed class Parts(StickFigureLook look) : IFigureParts
    {
        private readonly float arm = look.limbRadius, leg = look.limbRadius * 1.15f;

        public (MeshBuilder, Color, bool) Part(string bone) => bone switch
        {
            Hips => (new MeshBuilder().Capsule(new Vector3(-FigureRig.HipHalfWidth, 0, 0), new Vector3(FigureRig.HipHalfWidth, 0, 0), leg), look.torso, true),
            Spine => (new MeshBuilder().Capsule(Vector3.Zero, new Vector3(0, FigureRig.SpineLength, 0), 0.2f), look.torso, true),
            Chest => (new MeshBuilder()
                .Capsule(Vector3.Zero, new Vector3(0, FigureRig.ShoulderHeight, 0), 0.22f)
                .Capsule(new Vector3(-FigureRig.ShoulderHalfWidth, FigureRig.ShoulderHeight, 0), new Vector3(FigureRig.ShoulderHalfWidth, FigureRig.ShoulderHeight, 0), arm), look.torso, true),
            Neck => (new MeshBuilder().Capsule(Vector3.Zero, new Vector3(0, FigureRig.NeckLength, 0), 0.1f), look.limbs, false),
            Head => (HeadMesh(), Color.White, false),
            UpperArmL or UpperArmR => (new MeshBuilder().Capsule(Vector3.Zero, new Vector3(0, -FigureRig.UpperArmLength, 0), arm), look.limbs, false),
            LowerArmL or LowerArmR => (new MeshBuilder()
                .Capsule(Vector3.Zero, new Vector3(0, -FigureRig.LowerArmLength, 0), arm * 0.95f)
                .Sphere(new Vector3(0, -FigureRig.LowerArmLength - 0.04f, 0), arm * 1.35f), look.limbs, false),
            UpperLegL or UpperLegR => (new MeshBuilder().Capsule(Vector3.Zero, new Vector3(0, -FigureRig.UpperLegLength, 0), leg), look.limbs, false),
            _ => (LowerLegMesh(), look.limbs, false),
        };

        // The lower leg ends in a foot pointing forward; its sole touches the root's ground level.
        private MeshBuilder LowerLegMesh()
        {
            float shin = leg * 0.95f, foot = leg * 0.8f;
            float footY = -FigureRig.KneeHeight + foot;
            return new MeshBuilder()
                .Capsule(Vector3.Zero, new Vector3(0, footY + shin - foot, 0), shin)
                .Capsule(new Vector3(0, footY, -0.04f), new Vector3(0, footY, 0.2f), foot);
        }

        // Head colour and eye colour live in the vertices, so that one tint on the renderer recolours the face and keeps the eyes dark.
        private MeshBuilder HeadMesh()
        {
            var b = new MeshBuilder { color = look.head };
            b.Sphere(new Vector3(0, HeadRadius * 0.95f, 0), HeadRadius, 2);
            b.color = look.eyes;
            foreach (float x in new[] { -0.15f, 0.15f })
                b.Ellipsoid(new Vector3(x, HeadRadius * 1.08f, HeadRadius * 0.8f), new Vector3(0.065f, 0.09f, 0.06f), 0);
            return b;
        }
    }
}

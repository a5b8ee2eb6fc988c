using System.Numerics;
using Platform;

namespace Game.SceneData.Figures;

/// <summary>
/// The stick figure's body as the game measures it: where each bone sits on its parent, and the rounded rods (capsules)
/// that fill each bone, matching the model's meshes for the default build. The ragdoll's colliders take their sizes
/// from it, and poses are set down on the ground with it.
/// </summary>
public static class StickBody
{
    private const float Arm = 0.14f, Leg = Arm * 1.15f, Shin = Leg * 0.95f, Foot = Leg * 0.8f, FootY = -0.54f + Foot;

    /// <summary>Each bone with its parent bone (null for the hips), its place on the parent and its rods.</summary>
    public static readonly IReadOnlyList<(string bone, string? parent, Vector3 offset, StickRod[] rods)> Bones =
    [
        (StickFigureModel.Hips, null, StickPose.HipsRest, [new(new(-0.15f, 0, 0), new(0.15f, 0, 0), Leg)]),
        (StickFigureModel.Spine, StickFigureModel.Hips, new(0, 0.04f, 0), [new(Vector3.Zero, new(0, 0.34f, 0), 0.2f)]),
        (StickFigureModel.Chest, StickFigureModel.Spine, new(0, 0.34f, 0), [new(Vector3.Zero, new(0, 0.32f, 0), 0.22f), Shoulders]),
        (StickFigureModel.Neck, StickFigureModel.Chest, new(0, 0.38f, 0), [new(Vector3.Zero, new(0, 0.12f, 0), 0.1f)]),
        (StickFigureModel.Head, StickFigureModel.Neck, new(0, 0.12f, 0), [new(new(0, 0.342f, 0), new(0, 0.342f, 0), 0.36f)]),
        (StickFigureModel.UpperArmL, StickFigureModel.Chest, new(-0.3f, 0.32f, 0), [new(Vector3.Zero, new(0, -0.42f, 0), Arm)]),
        (StickFigureModel.LowerArmL, StickFigureModel.UpperArmL, new(0, -0.42f, 0), [Forearm, Hand]),
        (StickFigureModel.UpperArmR, StickFigureModel.Chest, new(0.3f, 0.32f, 0), [new(Vector3.Zero, new(0, -0.42f, 0), Arm)]),
        (StickFigureModel.LowerArmR, StickFigureModel.UpperArmR, new(0, -0.42f, 0), [Forearm, Hand]),
        (StickFigureModel.UpperLegL, StickFigureModel.Hips, new(-0.15f, -0.02f, 0), [Thigh]),
        (StickFigureModel.LowerLegL, StickFigureModel.UpperLegL, new(0, -0.48f, 0), [ShinRod, FootRod]),
        (StickFigureModel.UpperLegR, StickFigureModel.Hips, new(0.15f, -0.02f, 0), [Thigh]),
        (StickFigureModel.LowerLegR, StickFigureModel.UpperLegR, new(0, -0.48f, 0), [ShinRod, FootRod]),
    ];

    private static StickRod Shoulders => new(new(-0.3f, 0.32f, 0), new(0.3f, 0.32f, 0), Arm);
    private static StickRod Forearm => new(Vector3.Zero, new(0, -0.4f, 0), Arm * 0.95f);
    private static StickRod Hand => new(new(0, -0.44f, 0), new(0, -0.44f, 0), Arm * 1.35f);
    private static StickRod Thigh => new(Vector3.Zero, new(0, -0.48f, 0), Leg);
    private static StickRod ShinRod => new(Vector3.Zero, new(0, FootY + Shin - Foot, 0), Shin);
    private static StickRod FootRod => new(new(0, FootY, -0.04f), new(0, FootY, 0.2f), Foot);

    /// <summary>
    /// How far below the hips the lowest point of the body reaches in <paramref name="pose"/>, in world units of the
    /// figure's root (the hips' own shift ignored): a pose stands on the ground with its hips that high.
    /// </summary>
    public static float DepthBelowHips(StickPose pose)
    {
        var world = new Dictionary<string, Matrix4x4>();
        float lowest = float.MaxValue;
        foreach (var (bone, parent, offset, rods) in Bones)
        {
            var local = Matrix4x4.CreateFromQuaternion(MathUtil.Euler(pose.Rotation(bone)))
                * Matrix4x4.CreateTranslation(parent == null ? Vector3.Zero : offset);
            var m = parent == null ? local : local * world[parent];
            world[bone] = m;
            foreach (var rod in rods)
                lowest = MathF.Min(lowest, MathF.Min(Vector3.Transform(rod.from, m).Y, Vector3.Transform(rod.to, m).Y) - rod.radius);
        }
        return -lowest;
    }
}

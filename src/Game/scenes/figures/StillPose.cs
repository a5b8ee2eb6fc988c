using Platform;

namespace Game.SceneData.Figures;

/// <summary>Sets a stick figure that has no animator in a pose for good: a rider on its seat, a figure flattened on the road.</summary>
public static class StillPose
{
    public static void Apply(SceneObject figure, StickPose pose)
    {
        foreach (var (bone, _, _, _) in StickBody.Bones)
            figure.transform.Find(bone)!.localEulerAngles = pose.Rotation(bone);
    }
}

using System.Numerics;
using Platform;

namespace Game.SceneData.Figures;

/// <summary>
/// Makes a stick figure's bones a ragdoll: a body and a solid collider on each bone, sized by <see cref="StickBody"/>,
/// and a limited ball joint to the bone above. The bodies start kinematic, so that the animator drives them until the
/// game lets them go.
/// </summary>
public static class StickRagdoll
{
    // Kilograms per bone; the neck rides on the chest.
    private static readonly Dictionary<string, float> Mass = new()
    {
        [StickFigureModel.Hips] = 6,
        [StickFigureModel.Spine] = 4,
        [StickFigureModel.Chest] = 5,
        [StickFigureModel.Head] = 3,
        [StickFigureModel.UpperArmL] = 1.2f,
        [StickFigureModel.LowerArmL] = 1,
        [StickFigureModel.UpperArmR] = 1.2f,
        [StickFigureModel.LowerArmR] = 1,
        [StickFigureModel.UpperLegL] = 2,
        [StickFigureModel.LowerLegL] = 1.6f,
        [StickFigureModel.UpperLegR] = 2,
        [StickFigureModel.LowerLegR] = 1.6f,
    };

    /// <summary>The ragdoll's bodies, the hips first (the one a blow pushes).</summary>
    public static List<RigidBody> Add(SceneObject figure)
    {
        var bodies = new Dictionary<string, RigidBody>();
        var inOrder = new List<RigidBody>();
        foreach (var (bone, parent, _, rods) in StickBody.Bones)
        {
            if (!Mass.TryGetValue(bone, out float mass)) continue;
            var o = figure.transform.Find(bone)!.sceneObject;
            var body = o.AddComponent<RigidBody>();
            body.isKinematic = true;
            body.mass = mass;
            AddCollider(o, rods[0]);
            bodies[bone] = body;
            inOrder.Add(body);
            if (JointParent(bone, parent) is { } above) Join(o, bodies[above]);
        }
        return inOrder;
    }

    // The head hangs from the chest, as the neck has no body of its own.
    private static string? JointParent(string bone, string? parent) => parent == StickFigureModel.Neck ? StickFigureModel.Chest : parent;

    private static void AddCollider(SceneObject bone, StickRod rod)
    {
        Vector3 along = rod.to - rod.from;
        if (along.LengthSquared() < 1e-6f)
        {
            var ball = bone.AddComponent<SphereCollider>();
            ball.center = rod.from;
            ball.radius = rod.radius;
            return;
        }
        var capsule = bone.AddComponent<CapsuleCollider>();
        capsule.center = (rod.from + rod.to) / 2;
        capsule.radius = rod.radius;
        capsule.height = along.Length() + 2 * rod.radius;
        capsule.direction = MathF.Abs(along.X) > MathF.Abs(along.Y) ? 0 : 1;
    }

    private static void Join(SceneObject bone, RigidBody above)
    {
        var joint = bone.AddComponent<CharacterJoint>();
        joint.connectedBody = above;
        joint.anchor = Vector3.Zero;
        joint.axis = Vector3.UnitY;
        joint.swingLimitDegrees = 60;
        joint.lowTwistLimitDegrees = -25;
        joint.highTwistLimitDegrees = 25;
    }
}

using System.Numerics;

namespace Platform.Tests.Physics;

/// <summary>
/// A five-part figure (pelvis, torso, head, two legs) of rigid bodies joined by character joints, its feet at <c>feet</c>.
/// Neighbouring parts overlap a little at the joints, as the limbs of a real figure do.
/// </summary>
public sealed class Ragdoll
{
    public Ragdoll(PhysicsStage stage, Vector3 feet, bool kinematic)
    {
        Pelvis = Part<BoxCollider>(stage, "Pelvis", feet + new Vector3(0f, 1.05f, 0f), null, kinematic);
        ((BoxCollider)Pelvis.GetComponent<Collider>()!).size = new Vector3(0.4f, 0.3f, 0.25f);
        var torso = Part<BoxCollider>(stage, "Torso", feet + new Vector3(0f, 1.5f, 0f), Pelvis, kinematic);
        ((BoxCollider)torso.GetComponent<Collider>()!).size = new Vector3(0.4f, 0.7f, 0.25f);
        var head = Part<SphereCollider>(stage, "Head", feet + new Vector3(0f, 1.95f, 0f), torso, kinematic);
        ((SphereCollider)head.GetComponent<Collider>()!).radius = 0.15f;
        Parts = [Pelvis, torso, head];
        foreach (float side in new[] { -0.12f, 0.12f })
        {
            var leg = Part<CapsuleCollider>(stage, side < 0 ? "Left leg" : "Right leg", feet + new Vector3(side, 0.5f, 0f), Pelvis, kinematic);
            var capsule = (CapsuleCollider)leg.GetComponent<Collider>()!;
            capsule.radius = 0.08f;
            capsule.height = 1f;
            Parts.Add(leg);
            Join(leg, Pelvis, new Vector3(0f, 0.45f, 0f));
        }
        Join(torso, Pelvis, new Vector3(0f, -0.3f, 0f));
        Join(head, torso, new Vector3(0f, -0.15f, 0f));
    }

    public RigidBody Pelvis { get; }
    public List<RigidBody> Parts { get; }

    /// <summary>Each joint with its anchor in the connected body's space as built, to check that the two ends stay together.</summary>
    public List<(CharacterJoint joint, Vector3 onConnected)> Joints { get; } = new();

    /// <summary>Largest distance between the two ends of any joint, in world units.</summary>
    public float WorstJointGap() => Joints.Max(j =>
        Vector3.Distance(j.joint.transform.TransformPoint(j.joint.anchor), j.joint.connectedBody!.transform.TransformPoint(j.onConnected)));

    private static RigidBody Part<T>(PhysicsStage stage, string name, Vector3 at, RigidBody? parent, bool kinematic) where T : Collider, new() =>
        stage.Add<T>(name, at, kinematic ? Motion.Kinematic : Motion.Dynamic, parent: parent?.transform).GetComponent<RigidBody>()!;

    private void Join(RigidBody part, RigidBody to, Vector3 anchor)
    {
        var joint = part.sceneObject.AddComponent<CharacterJoint>();
        joint.connectedBody = to;
        joint.anchor = anchor;
        joint.axis = Vector3.UnitY;
        joint.swingLimitDegrees = 40f;
        joint.lowTwistLimitDegrees = -20f;
        joint.highTwistLimitDegrees = 20f;
        Joints.Add((joint, to.transform.InverseTransformPoint(part.transform.TransformPoint(anchor))));
    }
}

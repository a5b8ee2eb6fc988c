using System.Numerics;

namespace Platform.Tests.Physics;

/// <summary>Pushes its body in every fixed step and counts the pushes.</summary>
public sealed class Pusher : Component
{
    public Vector3 force;
    public ForceMode mode;
    public int pushes;

    protected override void FixedUpdate()
    {
        GetComponent<RigidBody>()!.AddForce(force, mode);
        pushes++;
    }
}

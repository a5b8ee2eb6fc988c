using System.Numerics;
using Jitter2.Dynamics.Constraints;

namespace Platform;

/// <summary>Welds this body to the connected one (or to the world) in their current relative pose.</summary>
public sealed class FixedJoint : Joint
{
    internal override Constraint[] Create(Jitter2.World simulation, Jitter2.Dynamics.RigidBody own, Jitter2.Dynamics.RigidBody other,
        Vector3 worldAnchor, Quaternion ownRotation) =>
        [.. new WeldJoint(simulation, own, other, worldAnchor.ToJitter()).Constraints];
}

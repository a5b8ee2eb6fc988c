using System.Numerics;
using Jitter2.Dynamics.Constraints;

namespace Platform;

/// <summary>
/// A ball joint for ragdoll limbs: the body swings within a cone around <see cref="axis"/> and twists about it within limits,
/// both measured from the pose the bodies have when the joint enters the simulation.
/// </summary>
public sealed class CharacterJoint : Joint
{
    /// <summary>The twist axis in this object's local space.</summary>
    public Vector3 axis = Vector3.UnitX;

    /// <summary>Largest angle in degrees the axis may tilt away from where it started.</summary>
    public float swingLimitDegrees = 45f;

    /// <summary>Twist range in degrees about the axis.</summary>
    public float lowTwistLimitDegrees = -30f, highTwistLimitDegrees = 30f;

    internal override Constraint[] Create(Jitter2.World simulation, Jitter2.Dynamics.RigidBody own, Jitter2.Dynamics.RigidBody other,
        Vector3 worldAnchor, Quaternion ownRotation)
    {
        Vector3 local = axis.LengthSquared() > 1e-12f ? Vector3.Normalize(axis) : Vector3.UnitX;
        var worldAxis = Vector3.Transform(local, ownRotation).ToJitter();

        var socket = simulation.CreateConstraint<BallSocket>(own, other);
        socket.Initialize(worldAnchor.ToJitter());
        var swing = simulation.CreateConstraint<ConeLimit>(own, other);
        swing.Initialize(worldAxis, AngularLimit.FromDegree(0f, MathF.Max(0f, swingLimitDegrees)));
        var twist = simulation.CreateConstraint<TwistAngle>(own, other);
        twist.Initialize(worldAxis, worldAxis, AngularLimit.FromDegree(lowTwistLimitDegrees, highTwistLimitDegrees));
        return [socket, swing, twist];
    }
}

using System.Numerics;
using Jitter2.Dynamics.Constraints;

namespace Platform;

/// <summary>
/// Base of joints: ties the rigid body on this object to <see cref="connectedBody"/>, or to the world when that is null.
/// The fields are read when the joint enters the simulation (at the first fixed step after it is switched on).
/// </summary>
public abstract class Joint : Component
{
    /// <summary>The other body; null fixes this body to the world.</summary>
    public RigidBody? connectedBody;

    /// <summary>The joint's point in this object's local space.</summary>
    public Vector3 anchor;

    /// <summary>Whether the two joined bodies still collide with each other.</summary>
    public bool enableCollision;

    // Simulation side, reset on clone.
    internal JointLink? link;

    /// <summary>The library constraints of this joint between two bodies, at a world anchor, with this body's current rotation.</summary>
    internal abstract Constraint[] Create(Jitter2.World simulation, Jitter2.Dynamics.RigidBody own, Jitter2.Dynamics.RigidBody other,
        Vector3 worldAnchor, Quaternion ownRotation);

    /// <summary>Joins the simulation at the next fixed step, which reads its fields then.</summary>
    protected override void OnEnable() => world.Physics.Register(this);

    /// <summary>Leaves the simulation; the bodies move freely again.</summary>
    protected override void OnDisable() => world.Physics.Unregister(this);

    /// <summary>A clone makes its own constraint when it joins the simulation.</summary>
    protected override void OnCloned(Component original) => link = null;
}

using Jitter2.Dynamics.Constraints;

namespace Platform;

/// <summary>A joint as it stands in the simulation: its constraints and the two bodies they tie.</summary>
internal sealed class JointLink
{
    private readonly Constraint[] _constraints;
    private readonly Jitter2.Dynamics.RigidBody _own, _other;
    private readonly bool _collisionIgnored;

    public JointLink(Simulation simulation, Joint joint, RigidBody body, RigidBody? connected)
    {
        Body = body;
        Connected = connected;
        _own = body.handle!.Native;
        _other = connected?.handle!.Native ?? simulation.Native.NullBody;
        _constraints = joint.Create(simulation.Native, _own, _other, joint.transform.TransformPoint(joint.anchor), joint.transform.rotation);
        _collisionIgnored = connected != null && !joint.enableCollision;
        if (_collisionIgnored) simulation.JointFilter.Ignore(_own, _other);
        simulation.ConnectionsChanged();
    }

    public RigidBody Body { get; }
    public RigidBody? Connected { get; }

    public bool Uses(RigidBody b) => ReferenceEquals(Body, b) || ReferenceEquals(Connected, b);

    /// <summary>Takes the constraints out; call before either body leaves the simulation.</summary>
    public void Remove(Simulation simulation)
    {
        foreach (var c in _constraints) simulation.Native.Remove(c);
        if (_collisionIgnored) simulation.JointFilter.Allow(_own, _other);
        simulation.ConnectionsChanged();
    }
}

using System.Numerics;
using System.Runtime.CompilerServices;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Platform;

/// <summary>
/// One body of the simulation and the pose it was last given or last handed back, so that only real
/// moves of the transform are passed on (a move teleports the body and throws away its contacts).
/// </summary>
internal sealed class BodyHandle
{
    /// <summary>Sliding friction of every surface; the library's default is slippery for tumbling figures.</summary>
    private const float Friction = 0.6f;

    /// <summary>A static body at the given pose; rigid bodies make it dynamic when simulated.</summary>
    public BodyHandle(Simulation simulation, Vector3 position, Quaternion rotation)
    {
        _simulation = simulation;
        Native = simulation.Native.CreateRigidBody();
        Native.Friction = Friction;
        Native.MotionType = MotionType.Static;
        Place(position, rotation);
    }

    public Jitter2.Dynamics.RigidBody Native { get; }

    private readonly Simulation _simulation;

    // Whether a joint ties the body to a simulated one, as of the simulation's connections version in _jointsCheckedAt.
    private bool _jointedToSimulated;
    private int _jointsCheckedAt = -1;

    /// <summary>
    /// True while the body touches or is jointed to a simulated (dynamic) body, so that moving it pushes, pulls or wakes that
    /// body. Joints and contacts between two bodies that both stand still in the simulation do not count.
    /// </summary>
    public bool TouchesSimulated
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get
        {
            if (Native.Contacts.Count > 0)
                foreach (var contact in Native.Contacts)
                    if (Other(contact.Body1, contact.Body2).MotionType == MotionType.Dynamic) return true;
            if (_jointsCheckedAt != _simulation.ConnectionsVersion)
            {
                _jointsCheckedAt = _simulation.ConnectionsVersion;
                _jointedToSimulated = false;
                foreach (var constraint in Native.Constraints)
                    _jointedToSimulated |= Other(constraint.Body1, constraint.Body2).MotionType == MotionType.Dynamic;
            }
            return _jointedToSimulated;
        }
    }

    public bool HasShapes => Native.Shapes.Count > 0;

    /// <summary>World box around the body's shapes where the simulation has them now.</summary>
    public Bounds Box
    {
        get
        {
            var shapes = Native.Shapes;
            var box = shapes[0].WorldBoundingBox;
            for (int i = 1; i < shapes.Count; i++) JBoundingBox.CreateMerged(box, shapes[i].WorldBoundingBox, out box);
            return ToBounds(box);
        }
    }

    /// <summary>World box around the body's shapes if the body stood at the given pose.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Bounds BoxAt(Vector3 position, Quaternion rotation)
    {
        var shapes = Native.Shapes;
        JQuaternion o = rotation.ToJitter();
        JVector p = position.ToJitter();
        shapes[0].CalculateBoundingBox(o, p, out var box);
        for (int i = 1; i < shapes.Count; i++)
        {
            shapes[i].CalculateBoundingBox(o, p, out var more);
            JBoundingBox.CreateMerged(box, more, out box);
        }
        return ToBounds(box);
    }

    private static Bounds ToBounds(in JBoundingBox box) => Bounds.FromMinMax(box.Min.ToNumerics(), box.Max.ToNumerics());

    private Jitter2.Dynamics.RigidBody Other(Jitter2.Dynamics.RigidBody a, Jitter2.Dynamics.RigidBody b) => ReferenceEquals(a, Native) ? b : a;

    private Vector3 _position;
    private Quaternion _rotation;

    /// <summary>True if the pose differs from the one the body was last given.</summary>
    public bool Differs(Vector3 position, Quaternion rotation) => position != _position || rotation != _rotation;

    /// <summary>Teleports the body when the pose differs from the last one.</summary>
    public void MoveTo(Vector3 position, Quaternion rotation)
    {
        if (Differs(position, rotation)) Place(position, rotation);
    }

    /// <summary>Records the pose a transform reads back after the simulated pose was written to it.</summary>
    public void Remember(Vector3 position, Quaternion rotation)
    {
        _position = position;
        _rotation = rotation;
    }

    /// <summary>Takes the body out, waking what rested on it first.</summary>
    public void Remove()
    {
        WakeTouching();
        Native.World.Remove(Native);
        _simulation.ConnectionsChanged();
    }

    /// <summary>Wakes the body and every body resting against it: the library leaves them asleep when a body or shape goes.</summary>
    public void WakeTouching()
    {
        if (Native.MotionType == MotionType.Dynamic) Native.SetActivationState(true);
        foreach (var contact in Native.Contacts)
        {
            var other = Other(contact.Body1, contact.Body2);
            if (other.MotionType == MotionType.Dynamic) other.SetActivationState(true);
        }
    }

    private void Place(Vector3 position, Quaternion rotation)
    {
        // The orientation goes in directly and the position through its setter, so that the body's bounds, contacts and
        // sleep are brought up to date once for the whole pose rather than once for each half of it.
        Native.Data.Orientation = rotation.ToJitter();
        Native.Position = position.ToJitter();
        Remember(position, rotation);
    }
}

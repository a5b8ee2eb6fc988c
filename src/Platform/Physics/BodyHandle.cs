using System.Numerics;
using Jitter2.Dynamics;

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
    public BodyHandle(Jitter2.World world, Vector3 position, Quaternion rotation)
    {
        Native = world.CreateRigidBody();
        Native.Friction = Friction;
        Native.MotionType = MotionType.Static;
        Place(position, rotation);
    }

    public Jitter2.Dynamics.RigidBody Native { get; }

    /// <summary>True while the body touches or is jointed to another, so that moving it may wake someone.</summary>
    public bool Touches => Native.Contacts.Count > 0 || Native.Constraints.Count > 0;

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
    }

    /// <summary>Wakes the body and every body resting against it: the library leaves them asleep when a body or shape goes.</summary>
    public void WakeTouching()
    {
        if (Native.MotionType == MotionType.Dynamic) Native.SetActivationState(true);
        foreach (var contact in Native.Contacts)
        {
            var other = ReferenceEquals(contact.Body1, Native) ? contact.Body2 : contact.Body1;
            if (other.MotionType == MotionType.Dynamic) other.SetActivationState(true);
        }
    }

    private void Place(Vector3 position, Quaternion rotation)
    {
        Native.Position = position.ToJitter();
        Native.Orientation = rotation.ToJitter();
        Remember(position, rotation);
    }
}

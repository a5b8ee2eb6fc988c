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

    public BodyHandle(Jitter2.World world, Vector3 position, Quaternion rotation, object owner)
    {
        Native = world.CreateRigidBody();
        Native.Tag = owner;
        Native.Friction = Friction;
        Native.MotionType = MotionType.Static;
        Place(position, rotation);
    }

    public Jitter2.Dynamics.RigidBody Native { get; }

    /// <summary>True while the body touches or is jointed to another, so that moving it may wake someone.</summary>
    public bool Touches => Native.Contacts.Count > 0 || Native.Constraints.Count > 0;

    private Vector3 _position;
    private Quaternion _rotation;

    /// <summary>Teleports the body when the pose differs from the last one; true if it moved.</summary>
    public bool MoveTo(Vector3 position, Quaternion rotation)
    {
        if (position == _position && rotation == _rotation) return false;
        Place(position, rotation);
        return true;
    }

    /// <summary>Records the pose a transform reads back after the simulated pose was written to it.</summary>
    public void Remember(Vector3 position, Quaternion rotation)
    {
        _position = position;
        _rotation = rotation;
    }

    public void Remove() => Native.World.Remove(Native);

    private void Place(Vector3 position, Quaternion rotation)
    {
        Native.Position = position.ToJitter();
        Native.Orientation = rotation.ToJitter();
        Remember(position, rotation);
    }
}

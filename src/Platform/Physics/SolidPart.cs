using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Platform;

/// <summary>A solid collider's shape in the simulation: on its rigid body's body, or on a static body of its own.</summary>
internal sealed class SolidPart
{
    public SolidPart(RigidBodyShape shape, RigidBody? owner, BodyHandle? own, in WorldShape form, int version)
    {
        Shape = shape;
        Owner = owner;
        Own = own;
        Form = form;
        Version = version;
    }

    public RigidBodyShape Shape { get; }

    /// <summary>The rigid body carrying the shape, or null for a static collider.</summary>
    public RigidBody? Owner { get; }

    /// <summary>A static collider's own body, placed at the shape's center.</summary>
    public BodyHandle? Own { get; }

    /// <summary>The shape as it was built, to notice a change of scale of a static collider.</summary>
    public WorldShape Form { get; }

    /// <summary>The collider's <see cref="Collider.shapeVersion"/> when built.</summary>
    public int Version { get; }

    /// <summary>Takes the shape out of the simulation and wakes what rested on it.</summary>
    public void Remove()
    {
        if (Own != null)
        {
            Own.Remove();
            return;
        }
        if (Owner?.handle is not { } carrier) return;
        carrier.WakeTouching();
        carrier.Native.RemoveShape(Shape, MassInertiaUpdateMode.Preserve);
        Owner.ShapesChanged();
    }
}

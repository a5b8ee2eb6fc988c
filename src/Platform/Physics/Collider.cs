using System.Numerics;
using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>
/// Base of box, sphere and capsule colliders. A solid collider blocks bodies; a trigger lets them through and
/// reports the start of each overlap (OnTriggerEnter). Without a rigid body on the object or up its parent chain the
/// collider is static: it does not fall, but follows its transform when that moves.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports overlaps and never blocks bodies.</summary>
    public bool isTrigger;

    private Vector3 _center;

    // Simulation side, reset on clone.
    internal long creationOrder;
    internal bool registered;

    /// <summary>New for each registration, so that a collider switched off and on starts its overlaps afresh.</summary>
    internal int registrationId;

    /// <summary>The rigid body found when the simulation was last rebuilt (even if that body is switched off).</summary>
    internal RigidBody? attached;

    /// <summary>The trigger flag the simulation was last built with.</summary>
    internal bool builtAsTrigger;

    /// <summary>Counts changes of the collider's dimensions, so that its shape is rebuilt.</summary>
    internal int shapeVersion;

    internal SolidPart? solid;

    // The world shape as last worked out, and the transform, pose and dimensions it was worked out for.
    private WorldShape _shape;
    private Transform? _shapeTransform;
    private int _shapeWorldVersion, _shapeVersion;

    /// <summary>Center in the object's local space.</summary>
    public Vector3 center
    {
        get => _center;
        set
        {
            _center = value;
            ShapeChanged();
        }
    }

    /// <summary>The rigid body on this object or the nearest one up the parent chain; null for a static collider.</summary>
    public RigidBody? attachedRigidbody => sceneObject.GetComponentInParent<RigidBody>();

    /// <summary>World axis-aligned box around the collider where its transform stands now.</summary>
    public Bounds bounds => WorldShapeNow().Bounds;

    /// <summary>The point of <see cref="bounds"/> nearest to <paramref name="position"/>.</summary>
    public Vector3 ClosestPointOnBounds(Vector3 position) => bounds.ClosestPoint(position);

    /// <summary>The rigid body that moves this collider in the simulation, if it is switched on.</summary>
    internal RigidBody? body => attached is { registered: true } ? attached : null;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal WorldShape WorldShapeNow()
    {
        var t = transform;
        if (ReferenceEquals(_shapeTransform, t) && _shapeWorldVersion == t.worldVersion && _shapeVersion == shapeVersion) return _shape;
        Vector3 worldCenter = Vector3.Transform(_center, t.localToWorldMatrix);
        _shape = Describe(worldCenter, t.rotation, Vector3.Abs(t.lossyScale));
        _shapeTransform = t;
        _shapeWorldVersion = t.worldVersion;
        _shapeVersion = shapeVersion;
        return _shape;
    }

    /// <summary>
    /// Changes whenever <see cref="WorldShapeNow"/> may give a different shape. Read without working the shape out, so
    /// that a collider that stands still costs nothing; a stamp taken just after <see cref="WorldShapeNow"/> stays
    /// until the pose or the dimensions change, since that call leaves the transform's world pose fresh.
    /// </summary>
    internal (int pose, int dimensions) ShapeStamp => (transform.worldVersion, shapeVersion);

    /// <summary>The collider's primitive at a world center and rotation, with the object's scale applied.</summary>
    private protected abstract WorldShape Describe(Vector3 worldCenter, Quaternion rotation, Vector3 scale);

    private protected void ShapeChanged()
    {
        shapeVersion++;
        if (registered) world.Physics.MarkDirty();
    }

    // Numbered when it joins an object (a clone too), in its own world's order.
    private protected override void OnAttached() => creationOrder = world.Physics.NextColliderOrder();

    /// <summary>
    /// Joins the simulation, which takes it in before its next step or query, on the body found then.
    /// </summary>
    protected override void OnEnable() => world.Physics.Register(this);

    /// <summary>Leaves the simulation at once.</summary>
    protected override void OnDisable() => world.Physics.Unregister(this);

    /// <summary>A clone builds its own shape when it joins the simulation.</summary>
    protected override void OnCloned(Component original)
    {
        _shapeTransform = null;
        registered = false;
        attached = null;
        solid = null;
    }
}

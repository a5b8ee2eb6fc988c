using System.Numerics;
using System.Runtime.CompilerServices;
using Jitter2.Dynamics;

namespace Platform;

/// <summary>
/// Puts an object under physics. A simulated body falls, collides and writes its pose back to the transform
/// after each fixed step; a kinematic one follows its transform (moved by tweens or code) and pushes simulated ones.
/// Its shape is made of the solid colliders on this object and on children that have no body of their own; a child's
/// place on the body is taken when the shape is built (changing a collider's size or center rebuilds it, moving the child does not).
/// </summary>
public sealed class RigidBody : Component
{
    private const float MinMass = 1e-4f;

    private bool _isKinematic;
    private bool _useGravity = true;
    private float _mass = 1f;
    private float _drag;
    private float _angularDrag = 0.05f;
    private CollisionDetectionMode _collisionDetectionMode;
    private RigidBodyConstraints _constraints;

    // Velocities while the body has no simulated counterpart (disabled, kinematic, or not built yet).
    private Vector3 _velocity;
    private Vector3 _angularVelocity;

    // Simulation side, reset on clone so that a copy makes its own body.
    internal bool registered;
    internal BodyHandle? handle;
    private bool _handleKinematic;
    private bool _massChanged;

    /// <summary>True: the transform drives the body and the simulation leaves it alone. False: the simulation drives the transform.</summary>
    public bool isKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value) return;
            _isKinematic = value;
            // Either way the body changes hands at its current pose and at rest.
            _velocity = _angularVelocity = Vector3.Zero;
            if (registered) world.Physics.MarkDirty();
        }
    }

    /// <summary>Whether world gravity pulls a simulated body.</summary>
    public bool useGravity
    {
        get => _useGravity;
        set
        {
            _useGravity = value;
            if (Simulated() is { } b) b.AffectedByGravity = value;
        }
    }

    /// <summary>Mass in kilograms.</summary>
    public float mass
    {
        get => _mass;
        set
        {
            _mass = MathF.Max(value, MinMass);
            if (Simulated() is { } b) b.SetMassInertia(_mass);
        }
    }

    /// <summary>Linear damping per second (0: none); the body loses about this fraction of its speed each second at small values.</summary>
    public float drag
    {
        get => _drag;
        set
        {
            _drag = MathF.Max(0f, value);
            if (Simulated() is { } b) ApplyDamping(b);
        }
    }

    /// <summary>Angular damping per second, as <see cref="drag"/> for turning.</summary>
    public float angularDrag
    {
        get => _angularDrag;
        set
        {
            _angularDrag = MathF.Max(0f, value);
            if (Simulated() is { } b) ApplyDamping(b);
        }
    }

    /// <summary>Stored as asked; every mode other than Discrete turns on swept collision for this body.</summary>
    public CollisionDetectionMode collisionDetectionMode
    {
        get => _collisionDetectionMode;
        set
        {
            _collisionDetectionMode = value;
            if (Simulated() is { } b) b.EnableCcd = value != CollisionDetectionMode.Discrete;
        }
    }

    /// <summary>World axes the simulation may not move or turn the body along.</summary>
    public RigidBodyConstraints constraints
    {
        get => _constraints;
        set
        {
            _constraints = value;
            if (Simulated() is { } b) b.AllowedMotion = AllowedMotion(value);
        }
    }

    /// <summary>Linear velocity in world units per second.</summary>
    public Vector3 velocity
    {
        get => Simulated()?.Velocity.ToNumerics() ?? _velocity;
        set
        {
            if (Simulated() is { } b) { b.Velocity = value.ToJitter(); world.Physics.RequestStep(); }
            else _velocity = value;
        }
    }

    /// <summary>Angular velocity in world space, radians per second about the vector's direction.</summary>
    public Vector3 angularVelocity
    {
        get => Simulated()?.AngularVelocity.ToNumerics() ?? _angularVelocity;
        set
        {
            if (Simulated() is { } b) { b.AngularVelocity = value.ToJitter(); world.Physics.RequestStep(); }
            else _angularVelocity = value;
        }
    }

    /// <summary>Pushes the body (ignored while kinematic); see <see cref="ForceMode"/> for units.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (_isKinematic) return;
        bool instant = mode is ForceMode.Impulse or ForceMode.VelocityChange;
        Vector3 amount = mode is ForceMode.Acceleration or ForceMode.VelocityChange ? force * _mass : force;
        var b = Simulated();
        if (b == null)
        {
            // Not in the simulation yet: the push waits as velocity and is handed over when the body is made.
            _velocity += amount / _mass * (instant ? 1f : world.Time.fixedDeltaTime);
            return;
        }
        var push = amount.ToJitter();
        if (instant) b.ApplyImpulse(push, true);
        else b.AddForce(push, true);
        world.Physics.RequestStep();
    }

    /// <summary>
    /// Pushes the body away from <paramref name="explosionPosition"/>, at full strength there and fading linearly to nothing at
    /// <paramref name="explosionRadius"/> (world units; 0 means no fall-off). A positive <paramref name="upwardsModifier"/>
    /// moves the apparent center that many units down, so that bodies are thrown upwards as well.
    /// </summary>
    public void AddExplosionForce(float explosionForce, Vector3 explosionPosition, float explosionRadius,
        float upwardsModifier = 0f, ForceMode mode = ForceMode.Impulse)
    {
        Vector3 at = transform.position;
        float distance = Vector3.Distance(at, explosionPosition);
        if (explosionRadius > 0f && distance > explosionRadius) return;
        float strength = explosionRadius > 0f ? explosionForce * (1f - distance / explosionRadius) : explosionForce;
        Vector3 away = at - (explosionPosition - Vector3.UnitY * upwardsModifier);
        Vector3 direction = away.LengthSquared() > 1e-12f ? Vector3.Normalize(away) : Vector3.UnitY;
        AddForce(direction * strength, mode);
    }

    /// <summary>Asks the simulation to put the body to rest from the next step on.</summary>
    public void Sleep()
    {
        if (Simulated() is not { } b) return;
        b.SetActivationState(false);
        world.Physics.RequestStep();
    }

    /// <summary>Wakes a resting body for the next step.</summary>
    public void WakeUp()
    {
        if (Simulated() is not { } b) return;
        b.SetActivationState(true);
        world.Physics.RequestStep();
    }

    /// <summary>True while a simulated body rests and the simulation skips it.</summary>
    public bool IsSleeping() => Simulated() is { } b && !b.IsActive;

    /// <summary>Joins the simulation where its transform stands.</summary>
    protected override void OnEnable() => world.Physics.Register(this);

    /// <summary>Leaves the simulation; when switched on again it starts at rest.</summary>
    protected override void OnDisable() => world.Physics.Unregister(this);

    /// <summary>A clone copies the settings and makes its own body in the simulation.</summary>
    protected override void OnCloned(Component original)
    {
        registered = false;
        handle = null;
    }

    /// <summary>The simulated counterpart, made now if it is due, or null while kinematic or out of the simulation.</summary>
    private Jitter2.Dynamics.RigidBody? Simulated()
    {
        if (!registered) return null;
        world.Physics.EnsureBuilt();
        return handle != null && !_isKinematic ? handle.Native : null;
    }

    /// <summary>Makes the body or hands it over between transform and simulation when <see cref="isKinematic"/> changed.</summary>
    internal void Build(Simulation simulation)
    {
        if (handle == null)
        {
            handle = new BodyHandle(simulation, transform.position, transform.rotation);
            _handleKinematic = true;
        }
        if (_handleKinematic == _isKinematic) return;
        _handleKinematic = _isKinematic;
        simulation.ConnectionsChanged();
        var b = handle.Native;
        if (_isKinematic)
        {
            // Kinematic bodies stand still in the simulation and are moved to their transform's pose before each step,
            // which keeps them out of the solver and lets a world of animated figures sleep.
            b.MotionType = MotionType.Static;
            return;
        }
        handle.MoveTo(transform.position, transform.rotation);
        b.MotionType = MotionType.Dynamic;
        b.AffectedByGravity = _useGravity;
        b.EnableCcd = _collisionDetectionMode != CollisionDetectionMode.Discrete;
        b.AllowedMotion = AllowedMotion(_constraints);
        ApplyDamping(b);
        b.Velocity = _velocity.ToJitter();
        b.AngularVelocity = _angularVelocity.ToJitter();
        _massChanged = true;
        simulation.StepRequested = true;
    }

    /// <summary>A collider's shape was added to or taken from this body.</summary>
    internal void ShapesChanged() => _massChanged = true;

    /// <summary>Spreads the mass over the current shapes once they are all in place.</summary>
    internal void ApplyMass()
    {
        if (!_massChanged || handle == null) return;
        _massChanged = false;
        if (!_isKinematic) handle.Native.SetMassInertia(_mass);
    }

    /// <summary>
    /// Passes a move of the transform by code or tweens on to the simulation where it must react: a simulated body is
    /// teleported; a kinematic one is moved if it is jointed to or touches a simulated body, or can reach one (see
    /// <see cref="SimulatedReach"/>). Otherwise the simulation keeps its old pose until it matters. True if a body was moved
    /// so that the step must run.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal bool PassOnMove(SimulatedReach reach)
    {
        if (handle == null) return false;
        var t = transform;
        Vector3 position = t.position;
        Quaternion rotation = t.rotation;
        if (!handle.Differs(position, rotation)) return false;
        if (_isKinematic && !KinematicMoveMatters(reach, position, rotation)) return false;
        handle.MoveTo(position, rotation);
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool KinematicMoveMatters(SimulatedReach reach, Vector3 position, Quaternion rotation)
    {
        var h = handle!;
        if (h.TouchesSimulated) return true;
        if (!h.HasShapes || reach.Empty) return false;
        // A ball around the new position that holds the shapes however the body is turned settles most moves cheaply.
        var from = h.Box;
        Vector3 origin = h.Native.Position.ToNumerics();
        float radius = Vector3.Max(Vector3.Abs(from.min - origin), Vector3.Abs(from.max - origin)).Length();
        var around = new Bounds { center = position, extents = new Vector3(radius) };
        return reach.MayReach(from, around) && reach.Matters(from, h.BoxAt(position, rotation));
    }

    /// <summary>Moves the body to its transform's pose at once (before a joint is made on it).</summary>
    internal void SyncToSimulation() => handle?.MoveTo(transform.position, transform.rotation);

    /// <summary>Writes the simulated pose to the transform.</summary>
    internal void WriteBack()
    {
        var b = handle!.Native;
        var t = transform;
        t.position = b.Position.ToNumerics();
        t.rotation = b.Orientation.ToNumerics();
        handle.Remember(t.position, t.rotation);
    }

    /// <summary>Takes the body out of the simulation; it comes back at rest when enabled again.</summary>
    internal void RemoveFromSimulation()
    {
        handle?.Remove();
        handle = null;
        _velocity = _angularVelocity = Vector3.Zero;
    }

    /// <summary>Depth in the hierarchy, so that parents are written back before their children.</summary>
    internal int Depth
    {
        get
        {
            int depth = 0;
            for (var p = transform.parent; p != null; p = p.parent) depth++;
            return depth;
        }
    }

    private void ApplyDamping(Jitter2.Dynamics.RigidBody b)
    {
        // The library damps by a fraction per step; this keeps a drag per second whatever the step length.
        float dt = world.Time.fixedDeltaTime;
        b.Damping = (StepFraction(_drag, dt), StepFraction(_angularDrag, dt));
    }

    private static float StepFraction(float perSecond, float dt) => perSecond * dt / (1f + perSecond * dt);

    // Our flags use the library's axis bits, so that the allowed motion is what is not frozen.
    private static MotionAxes AllowedMotion(RigidBodyConstraints frozen) => MotionAxes.All & ~(MotionAxes)(int)frozen;
}

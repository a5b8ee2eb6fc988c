using System.Numerics;
using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>
/// Owns the rigid bodies, colliders and joints of a world and steps the simulation. The physics library's world is
/// made only when a body is first simulated; kinematic bodies and static colliders merely follow their transforms,
/// and a step where every simulated body rests is skipped, so a scene of animated figures costs next to nothing.
/// </summary>
public sealed class PhysicsWorld : IDisposable
{
    private readonly World _world;
    private readonly List<RigidBody> _bodies = new();
    private readonly List<Collider> _colliders = new();
    private readonly List<Joint> _joints = new();
    private readonly TriggerTracker _triggers;
    private readonly SimulatedReach _reach = new();

    // Simulated bodies, parents before children, so that writing a parent's pose does not move a child already written.
    private readonly List<RigidBody> _simulated = new();

    private Simulation? _simulation;
    private Vector3 _gravity = new(0f, -9.81f, 0f);
    private bool _dirty;
    private int _collidersVersion;
    private int _nextRegistration;
    private long _collidersMade;

    internal PhysicsWorld(World world)
    {
        _world = world;
        _triggers = new TriggerTracker(world);
    }

    /// <summary>Acceleration of gravity in world units per second squared (default 9.81 down).</summary>
    public Vector3 gravity
    {
        get => _gravity;
        set
        {
            _gravity = value;
            if (_simulation != null) _simulation.Native.Gravity = value.ToJitter();
        }
    }

    /// <summary>
    /// Runs a throw-away simulation with every shape, a joint and the trigger test, so that the first real step
    /// does not pay for compiling the physics code (tens of milliseconds). Call it once at start-up where a stall is not seen.
    /// </summary>
    public static void WarmUp() => PhysicsWarmUp.Run();

    /// <summary>Whether the physics library's world exists (it is made when a body is first simulated).</summary>
    internal bool IsSimulating => _simulation != null;

    /// <summary>Slots of the physics library's table of potential pairs (none before it simulates).</summary>
    internal int PairSlots => _simulation?.Native.DynamicTree.HashSetInfo.TotalSize ?? 0;

    /// <summary>Frees the physics library's world, if one was made.</summary>
    public void Dispose()
    {
        _simulation?.Dispose();
        _simulation = null;
    }

    /// <summary>The next collider's place in the order colliders joined this world (trigger begins are reported in it).</summary>
    internal long NextColliderOrder() => ++_collidersMade;

    internal void Register(RigidBody body)
    {
        body.registered = true;
        _bodies.Add(body);
        _dirty = true;
    }

    internal void Unregister(RigidBody body)
    {
        if (!body.registered) return;
        body.registered = false;
        _bodies.Remove(body);
        _simulated.Remove(body);
        foreach (var joint in _joints)
            if (joint.link != null && joint.link.Uses(body)) Unlink(joint);
        // The body's shapes leave with it; its colliders are rebuilt onto whatever body they belong to next.
        foreach (var c in _colliders)
            if (c.solid != null && ReferenceEquals(c.solid.Owner, body)) c.solid = null;
        body.RemoveFromSimulation();
        RequestStep();
        _dirty = true;
    }

    internal void Register(Collider collider)
    {
        collider.registered = true;
        collider.registrationId = ++_nextRegistration;
        _colliders.Add(collider);
        _collidersVersion++;
        _dirty = true;
    }

    internal void Unregister(Collider collider)
    {
        if (!collider.registered) return;
        collider.registered = false;
        _colliders.Remove(collider);
        _collidersVersion++;
        collider.solid?.Remove();
        collider.solid = null;
        RequestStep();
        _dirty = true;
    }

    internal void Register(Joint joint) => _joints.Add(joint);

    internal void Unregister(Joint joint)
    {
        if (!_joints.Remove(joint)) return;
        Unlink(joint);
    }

    /// <summary>Something the simulation is built from changed; it is rebuilt before it is next used.</summary>
    internal void MarkDirty() => _dirty = true;

    /// <summary>A body was pushed or woken: the next step must run even if all bodies rested before.</summary>
    internal void RequestStep()
    {
        if (_simulation != null) _simulation.StepRequested = true;
    }

    /// <summary>One fixed step: kinematic and static poses in, dynamics, simulated poses out, then trigger-begin notifications.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void Step(float dt)
    {
        foreach (var c in _colliders)
            if (c.isTrigger != c.builtAsTrigger) _dirty = true;
        EnsureBuilt();
        if (_simulation != null) Simulate(_simulation, dt);
        _triggers.Step(_colliders, _collidersVersion);
    }

    /// <summary>Brings the simulation up to date with the registered components.</summary>
    internal void EnsureBuilt()
    {
        if (!_dirty) return;
        _dirty = false;
        foreach (var c in _colliders)
        {
            c.attached = c.attachedRigidbody;
            c.builtAsTrigger = c.isTrigger;
        }
        if (_simulation == null)
        {
            if (!_bodies.Exists(static b => !b.isKinematic)) return;
            _simulation = new Simulation(_gravity);
        }
        foreach (var b in _bodies) b.Build(_simulation);
        foreach (var c in _colliders) BuildSolid(c, _simulation);
        foreach (var b in _bodies) b.ApplyMass();
        OrderSimulated();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Simulate(Simulation simulation, float dt)
    {
        // A step costs tens of microseconds even in an empty world, so it is skipped while nothing can change. Moves of
        // kinematic bodies and static colliders that cannot reach a simulated body are held back until they can.
        _reach.Gather(_simulated, dt);
        bool run = simulation.StepRequested || AnyAwake() || AnyJointReady();
        foreach (var b in _bodies) run |= b.PassOnMove(_reach);
        foreach (var c in _colliders) run |= FollowStatic(c);
        if (!run) return;
        EnsureBuilt();
        LinkJoints(simulation);
        simulation.Step(dt);
        foreach (var b in _simulated) b.WriteBack();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool AnyAwake()
    {
        foreach (var b in _simulated)
            if (b.handle!.Native.IsActive) return true;
        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool AnyJointReady()
    {
        foreach (var joint in _joints)
            if (joint.link == null && CanLink(joint, out _, out _)) return true;
        return false;
    }

    private static void BuildSolid(Collider c, Simulation simulation)
    {
        RigidBody? owner = c.body;
        // A collider of a switched-off body is out of the simulation, not static.
        bool wanted = !c.isTrigger && (c.attached == null || owner != null);
        var part = c.solid;
        if (part != null && wanted && ReferenceEquals(part.Owner, owner) && part.Version == c.shapeVersion) return;
        if (part != null)
        {
            part.Remove();
            c.solid = null;
            simulation.StepRequested = true;
        }
        if (!wanted) return;

        var form = c.WorldShapeNow();
        if (owner == null)
        {
            var own = new BodyHandle(simulation, form.Center, form.Rotation);
            var shape = Simulation.BuildShape(form, form.Center, form.Rotation);
            own.Native.AddShape(shape);
            c.solid = new SolidPart(shape, null, own, form, c.shapeVersion);
            return;
        }
        var frame = owner.transform;
        var carried = Simulation.BuildShape(form, frame.position, frame.rotation);
        owner.handle!.Native.AddShape(carried, Jitter2.Dynamics.MassInertiaUpdateMode.Preserve);
        owner.ShapesChanged();
        c.solid = new SolidPart(carried, owner, null, form, c.shapeVersion);
    }

    /// <summary>
    /// Moves a static collider's body to where its transform now puts it, if that can push or wake a simulated body
    /// (as <see cref="RigidBody.PassOnMove"/> does for kinematic bodies). True if it was moved or must be made again.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool FollowStatic(Collider c)
    {
        if (c.solid?.Own is not { } own) return false;
        var form = c.WorldShapeNow();
        bool sameForm = form.SameForm(c.solid.Form);
        if (sameForm && !own.Differs(form.Center, form.Rotation)) return false;
        if (!own.TouchesSimulated && (_reach.Empty || !_reach.Matters(own.Box, form.Bounds))) return false;
        if (sameForm)
        {
            own.MoveTo(form.Center, form.Rotation);
            return true;
        }
        // Scaled: the shape itself must be made again.
        c.solid.Remove();
        c.solid = null;
        _dirty = true;
        return true;
    }

    private void LinkJoints(Simulation simulation)
    {
        foreach (var joint in _joints)
        {
            if (joint.link != null || !CanLink(joint, out var body, out var connected)) continue;
            // A kinematic end may still stand where the simulation last needed it; the joint is made from the real poses.
            body.SyncToSimulation();
            connected?.SyncToSimulation();
            joint.link = new JointLink(simulation, joint, body, connected);
        }
    }

    /// <summary>
    /// Whether both ends of the joint are in the simulation. A connected body that is switched off or destroyed has no
    /// handle: the joint then waits rather than pinning its body to the world.
    /// </summary>
    private static bool CanLink(Joint joint, out RigidBody body, out RigidBody? connected)
    {
        body = joint.GetComponent<RigidBody>()!;
        connected = joint.connectedBody;
        return body?.handle != null && (connected is null || connected.handle != null);
    }

    private void Unlink(Joint joint)
    {
        if (joint.link == null) return;
        joint.link.Remove(_simulation!);
        joint.link = null;
    }

    private void OrderSimulated()
    {
        // Shallowest first, in registration order among equal depths; a pass a depth rather than a sort of (depth,
        // index) pairs, whose sorting code over that struct no precompiled image holds (about thirty methods compiled).
        _simulated.Clear();
        int deepest = 0;
        foreach (var b in _bodies)
            if (!b.isKinematic) deepest = Math.Max(deepest, b.Depth);
        for (int depth = 0; depth <= deepest; depth++)
            foreach (var b in _bodies)
                if (!b.isKinematic && b.Depth == depth) _simulated.Add(b);
    }
}

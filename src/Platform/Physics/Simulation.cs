using System.Numerics;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Platform;

/// <summary>
/// The physics library's world behind one engine world. It is made only once something is simulated,
/// and solves in a repeatable order on the calling thread.
/// </summary>
internal sealed class Simulation : IDisposable
{
    public Simulation(Vector3 gravity)
    {
        Native.SolveMode = SolveMode.Deterministic;
        Native.Gravity = gravity.ToJitter();
        Native.BroadPhaseFilter = JointFilter;
        _pairs = new PairTableTrim(Native.DynamicTree);
    }

    private readonly PairTableTrim _pairs;

    public Jitter2.World Native { get; } = new();

    public JointCollisionFilter JointFilter { get; } = new();

    /// <summary>Set when a body was moved, pushed or woken, so that the next step runs even if all slept.</summary>
    public bool StepRequested { get; set; }

    /// <summary>Counts changes of joints and of which bodies are simulated, so that what depends on them can be kept until then.</summary>
    public int ConnectionsVersion { get; private set; }

    public void ConnectionsChanged() => ConnectionsVersion++;

    public void Step(float seconds)
    {
        StepRequested = false;
        _pairs.Trim();
        Native.Step(seconds, multiThread: false);
    }

    /// <summary>The library shape of <paramref name="shape"/>, placed relative to a body standing at the given pose.</summary>
    public static RigidBodyShape BuildShape(in WorldShape shape, Vector3 bodyPosition, Quaternion bodyRotation)
    {
        RigidBodyShape primitive = shape.Kind switch
        {
            ShapeKind.Box => new BoxShape((shape.Dimensions * 2f).ToJitter()),
            ShapeKind.Sphere => new SphereShape(shape.Radius),
            _ => new CapsuleShape(shape.Radius, shape.HalfSegment * 2f),
        };
        Quaternion toBody = Quaternion.Inverse(bodyRotation);
        Vector3 offset = Vector3.Transform(shape.Center - bodyPosition, toBody);
        Quaternion turn = Quaternion.Normalize(toBody * shape.Rotation);
        bool aligned = MathF.Abs(turn.W) > 0.999999f;
        if (offset.LengthSquared() < 1e-12f && aligned) return primitive;
        return new TransformedShape(primitive, offset.ToJitter(), JMatrix.CreateFromQuaternion(turn.ToJitter()));
    }

    public void Dispose() => Native.Dispose();
}

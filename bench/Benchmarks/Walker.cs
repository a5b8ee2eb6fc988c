using System.Numerics;
using Platform;

namespace Benchmarks;

/// <summary>Walks its kinematic body back and forth along x, through the trigger boxes.</summary>
public sealed class Walker : Component
{
    public float phase;

    protected override void Update() =>
        transform.position = new Vector3(MathF.Sin(Time.time + phase) * 6f, 1f, transform.position.Z);
}
